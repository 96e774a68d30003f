namespace Talar.Client.Session;

/// <summary>A slanted band of colour: its foot is wider than its top by <see cref="diff"/> on each side.</summary>
sealed class SkewedImage(SKColor color) : Node
{
    public float diff { get; init; } = 50;

    /// <summary>X leans the band to the right; Y lifts its right end.</summary>
    public SKPoint SkewVector { get; init; }

    public Gradient? Effect { get; init; }

    protected override float Overhang => Math.Abs(diff) + Math.Max(Math.Abs(SkewVector.X), Math.Abs(SkewVector.Y));

    protected override void Paint(Painter painter)
    {
        var (width, height, lean, lift) = (Size.Width, Size.Height, SkewVector.X, SkewVector.Y);
        using var builder = new SKPathBuilder();
        builder.AddPoly([new(-lean - diff, height + lift), new(lean, lift), new(width + lean, -lift), new(width - lean + diff, height - lift)]);
        using var band = builder.Detach();
        using var ink = Effect?.Ink(band.Bounds, color) ?? Brush.Fill(color);
        painter.Canvas.DrawPath(band, ink);
    }
}
