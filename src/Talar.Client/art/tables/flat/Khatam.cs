/*
 * Frames a walnut panel with a mosaic border and sets a mosaic-edged star in its middle. Mosaic
 * turns Rod into a repeating paint at any pitch, while Paint also draws Rod directly as two larger
 * ornaments. The ebony band goes down before the mosaic and lozenges that lie on it, and overlaps
 * the panel by 2 units.
 */
using static Talar.Engine.Brush;

namespace Talar.Client.Art.Tables;

/// <summary>Shiraz marquetry: tiny triangles of bone, brass and ebony around a walnut panel.</summary>
static class Khatam
{
    static readonly SKColor Bone = 0xFFEBDDB8;
    static readonly SKColor Ebony = 0xFF1C120C;
    static readonly SKColor Brass = 0xFFD2A044;
    static readonly SKColor Green = 0xFF237A62;
    static readonly SKColor Red = 0xFFA23426;

    public static void Paint(TableTop top)
    {
        var sketch = top.Sketch;
        top.Field(94, top.Lamp(0xFF93592B, 0xFF6A3A1A, 0xFF3A1D0C), top.Wood());
        top.Band(0, 96, Fill(Ebony));
        top.Band(20, 78, Mosaic(top, 44));
        top.Lines(Bone, 2, 19, 79);
        top.Inlay(Metal.Gold, 2.5f, 1.5f, 96);
        // The middles of the ebony strips on either side of the mosaic, 0 to 20 and 78 to 96.
        foreach (var inset in (float[])[10, 87])
        {
            top.Along(inset, 13, i => sketch.Path("M-6 0 0-5 6 0 0 5Z", Fill(i % 2 == 0 ? Brass : Green)));
        }

        top.Lines(Brass.Faded(0.45f), 1.2f, 110);
        sketch.Star(0, 0, 216, Mosaic(top, 26), Stroke(Ebony, 8), Stroke(Brass, 2.5f));
        // Covers all but the rim of the mosaic star, leaving a belt between 186 and 216.
        sketch.Star(0, 0, 186, Radial(default, 190, 0xFF6B3419, 0xFF3F1C0D), top.Wood(), Stroke(Ebony, 8), Stroke(Brass, 2.5f));
        sketch.Around(16, () => sketch.Path("M0 0V-112L13-66Z", Fill(Brass.Faded(0.22f))));
        // Darkens the left half of the rays whose right half is brass, so they look ridged.
        sketch.Around(16, () => sketch.Path("M0 0V-112L-13-66Z", Fill(Ebony.Faded(0.35f))));
        sketch.Around(2, () => sketch.At(0, -270, 1.3f, 0, () => Rod(sketch)));
    }

    /// <summary>Rods packed as in a honeycomb, <paramref name="pitch"/> apart.</summary>
    static SKPaint Mosaic(TableTop top, float pitch)
    {
        // Puts the corner rods one pitch from the centre rod: at 44, half the width is 22 and half
        // the height 38.1, and the diagonal is 44.
        var height = pitch * MathF.Sqrt(3);
        return top.Pattern(pitch, height, cell =>
        {
            cell.Canvas.Clear(Ebony);
            cell.At(0, 0, pitch / 44, 0, () => Rod(cell));
            // Mirroring and a half turn reach all four corners, where neighbouring cells complete
            // the rod.
            cell.Around(2, () => cell.Mirrored(() => cell.At(pitch / 2, height / 2, pitch / 44, 0, () => Rod(cell))));
        });
    }

    /// <summary>One slice of a glued rod: a six-pointed star in a hexagon 44 across.</summary>
    static void Rod(Sketch sketch)
    {
        // A notch at 0.866, the cosine of 30 degrees, lies on the straight line between two tips,
        // so this star is a hexagon.
        sketch.Sun(25, 6, 0.866f, Fill(Green), Stroke(Brass, 1));
        // At 0.577, or 1/√3, the edges run straight on through the notches, as in two crossed
        // triangles.
        sketch.Sun(24, 6, 0.577f, Fill(Bone), Stroke(Ebony, 1));
        // Starting at 30 degrees puts the triangles between the star's points, just outside its
        // notches at 13.8.
        sketch.Around(6, () => sketch.Path("M0-14.5-3.8-21H3.8Z", Fill(Red)), 30);
        sketch.Sun(13.8f, 6, 0.866f, Fill(Ebony));
        sketch.Sun(11, 6, 0.577f, Fill(Brass));
        sketch.Disc(0, 0, 3, Fill(Red));
    }
}
