/*
 * Works from the baize outwards: field, wooden track, leather rail, each overlapping the last by 2
 * units to hide the join. Stitches and studs follow the leather's moulding, and the pale print on
 * the baize comes last.
 */
using static Talar.Engine.Brush;

namespace Talar.Client.Art.Tables;

/// <summary>A club table: blue baize inside a mahogany track and a padded, studded leather rail.</summary>
static class LeatherClub
{
    public static void Paint(TableTop top)
    {
        var sketch = top.Sketch;
        top.Field(90, top.Lamp(0xFF2F7CCB, 0xFF1C559C, 0xFF0E2E60), top.Nap());
        top.Recess(92);
        top.Band(54, 92, Fill(0xFFA9672F), top.Wood());
        top.Inlay(Metal.Gold, 3, 92);
        top.Recess(56);
        top.Band(0, 56, Fill(0xFF7C2326), top.Nap());
        top.Mould(0, 56);
        // Creases cross the rail from inset 2 to 54, just short of its edges.
        top.Along(28, 130, _ => sketch.Path("M0-26Q3 0 0 26", Stroke(0x60200404, 2.5f)));
        top.Along(10, 15, _ => sketch.Path("M-4 0H4", Stroke(0x90E8B88A, 1.4f)));
        top.Along(49, 26, _ => sketch.Disc(0, 0, 4, Metal.Gold.Face(-4, 4)));

        // The type is spelled out because var would make this a number, without Faded.
        SKColor print = 0x48DCEBFF;
        top.Lines(print, 2.5f, 128);
        top.Lines(print, 1, 137);
        sketch.Disc(0, 0, 150, Fill(0x14001030), Stroke(print, 2));
        sketch.Around(36, () => sketch.Petal(124, 0.9f, Fill(print)));
        sketch.Star(0, 0, 108, Stroke(print, 2));
        sketch.Star(0, 0, 52, Fill(print.Faded(0.5f)));
    }
}
