/*
 * Draws the board and its highlights as separate pictures, with positions and sizes taken from
 * BoardShape. The board is painted from the back: case, two fields with their points, bar, then
 * trays. PaintPoint serves both the board and the row lights, so a lit point has the same outline
 * as the one it covers. Sink gives fields and trays their sunken edge.
 */
using static Talar.Client.Backgammon.BoardShape;

namespace Talar.Client.Backgammon;

/// <summary>The empty board, a walnut case inlaid with khatam round two fields of maple, and the lights that fall on it.</summary>
static class BoardArt
{
    const float Corner = 16;
    const float BandInset = 7;
    const float BandWidth = 16;

    /// <summary>
    /// Static initialisers run from top to bottom, so these colours stay above the pictures whose
    /// painting reads them.
    /// </summary>
    static readonly SKColor Walnut = new(0xFF6B3D1E);
    static readonly SKColor DarkWalnut = new(0xFF3D2010);
    static readonly SKColor Maple = new(0xFFEBD09A);
    static readonly SKColor DarkMaple = new(0xFFCFA564);
    static readonly SKColor Teal = new(0xFF17707A);
    static readonly SKColor Madder = new(0xFF9C2C38);

    public static Sprite Board { get; } = new Drawing(Width, Height, canvas =>
    {
        PaintCase(canvas);
        PaintField(canvas, LeftField);
        PaintField(canvas, RightField);
        PaintBar(canvas);
        PaintTray(canvas, TheirTray);
        PaintTray(canvas, MyTray);
    });

    /// <summary>A lit point of the top row, as large as its column.</summary>
    public static Sprite row_light { get; } = PointLight(1);

    /// <summary>
    /// Point 24 is the sample for the bottom row, as point 1 is for the top.
    /// </summary>
    public static Sprite row_light_bottom { get; } = PointLight(24);

    public static Sprite checker_box_light { get; } = Glow(MyTray.Size, 0.5f);

    public static Sprite bar_light { get; } = Glow(Bar.Size, 0.12f);

    /// <summary>A small star in a side's colour shows where that side starts and ends.</summary>
    public static Sprite WhiteMarker { get; } = Marker(Khatam.Bone);

    public static Sprite BlackMarker { get; } = Marker(Khatam.Ebony);

    static void PaintCase(SKCanvas canvas)
    {
        var whole = SKRect.Create(Width, Height);
        // Set in by 1, half the width of the rim's stroke, so that the rim is not cut off at the
        // picture's edge.
        using var outline = new SKRoundRect(SKRect.Inflate(whole, -1, -1), Corner);
        using var wood = Brush.Linear(default, new(Width, Height), Walnut, DarkWalnut);
        canvas.Save();
        canvas.ClipRoundRect(outline, antialias: true);
        canvas.DrawPaint(wood);
        canvas.DrawGrain(whole, Khatam.Ebony.Faded(0.35f));
        // The clip that rounds the wood has to end here, or it would shave the outer half off the
        // rim.
        canvas.Restore();
        using var rim = Brush.Vertical(whole, Palette.GoldLight, Palette.GoldDark).AsStroke(2);
        canvas.DrawRoundRect(outline, rim);

        var outer = SKRect.Inflate(whole, -BandInset, -BandInset);
        var inner = SKRect.Inflate(outer, -BandWidth, -BandWidth);
        // Top and bottom strips stop at the inner edge, as the side strips do, leaving a 16-unit
        // square in each corner. The stars below are centred on those squares, 15 units in from
        // the case's edges.
        canvas.DrawBand(new(inner.Left, outer.Top, inner.Right, inner.Top));
        canvas.DrawBand(new(inner.Left, inner.Bottom, inner.Right, outer.Bottom));
        canvas.DrawBand(new(outer.Left, inner.Top, inner.Left, inner.Bottom));
        canvas.DrawBand(new(inner.Right, inner.Top, outer.Right, inner.Bottom));

        using var brass = Brush.Fill(Khatam.Brass);
        using var stone = Brush.Fill(Khatam.Green);
        foreach (var x in (float[])[inner.Left - (BandWidth / 2), inner.Right + (BandWidth / 2)])
        {
            foreach (var y in (float[])[inner.Top - (BandWidth / 2), inner.Bottom + (BandWidth / 2)])
            {
                canvas.DrawStar(x, y, 11.5f, brass);
                canvas.DrawStar(x, y, 6.5f, stone);
            }
        }
    }

