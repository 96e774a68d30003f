/*
 * Builds the pool from the water up: tinted field, ripples, fish, then the stone kerb and a tiled
 * strip that frame them. Fish are placed from the table's centre, and each is drawn twice by the
 * same method, first as a shadow and then in colour.
 */
using static Talar.Engine.Brush;

namespace Talar.Client.Art.Tables;

/// <summary>The pool of a courtyard, under glass: goldfish in turquoise water within a sandstone kerb.</summary>
static class CourtyardPool
{
    static readonly (float X, float Y, float Heading)[] Goldfish =
        [(-170, -400, 60), (130, -470, 130), (250, -270, 190), (-260, 230, -15), (220, 310, 230), (-130, 410, -60), (80, 480, 260)];

    public static void Paint(TableTop top)
    {
        var sketch = top.Sketch;
        top.Field(56, top.Lamp(0xFF2CC0C4, 0xFF1590AC, 0xFF0A5684), top.Pattern(44, 44, cell =>
            cell.Path("M0-22 22 0 0 22-22 0Z", Fill(0x12003060), Stroke(0x18FFFFFF, 1.2f))));
        // Radii grow by 1.38 from 24 to about 229, giving eight ripples that widen and spread
        // apart as they go out.
        for (var radius = 24f; radius < 260; radius *= 1.38f)
        {
            sketch.Disc(0, 0, radius, Stroke(0x12FFFFFF, radius / 12), Stroke(0x2CFFFFFF, 1.5f));
        }

        foreach (var (x, y, heading) in Goldfish)
        {
            // The offset is added before the turn, so the shadow falls to the same side whatever
            // the heading.
            sketch.At(x + 7, y + 14, 1.5f, heading, () => Fish(sketch, 0x30002040, 0x20002040));
            sketch.At(x, y, 1.5f, heading, () => Fish(sketch, 0xFFF2562B, 0xD0FFA868));
        }

        top.Recess(58);
        top.Band(0, 40, Fill(0xFFD5B583), top.Nap());
        top.Along(20, 76, _ => sketch.Star(0, 0, 11, Fill(0xFF1E8FA6), Stroke(0xFF8A6A3E, 1.5f)));
        top.Lines(0xFFEDD6AC, 3, 1.5f);
        top.Band(40, 58, Fill(0xFF1B3F94));
        top.Along(49, 20, _ => sketch.Path("M-7 0 0-7 7 0 0 7Z", Fill(Palette.Ivory)));
    }

    /// <summary>
    /// The nose is at y = -30, so heading 0 swims towards the top. Fins go first to let the body
    /// cover their roots.
    /// </summary>
    static void Fish(Sketch sketch, SKColor body, SKColor fins)
    {
        sketch.Path("M3 14Q-8 26-6 40Q3 36 6 28Q12 35 21 34Q16 21 3 14ZM-7-12Q-19-8-18 2L-6-4ZM7-12Q19-10 19 0L6-4Z", Fill(fins));
        sketch.Path("M0-30C-13-24-10 2 5 21C5 6 15-22 0-30Z", Fill(body));
    }
}
