/*
 * Lays a repeating woven cloth, a medallion at its centre and a teal border, then gilds the
 * border's edges. Later shapes cover earlier ones: the field starts at inset 78 and the border
 * ends at 80, so their overlap leaves no gap.
 */
using static Talar.Engine.Brush;

namespace Talar.Client.Art.Tables;

/// <summary>Yazd termeh: plum silk woven with rows of boteh and edged in gold braid.</summary>
static class Termeh
{
    static readonly SKColor Plum = 0xFF6A1B52;
    static readonly SKColor Teal = 0xFF0F5D63;
    static readonly SKColor Coral = 0xFFD9604A;

    public static void Paint(TableTop top)
    {
        var sketch = top.Sketch;
        top.Field(78, top.Pattern(104, 150, cell =>
        {
            cell.Canvas.Clear(Plum);
            // The half turn repeats both motifs in the opposite quarters: the boteh at (-26, -37)
            // comes back at (26, 37), which staggers the rows.
            cell.Around(2, () =>
            {
                cell.At(-26, -37, () => cell.Boteh(0xFFC9964A, 0xFF9C2F5C, Teal));
                cell.At(26, -37, () =>
                {
                    cell.Around(4, () => cell.Petal(7, 0.75f, Fill(0xFF3C7A72)), 45);
                    cell.Blossom(8, Coral, Palette.Gold);
                });
            });
        }));
        sketch.Lobed(200, 20, Radial(default, 200, 0xFF7D2260, 0xFF4A1039), Stroke(Teal, 12), Stroke(Palette.Gold, 3));
        sketch.Around(10, () => sketch.At(0, -118, 1.5f, 0, () => sketch.Boteh(0x50F0C75E, 0x20F0C75E, 0x50400A30)));
        sketch.Blossom(44, 0x30F0C75E, Plum);
        top.Band(0, 80, Fill(Teal));
        top.Along(41, 32, i =>
        {
            if (i % 2 == 0)
            {
                sketch.At(0, 0, 0.68f, 0, () => sketch.Boteh(Palette.Gold, Coral, Plum));
                return;
            }

            sketch.Blossom(6, Palette.Gold, Plum);
        });
        top.Inlay(Metal.Gold, 11, 5.5f, 76);
        // These are the insets of the gold inlay above. The slanted strokes turn it into braid, so
        // both lists have to change together.
        foreach (var inset in (float[])[5.5f, 76])
        {
            top.Along(inset, 9, _ => sketch.Path("M-2.5 4 2.5-4", Stroke(Metal.Gold.Line, 1.6f)));
        }
    }
}
