/*
 * Draws the inlaid ornament and wood grain straight onto a Skia canvas, through extension methods
 * that keep no state beyond a set of fixed colours. The band and the medallion are built from
 * shapes laid over one another, so the order of the calls decides what stays visible. Ring works
 * out the corners of a polygon or star, and DrawPolygon fills them. DrawBand and DrawGrain move
 * the origin to the middle of their area and restore the canvas before they return, while the
 * rosette and the medallion are placed by the centre passed to them.
 */
namespace Talar.Client.Backgammon;

/// <summary>The marquetry of Isfahan and Shiraz: bone, brass and dyed wood, cut into tiny triangles and set as stars.</summary>
static class Khatam
{
    public static readonly SKColor Bone = new(0xFFF3E7C8);
    public static readonly SKColor Ebony = new(0xFF1E120C);
    /// <summary>
    /// PieceArt also uses this for the rim of the opponent's checkers, and Green for the star of a
    /// lit one, so a change here shows on the pieces too.
    /// </summary>
    public static readonly SKColor Brass = new(0xFFD9AE52);
    public static readonly SKColor Green = new(0xFF1B8F86);
    public static readonly SKColor Red = new(0xFFA5303A);

    /// <summary>A row of six-pointed stars between two brass wires, along the longer side of <paramref name="area"/>.</summary>
    public static void DrawBand(this SKCanvas canvas, SKRect area)
    {
        var (length, width) = (Math.Max(area.Width, area.Height), Math.Min(area.Width, area.Height));
        canvas.Save();
        canvas.Translate(area.MidX, area.MidY);
        // A tall area is turned a quarter, so that everything below can treat the band as lying
        // flat, with x along it and y across it.
        canvas.RotateDegrees(area.Height > area.Width ? 90 : 0);
        var band = SKRect.Create(-length / 2, -width / 2, length, width);
        using var ground = Brush.Fill(Ebony);
        canvas.DrawRect(band, ground);

        // Rounding to whole cells and sharing the length out again makes the pattern end flush at
        // both ends. A band of 600 by 30 gives 600 / 34.8 = 17.2, so 17 cells of about 35.3. The
        // length is at least the width, so even a square band gets one cell (1 / 1.16 = 0.86,
        // rounded up).
        var cells = (int)MathF.Round(length / (width * 1.16f));
        var pitch = length / cells;
        for (var cell = 0; cell < cells; cell++)
        {
            var x = band.Left + ((cell + 0.5f) * pitch);
            canvas.DrawRosette(x, 0, width * 0.53f, cell % 2 == 0 ? Green : Red);
            // Each cell after the first fills the seam on its left with two triangles, which point
            // inwards from the edges and stop 0.16 of the width short of the middle line. The two
            // ends of the band have no seam.
            if (cell > 0)
            {
                var (seam, half) = (x - (pitch / 2), pitch * 0.19f);
                canvas.DrawPolygon(Brass, new(seam - half, band.Top), new(seam + half, band.Top), new(seam, -width * 0.16f));
                canvas.DrawPolygon(Brass, new(seam - half, band.Bottom), new(seam + half, band.Bottom), new(seam, width * 0.16f));
            }
        }

        // Drawn last, so that it covers the bases of the triangles. The stroke is centred on the
        // edge, so 0.6 of it lies outside the area.
        using var wire = Brush.Stroke(Brass, 1.2f);
        canvas.DrawRect(band, wire);
        canvas.Restore();
    }

    /// <summary>A six-pointed star of bone in a hexagon of dyed wood.</summary>
    static void DrawRosette(this SKCanvas canvas, float x, float y, float radius, SKColor dye)
    {
        canvas.DrawPolygon(dye, Ring(x, y, 6, radius, radius));
        // The tips are the odd corners, turned 30 degrees from the hexagon's own. At 0.866 (the
        // cosine of 30 degrees) of the radius they just touch the middles of its sides.
        canvas.DrawPolygon(Bone, Ring(x, y, 12, radius * 0.5f, radius * 0.866f));
        canvas.DrawPolygon(Ebony, Ring(x, y, 6, radius * 0.42f, radius * 0.42f));
        canvas.DrawPolygon(Brass, Ring(x, y, 12, radius * 0.17f, radius * 0.32f));
    }

