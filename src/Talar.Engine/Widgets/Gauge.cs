namespace Talar.Engine;

/// <summary>A picture that shows a share of something.</summary>
public abstract class Gauge : Node
{
    /// <summary>The share as it was set. It is drawn clamped to 0..1, and as 0 when it is not a number.</summary>
    public float Fill
    {
        get;
        set
        {
            if (!field.Equals(value))
            {
                field = value;
                Invalidate();
            }
        }
    }

    protected float Drawn => float.IsNaN(Fill) ? 0 : Math.Clamp(Fill, 0, 1);
}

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

/// <summary>A ring that fills clockwise from the top.</summary>
public sealed class RingFill(SKColor color, float thickness) : Gauge
{
    protected override void Paint(Painter painter)
    {
        if (Drawn > 0)
        {
            using var stroke = Brush.Stroke(color, thickness);
            painter.Canvas.DrawArc(SKRect.Inflate(Bounds, -thickness / 2, -thickness / 2), -90, 360 * Drawn, false, stroke);
        }
    }
}
