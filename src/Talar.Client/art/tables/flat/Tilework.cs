/*
 * Covers the field with a repeated tile, sets the dome in the middle, then frames both with a
 * lapis border and its ornaments. Everything is layered by drawing order, so Dome has to follow
 * the field, and the border's lines and motifs have to follow its fill.
 */
using static Talar.Engine.Brush;

namespace Talar.Client.Art.Tables;

/// <summary>Star-and-cross tiles from Isfahan in a lapis border, around the sunburst of a dome.</summary>
static class Tilework
{
    static readonly SKColor Lapis = 0xFF173C8F;
    static readonly SKColor Turquoise = 0xFF27B4BE;
    static readonly SKColor Glaze = 0xFFEDF4EE;
    static readonly SKColor Yellow = 0xFFEDBB45;

    public static void Paint(TableTop top)
    {
        var sketch = top.Sketch;
        top.Field(70, top.Pattern(76, 76, cell =>
        {
            cell.Canvas.Clear(0xFF127C9C);
            cell.Star(0, 0, 38, Fill(0xFF1FA3B0), Stroke(Glaze.Faded(0.55f), 1.6f));
            cell.Around(8, () => cell.Petal(6, 0.95f, Fill(0xFF13809E)));
            cell.Disc(0, 0, 4, Fill(Yellow));
            // Corner stars are cut by the cell's edge; the quarters from four neighbouring cells
            // join into a whole star.
            cell.Around(4, () => cell.Star(38, 38, 7, Fill(Lapis)));
        }));
        Dome(sketch);
        top.Recess(72);
        top.Band(0, 72, Fill(Lapis));
        top.Lines(Turquoise, 11, 5.5f, 67);
        top.Lines(Yellow, 1.8f, 12, 61);
        top.Along(5.5f, 26, _ => sketch.Path("M0-5V5", Stroke(Lapis, 1.5f)));
        top.Along(37, 42, i =>
        {
            if (i % 2 == 0)
            {
                sketch.At(0, 1, 0.9f, 0, () => sketch.Palmette(Glaze, Yellow));
                return;
            }

            sketch.Scroll(Glaze, Turquoise);
        });
    }

    static void Dome(Sketch sketch)
    {
        sketch.Sun(226, 16, 0.86f, Fill(Lapis), Stroke(Yellow, 3));
        sketch.Around(16, () => sketch.Petal(180, 1.6f, Fill(Turquoise)));
        // Sixteen petals stand 22.5 degrees apart, so a start of 11.25 puts the dots between them.
        sketch.Around(16, () => sketch.Disc(0, -184, 3.5f, Fill(Glaze)), 11.25f);
        sketch.Disc(0, 0, 172, Radial(default, 172, 0xFF1487A0, 0xFF0D5C86), Stroke(Glaze.Faded(0.7f), 2));
        for (var ring = 0; ring < 6; ring++)
        {
            // Reach shrinks from 126 through 93 and 69 to about 28. Each ring turns half a step
            // further, so its petals fall between those of the ring before, and the translucent
            // overlaps deepen the colour.
            var reach = 126 * MathF.Pow(0.74f, ring);
            sketch.Around(16, () => sketch.Petal(reach, reach / 62, Fill(Turquoise.Faded(0.28f))), ring * 11.25f);
        }

        sketch.Sun(24, 16, 0.7f, Fill(Yellow.Faded(0.6f)));
    }
}
