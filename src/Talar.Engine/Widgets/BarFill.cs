namespace Talar.Engine;

/// <summary>A bar that fills from the start edge.</summary>
public sealed class BarFill(Skin track, Skin bar) : Gauge
{
    public Skin Bar { get; set => Set(ref field, value); } = bar;

    protected override void Paint(Painter painter)
    {
        track.Paint(painter.Canvas, Bounds);
        if (Drawn > 0)
        {
            // Never shorter than its own rounded ends.
            var width = Math.Max(Size.Width * Drawn, 2 * Skin.RadiusIn(Bounds, Bar.Radius));
            Bar.Paint(painter.Canvas, SKRect.Create(Mirrored ? Size.Width - width : 0, 0, width, Size.Height));
        }
    }
}
