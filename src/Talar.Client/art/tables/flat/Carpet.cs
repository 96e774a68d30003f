/*
 * Paints from the ground up: fringe, red field, corner pieces, pendants, medallion, border, and
 * the weave last so that its threads cover everything. Later layers hide the ends and seams of
 * earlier ones, so the steps of Paint depend on their order. Medallion serves both the centre and
 * the corners, where a clip keeps only the quarter inside the field.
 */
using static Talar.Engine.Brush;

namespace Talar.Client.Art.Tables;

/// <summary>A knotted carpet in madder red, with a medallion, corner pieces and a flowered border.</summary>
static class Carpet
{
    static readonly SKColor Red = 0xFF8F1D26;
    static readonly SKColor Navy = 0xFF17264D;
    static readonly SKColor Cream = 0xFFE6D0A0;
    static readonly SKColor Saffron = 0xFFD39A3C;
    static readonly SKColor Teal = 0xFF3F8F94;

    public static void Paint(TableTop top)
    {
        var sketch = top.Sketch;
        sketch.Around(2, () => sketch.At(0, -top.Half.Height, () =>
        {
            for (var x = 5 - top.Half.Width; x < top.Half.Width; x += 10)
            {
                // The sine of x tilts the tassels by up to 7 degrees, which looks uneven but comes
                // out the same at each drawing.
                sketch.At(x, 0, 1, 7 * MathF.Sin(x), () => sketch.Path("M-2 1-3.5-16H3.5L2 1Z", Fill(Cream)));
            }
        }));
        // Reaches 2 units under the border, whose band ends at 90, so no gap opens between them.
        top.Field(88, Fill(Red), top.Pattern(84, 84, Sprigs));
        top.Inside(90, () => top.InCorners(90, () => Medallion(sketch, 0.72f)));
        sketch.Around(2, () => sketch.At(0, -206, () =>
        {
            // The negative distance puts the petal's base 34 below the anchor, 172 from the
            // centre, where the medallion of radius 178 covers it.
            sketch.Petal(-34, 5, Fill(Saffron));
            sketch.Petal(-29, 4.4f, Fill(Navy));
            sketch.At(0, -6, 0.8f, 0, () => sketch.Palmette(Cream, Red));
        }));
        Medallion(sketch, 1);
        sketch.Disc(0, 0, 170, Radial(default, 170, Navy.Faded(0.6f), Navy.Faded(0.5f), Navy.Faded(0)));
        Border(top);
        top.Field(0, top.Weave());
    }

    static void Sprigs(Sketch cell)
    {
        cell.Around(4, () => cell.At(21, -21, 0.95f, 45, () => cell.Scroll(Saffron.Faded(0.45f), Navy.Faded(0.7f))));
        cell.Blossom(8, Cream.Faded(0.55f), Navy);
        // Centred on the corners of the 84-wide cell, so four neighbouring cells supply a quarter
        // of the flower each.
        cell.Around(4, () => cell.At(42, 42, () => cell.Blossom(9, Navy, Teal)));
    }

    static void Medallion(Sketch sketch, float scale) => sketch.At(0, 0, scale, 0, () =>
    {
        sketch.Lobed(178, 16, Fill(Navy), Stroke(Saffron, 5));
        sketch.Around(16, () => sketch.At(0, -148, 0.72f, 0, () => sketch.Palmette(Teal, Cream)));
        sketch.Sun(124, 16, 0.82f, Fill(Red), Stroke(Cream, 2));
        sketch.Around(8, () => sketch.At(0, -76, 0.9f, 0, () => sketch.Palmette(Saffron, Navy)));
        sketch.Lobed(48, 8, Fill(Navy), Stroke(Saffron, 2));
        sketch.Blossom(24, Teal, Saffron);
    });

    static void Border(TableTop top)
    {
        var sketch = top.Sketch;
        top.Band(0, 90, Fill(Navy));
        // A stroke 14 wide centred on 12 fills 5 to 19, and the saffron lines at 4 and 20 trim its
        // sides.
        top.Lines(Red, 14, 12);
        top.Lines(Cream, 14, 82);
        top.Lines(Saffron, 2, 4, 20, 74, 90);
        top.Along(12, 16, _ => sketch.Path("M-5 0 0-4 5 0 0 4Z", Fill(Cream)));
        top.Along(82, 16, i => sketch.Disc(0, 0, 3.6f, Fill(i % 2 == 0 ? Red : Teal)));
        // Runs midway between the lines at 20 and 74. Along gives an even count, so flower and
        // scroll still alternate where a run closes.
        top.Along(47, 42, i =>
        {
            if (i % 2 == 1)
            {
                sketch.Scroll(Saffron, Teal);
                return;
            }

            sketch.Lobed(20, 8, Fill(Red), Stroke(Saffron, 1.5f));
            sketch.Blossom(11, Cream, Teal);
        });
    }
}
