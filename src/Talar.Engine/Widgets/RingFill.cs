namespace Talar.Engine;

/// <summary>A ring that fills clockwise from the top, with round ends.</summary>
public sealed class RingFill(SKColor color, float thickness) : Gauge
{
    const float Top = -90;

    /// <summary>
    /// The band's edges are built of arcs this many degrees long, beginning at the top, and one shorter arc up to the end:
    /// what lies before that last arc is the same in every frame, and so is its smoothing.
    /// </summary>
    const float Piece = 10;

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
            var whole = LastPieceStart(sweep);
            outline.MoveTo(PointOn(outer, Top));
            for (var at = 0f; at < whole; at += Piece)
            {
                outline.ArcTo(outer, Top + at, Piece, forceMoveTo: false);
            }

            outline.ArcTo(outer, Top + whole, sweep - whole, forceMoveTo: false);
            outline.ArcTo(End(Top + sweep), Top + sweep, 180, forceMoveTo: false);
            outline.ArcTo(inner, Top + sweep, whole - sweep, forceMoveTo: false);
            for (var at = whole; at > 0; at -= Piece)
            {
                outline.ArcTo(inner, Top + at, -Piece, forceMoveTo: false);
            }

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

        // The stretch begins where the shorter of the two last arcs does.
        var (from, to) = (360 * Math.Min(drawnBefore, Drawn), Top + (360 * Math.Max(drawnBefore, Drawn)));
        from = Top + LastPieceStart(from);
        var stretch = SKRect.Union(End(from), End(to));
        for (var axis = MathF.Ceiling(from / 90) * 90; axis < to; axis += 90)
        {
            var (sin, cos) = MathF.SinCos(axis * MathF.PI / 180);
            var point = new SKPoint((Size.Width / 2) * (1 + cos), (Size.Height / 2) * (1 + sin));
            stretch = SKRect.Union(stretch, new SKRect(point.X, point.Y, point.X, point.Y));
        }

        // Skia smooths a filled outline a row at a time, summing what every edge across the row covers: a moved end changes
        // the last shade of the band's other edges in the rows it crosses, so those rows are repainted the whole ring across.
        InvalidatePart(new SKRect(Bounds.Left, stretch.Top, Bounds.Right, stretch.Bottom));
    }

    /// <summary>Where the last, shorter arc of a band so long begins, in degrees from the top.</summary>
    static float LastPieceStart(float sweep) => Math.Max(0, MathF.Ceiling(sweep / Piece) - 1) * Piece;

    static SKPoint PointOn(SKRect oval, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        return new SKPoint(oval.MidX + (oval.Width / 2 * cos), oval.MidY + (oval.Height / 2 * sin));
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