    /// <summary>The sunburst in the middle of each half of the board.</summary>
    public static void DrawMedallion(this SKCanvas canvas, float x, float y, float radius)
    {
        foreach (var side in (int[])[-1, 1])
        {
            using var wire = Brush.Stroke(Palette.Walnut.Faded(0.7f), 1.2f);
            canvas.DrawLine(x + (side * radius), y, x + (side * radius * 4.3f), y, wire);
            // Distance and size are shares of the radius: a large four-pointed star close to the
            // sunburst, and a smaller one that covers the outer end of the wire.
            foreach (var (distance, size) in ((float, float)[])[(1.32f, 0.24f), (4.3f, 0.16f)])
            {
                canvas.DrawPolygon(Palette.Walnut, Ring(x + (side * radius * distance), y, 8, radius * size, radius * size * 0.45f));
            }
        }

        canvas.DrawPolygon(Palette.Walnut, Ring(x, y, 32, radius, radius * 0.82f));
        canvas.DrawPolygon(Brass, Ring(x, y, 32, radius * 0.91f, radius * 0.75f));
        // The green star is slightly smaller than the ebony one under it, which leaves a dark rim.
        foreach (var (reach, color) in ((float, SKColor)[])[(0.8f, Ebony), (0.74f, Green)])
        {
            using var wood = Brush.Fill(color);
            canvas.DrawStar(x, y, radius * reach, wood);
        }

        canvas.DrawPolygon(Bone, Ring(x, y, 16, radius * 0.66f, radius * 0.33f));
        // Here the odd corners reach further, so the red tips fall between the bone ones and just
        // cover the notches, which lie at 0.33.
        canvas.DrawPolygon(Red, Ring(x, y, 16, radius * 0.25f, radius * 0.36f));
        canvas.DrawPolygon(Brass, Ring(x, y, 16, radius * 0.18f, radius * 0.11f));
    }

    /// <summary>Wood, with its grain running down <paramref name="area"/> or across it.</summary>
    public static void DrawGrain(this SKCanvas canvas, SKRect area, SKColor color)
    {
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Translate(area.MidX, area.MidY);
        var (width, length) = (area.Width, area.Height);

        // Seeded, so that the board is the same board at every size.
        var random = new Random((int)(area.Left + area.Top));
        // Starting 10 units outside either side lets fibres sway in over the edge, and the clip
        // trims the rest. Each fibre draws from the generator in a fixed order (sway, fade,
        // thickness, then the gap of 1.5 to 5.5 to the next), so adding or moving a draw changes
        // the whole pattern.
        for (var x = (-width / 2) - 10; x < (width / 2) + 10; x += 1.5f + (4 * random.NextSingle()))
        {
            var sway = (14 * MathF.Sin(x / 47)) + (5 * random.NextSingle());
            using var fibre = new SKPathBuilder();
            fibre.MoveTo(x, -length / 2);
            fibre.CubicTo(x + sway, -length / 6, x - sway, length / 6, x + (sway / 3), length / 2);
            using var path = fibre.Detach();
            using var paint = Brush.Stroke(color.Faded(random.NextSingle()), 0.5f + (1.3f * random.NextSingle()));
            canvas.DrawPath(path, paint);
        }

        canvas.Restore();
    }

    public static void DrawPolygon(this SKCanvas canvas, SKColor color, params ReadOnlySpan<SKPoint> corners)
    {
        using var paint = Brush.Fill(color);
        canvas.DrawPolygon(paint, corners);
    }

    /// <summary>
    /// The paint stays the caller's to dispose; only the path is made and released here.
    /// </summary>
    public static void DrawPolygon(this SKCanvas canvas, SKPaint paint, params ReadOnlySpan<SKPoint> corners)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly(corners, true);
        using var path = outline.Detach();
        canvas.DrawPath(path, paint);
    }

    /// <summary>Corners round a centre, at two distances in turn.</summary>
    public static SKPoint[] Ring(float x, float y, int corners, float even, float odd) => [.. Enumerable.Range(0, corners).Select(corner =>
    {
        // Corner 0 lies to the right of the centre, and the rest follow clockwise, as y grows
        // downwards. Equal distances give a regular polygon; unequal ones give a star with half as
        // many points as corners, which needs an even number of corners.
        var (sin, cos) = MathF.SinCos(corner * MathF.Tau / corners);
        var reach = corner % 2 == 0 ? even : odd;
        return new SKPoint(x + (reach * cos), y + (reach * sin));
    })];
}