    static void PaintField(SKCanvas canvas, SKRect field)
    {
        using var maple = Brush.Radial(new(field.MidX, field.MidY), field.Height * 0.62f, Maple, DarkMaple);
        canvas.DrawRect(field, maple);
        canvas.DrawGrain(field, Palette.Walnut.Faded(0.17f));
        // A point belongs to the field that wholly contains its column; one that straddled the
        // edge would be left out without an error.
        foreach (var point in Enumerable.Range(1, Step.LastPoint).Where(point => field.Contains(Column(point))))
        {
            // PaintPoint may flip the canvas and does not undo it, so this pair restores the flip
            // as well as the shift.
            canvas.Save();
            canvas.Translate(Column(point).Location);
            PaintPoint(canvas, point, point % 2 == 0 ? Teal : Madder, Khatam.Brass);
            canvas.Restore();
        }

        canvas.DrawMedallion(field.MidX, field.MidY, 38);
        // Comes after the points and medallion so that the frame's shadow falls on them.
        Sink(canvas, field, 0);
    }

    /// <summary>Paints a point into a column whose top left corner is the origin.</summary>
    static void PaintPoint(SKCanvas canvas, int point, SKColor dye, SKColor inlay)
    {
        const float Middle = PointWidth / 2;
        const float Tip = PointLength - 12;
        if (!IsOnTop(point))
        {
            // Mirrors about the column's middle, sending y to height - y. The drawing below is
            // therefore written once, with its base at the top.
            canvas.Scale(1, -1, 0, Column(point).Height / 2);
        }

        using var wood = Brush.Linear(default, new(0, Tip), dye.Towards(SKColors.Black, 0.22f), dye, dye.Towards(SKColors.White, 0.06f));
        using var seam = Brush.Stroke(Khatam.Ebony.Faded(0.75f), 1);
        using var wire = Brush.Stroke(inlay.Faded(0.85f), 1);
        SKPoint[] triangle = [new(2, 0), new(Middle, Tip), new(PointWidth - 2, 0)];
        canvas.DrawPolygon(wood, triangle);
        // Darkens the right half of the triangle, which makes the point look ridged.
        canvas.DrawPolygon(SKColors.Black.Faded(0.1f), new(Middle, 0), triangle[1], triangle[2]);
        canvas.DrawPolygon(seam, triangle);
        canvas.DrawPolygon(wire, new(8, 5), new(Middle, Tip - 46), new(PointWidth - 8, 5));

        canvas.DrawStar(Middle, 26, 13, wire);
        canvas.DrawPolygon(inlay, Khatam.Ring(Middle, 26, 16, 8.5f, 4));
        // Five shrinking figures, at y = 57, 80.2, 98.8, 113.6 and 125.5. The step uses the size
        // before it shrinks, so the gaps close up in proportion.
        for (var (y, size) = (57f, 8f); size > 3; y += size * 2.9f, size *= 0.8f)
        {
            canvas.DrawPolygon(inlay, Khatam.Ring(Middle, y, 4, size * 0.62f, size));
        }

        canvas.DrawPolygon(dye, Khatam.Ring(Middle, Tip + 2, 4, 4.5f, 8));
    }

    static void PaintBar(SKCanvas canvas)
    {
        using var sheen = Brush.Linear(new(Bar.Left, 0), new(Bar.Right, 0), SKColors.Transparent, SKColors.White.Faded(0.1f), SKColors.Transparent);
        canvas.DrawRect(Bar, sheen);
        // Both strips are 11 wide and stand 7 in from the bar's sides.
        canvas.DrawBand(SKRect.Create(Bar.Left + 7, Bar.Top, 11, Bar.Height));
        canvas.DrawBand(SKRect.Create(Bar.Right - 18, Bar.Top, 11, Bar.Height));
        using var fold = Brush.Stroke(Khatam.Ebony, 2);
        canvas.DrawLine(Bar.MidX, Bar.Top - 5, Bar.MidX, Bar.Bottom + 5, fold);

        foreach (var y in (float[])[Bar.Top + 90, Bar.Bottom - 90])
        {
            var hinge = SKRect.Create(Bar.MidX - 10, y - 28, 20, 56);
            using var brass = Brush.Linear(new(hinge.Left, 0), new(hinge.Right, 0), Palette.GoldDark, Palette.GoldLight, Palette.GoldDark);
            using var cut = Brush.Stroke(DarkWalnut.Faded(0.7f), 1);
            canvas.DrawRoundRect(hinge, 6, 6, brass);
            // Four knuckles of 14 fill the hinge's height of 56.
            for (var knuckle = 0; knuckle < 4; knuckle++)
            {
                canvas.DrawRect(Bar.MidX - 3, hinge.Top + (14 * knuckle), 6, 14, cut);
            }
        }
    }

