namespace Talar.Engine;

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
