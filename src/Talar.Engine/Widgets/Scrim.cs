namespace Talar.Engine;

/// <summary>Dims the whole window behind its children and keeps every tap from what lies beneath.</summary>
public class Scrim(SKColor color) : Control
{
    /// <summary>A tap beside the children.</summary>
    public event Action? Tapped;

    // The window may be far wider or taller than the canvas.
    protected override float Overhang => 4000;

    protected override bool ShowsState => false;

    protected internal override void OnTap(SKPoint point)
    {
        if (HitContent(point) == this)
        {
            Tapped?.Invoke();
        }
    }

    protected override bool Covers(SKPoint point) => true;

    protected override void Paint(Painter painter)
    {
        painter.Canvas.DrawColor(color, SKBlendMode.SrcOver);
        PaintChildren(painter);
    }
}