    static void PaintTray(SKCanvas canvas, SKRect tray)
    {
        using var velvet = Brush.Vertical(tray, new SKColor(0xFF123F4A), new SKColor(0xFF17505A), new SKColor(0xFF123F4A));
        using var stitch = Brush.Stroke(Khatam.Brass.Faded(0.22f), 1.2f);
        canvas.DrawRoundRect(tray, 6, 6, velvet);
        foreach (var offset in (float[])[-84, 0, 84])
        {
            canvas.DrawStar(tray.MidX, tray.MidY + offset, offset == 0 ? 22 : 11, stitch);
        }

        // The corner matches the 6 of the velvet, so shadow and lip follow its outline.
        Sink(canvas, tray, 6);
    }

    /// <summary>The shadow that the frame throws into a well, and the wire round its lip.</summary>
    static void Sink(SKCanvas canvas, SKRect well, float corner)
    {
        using var shadow = Brush.Soft(SKColors.Black.Faded(0.6f), 5).AsStroke(10);
        using var lip = Brush.Stroke(Khatam.Brass.Faded(0.8f), 1.2f);
        canvas.Save();
        canvas.ClipRect(well);
        // The shadow's outline is pushed right and down: the stroke reaches about 5 units in at
        // the top and 4 at the left, but 2 at the right and 1 at the bottom. Light thus seems to
        // come from the upper left.
        canvas.DrawRoundRect(SKRect.Create(well.Left - 1, well.Top, well.Width + 4, well.Height + 4), corner, corner, shadow);
        canvas.Restore();
        // Drawn once the clip is gone, so that the wire keeps its full width.
        canvas.DrawRoundRect(well, corner, corner, lip);
    }

    /// <summary>
    /// Radius 12.5 and half the setting's stroke come to 13.4, inside the 14 available.
    /// </summary>
    static Drawing Marker(SKColor color) => new(28, 28, canvas =>
    {
        using var stone = Brush.Fill(color);
        using var setting = Brush.Stroke(Khatam.Brass, 1.8f);
        canvas.DrawStar(14, 14, 12.5f, stone);
        canvas.DrawStar(14, 14, 12.5f, setting);
    });

    static Drawing PointLight(int point) => new(PointWidth, Column(point).Height, canvas =>
    {
        var column = SKRect.Create(Column(point).Size);
        SKColor[] fading = [Palette.Turquoise.Faded(0.6f), Palette.Turquoise.Faded(0.4f), Palette.Turquoise.Faded(0)];
        // The beam is strongest at the point's base, so the colours run the other way in the
        // bottom row.
        using var beam = Brush.Vertical(column, IsOnTop(point) ? fading : [.. fading.Reverse()]);
        canvas.DrawRect(column, beam);
        // Stays last, because the flip it may leave on the canvas would upset later drawing.
        PaintPoint(canvas, point, new SKColor(0xFF22DDB2), SKColors.White);
    });

    static Drawing Glow(SKSize size, float strength) => new(size.Width, size.Height, canvas =>
    {
        // The inset of 1.5 is half the edge's stroke, which keeps the edge whole inside the
        // picture.
        var area = SKRect.Inflate(SKRect.Create(size), -1.5f, -1.5f);
        using var wash = Brush.Fill(Palette.Turquoise.Faded(strength));
        using var edge = Brush.Stroke(Palette.Turquoise, 3);
        canvas.DrawRoundRect(area, 6, 6, wash);
        canvas.DrawRoundRect(area, 6, 6, edge);
    });
}
