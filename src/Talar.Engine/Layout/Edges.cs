namespace Talar.Engine;

/// <summary>Space around something. <see cref="Start"/> is the left side, or the right side where the layout is mirrored.</summary>
public readonly record struct Edges(float Start, float Top, float End, float Bottom)
{
    public SKSize Total => new(Start + End, Top + Bottom);

    public SKSize Deflate(SKSize size) => new(Math.Max(0, size.Width - Start - End), Math.Max(0, size.Height - Top - Bottom));

    public SKRect Deflate(SKRect area) => SKRect.Create(new SKPoint(area.Left + Start, area.Top + Top), Deflate(area.Size));
}
