/*
 * Lays the felt first, then the wooden rim, then thin gold ornament. The rim must follow the felt,
 * whose outer 2 units it covers, and the moulding must follow the wood that it shades.
 */
using static Talar.Engine.Brush;

namespace Talar.Client.Art.Tables;

/// <summary>Emerald felt in a walnut rim: the table everyone starts with.</summary>
static class EmeraldFelt
{
    public static void Paint(TableTop top)
    {
        var sketch = top.Sketch;
        top.Field(32, top.Lamp(0xFF1F957A, 0xFF14745F, 0xFF0A4538), top.Pattern(80, 80, cell =>
        {
            Textures.Speckle(cell);
            cell.Star(0, 0, 40, Stroke(0x0BFFFFFF, 1.4f));
            cell.Star(0, 0, 19, Stroke(0x09FFFFFF, 1.4f));
        }));
        top.Recess(34);
        top.Band(0, 34, top.Lamp(0xFFB0703A, 0xFF92582A, 0xFF5E3418), top.Wood());
        top.Mould(0, 34);
        // Straddles the joint of rim and felt, covering 32.5 to 35.5.
        top.Inlay(Metal.Gold, 3, 34);
        top.Along(16, 108, _ => sketch.Star(0, 0, 5.5f, Metal.Gold.Face(-6, 6)));

        var thread = Palette.Gold.Faded(0.3f);
        top.Lines(thread, 1.3f, 58, 76);
        top.Along(67, 24, _ => sketch.Path("M-5 0 0-4 5 0 0 4Z", Fill(thread)));
        sketch.Star(0, 0, 205, Fill(0x10001810), Stroke(thread, 2));
        sketch.Star(0, 0, 193, Stroke(thread, 1));
        sketch.Lobed(84, 16, Stroke(thread, 1.2f));
        // The petals reach 12 + 20 × 2.6 = 64, short of the ring's notches at about 72.
        sketch.Around(8, () => sketch.Petal(12, 2.6f, Fill(thread.Faded(0.5f))));
        sketch.Around(2, () => sketch.At(0, -236, 0.95f, 0, () => sketch.Palmette(thread, 0x60105C4C)));
    }
}
