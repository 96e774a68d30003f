namespace Talar.Engine;

/// <summary>A ring that fills clockwise from the top, with round ends.</summary>
public sealed class RingFill(SKColor color, float thickness) : Gauge
{
    const float Top = -90;

    // Kept between repaints: a turn's ring is repainted in every drawn frame.
    readonly SKPathBuilder outline = new();
    readonly SKPaint fill = Brush.Fill(color);

    protected override void Paint(Painter painter)
    {
        if (Drawn <= 0)
        {
            return;
        }

        // The band is filled as one outline, the shape that a stroke with round ends would make. Outlining the arc
        // for a stroke each frame cost more than filling it.
        var sweep = 360 * Drawn;
        var (outer, inner) = (Bounds, SKRect.Inflate(Bounds, -thickness, -thickness));
        if (sweep >= 360)
        {
            outline.AddOval(outer);
            outline.AddOval(inner, SKPathDirection.CounterClockwise);
        }
        else
        {
            outline.ArcTo(outer, Top, sweep, forceMoveTo: true);
            outline.ArcTo(End(Top + sweep), Top + sweep, 180, forceMoveTo: false);
            outline.ArcTo(inner, Top + sweep, -sweep, forceMoveTo: false);
            outline.ArcTo(End(Top), Top + 180, 180, forceMoveTo: false);
            outline.Close();
        }

        using var band = outline.Detach();
        painter.Canvas.DrawPath(band, fill);
    }

    /// <summary>A ring that drains or fills a little repaints only the stretch of band between its old end and its new.</summary>
    protected override void Redraw(float drawnBefore)
    {
        // Closing or opening the ring changes the whole of it.
        if (drawnBefore is <= 0 or >= 1 || Drawn >= 1)
        {
            Invalidate();
            return;
        }

        var (from, to) = (Top + (360 * Math.Min(drawnBefore, Drawn)), Top + (360 * Math.Max(drawnBefore, Drawn)));
        var stretch = SKRect.Union(End(from), End(to));
        for (var axis = MathF.Ceiling(from / 90) * 90; axis < to; axis += 90)
        {
            var (sin, cos) = MathF.SinCos(axis * MathF.PI / 180);
            var point = new SKPoint((Size.Width / 2) * (1 + cos), (Size.Height / 2) * (1 + sin));
            stretch = SKRect.Union(stretch, new SKRect(point.X, point.Y, point.X, point.Y));
        }

        InvalidatePart(stretch);
    }

    /// <summary>The round end of the band at an angle: a circle as wide as the band, on its middle line.</summary>
    SKRect End(float degrees)
    {
        var (half, radians) = (thickness / 2, degrees * MathF.PI / 180);
        var (radiusX, radiusY) = ((Size.Width / 2) - half, (Size.Height / 2) - half);
        var (x, y) = ((Size.Width / 2) + (radiusX * MathF.Cos(radians)), (Size.Height / 2) + (radiusY * MathF.Sin(radians)));
        return new SKRect(x - half, y - half, x + half, y + half);
    }
}
