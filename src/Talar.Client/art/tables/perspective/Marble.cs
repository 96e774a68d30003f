/*
 * Lays black stone over the whole table and a white frame on its edge, then draws veins across
 * both before any inlay, so that no vein crosses the gold or the coloured stones. The compass is
 * built last, from the ring inwards.
 */
using static Talar.Engine.Brush;

namespace Talar.Client.Art.Tables;

/// <summary>Black marble in a white marble frame, inlaid with a compass of coloured stones.</summary>
static class Marble
{
    static readonly SKColor White = 0xFFE4E0D6;
    static readonly SKColor Jasper = 0xFFA8432F;
    static readonly SKColor Malachite = 0xFF1F7A5F;

    public static void Paint(TableTop top)
    {
        var sketch = top.Sketch;
        top.Field(0, top.Lamp(0xFF424B54, 0xFF252B32, 0xFF12161B));
        top.Band(0, 72, Fill(White));
        // Veins start up to 1.7 half-heights above the centre and overrun the right side, so they
        // rely on Inside to hold them to the table.
        top.Inside(0, () => Veins(sketch, top.Half));
        top.Lines(0x50FFFFFF, 4, 2);
        top.Lines(0xFF2A3038, 2, 14, 58);
        top.Along(36, 44, i => sketch.Path(
            i % 2 == 0 ? "M-15 0 0-15 15 0 0 15Z" : "M-22 0 0-8 22 0 0 8Z",
            Fill(i % 2 == 0 ? Jasper : Malachite),
            Stroke(Palette.GoldDark, 1.2f)));
        top.Inlay(Metal.Gold, 4, 72);
        top.Inlay(Metal.Gold, 1.5f, 90);
        // The narrower green stroke leaves 2 units of gold showing on either side.
        sketch.Disc(0, 0, 196, Stroke(Palette.GoldDark, 22), Stroke(Malachite, 18));
        sketch.Around(32, () => sketch.Path("M0-203l6 7-6 7-6-7Z", Fill(White)));
        // Each compass point is a light half and a dark half meeting on its axis, which makes it
        // look cut.
        sketch.Around(8, () => sketch.Path("M0 0V-180L26-63Z", Fill(White.Faded(0.2f))));
        sketch.Around(8, () => sketch.Path("M0 0V-180L-26-63Z", Fill(Palette.GoldDark.Faded(0.3f))));
    }

    static void Veins(Sketch sketch, SKSize half)
    {
        // The fixed seed keeps the stone the same between runs; an added draw would change the
        // veins after it.
        var random = new Random(11);
        for (var i = 0; i < 18; i++)
        {
            var at = new SKPoint(-half.Width, random.Between(-1.7f, 0.9f) * half.Height);
            var slope = random.Between(0.2f, 1.3f);
            using var vein = new SKPathBuilder();
            vein.MoveTo(at);
            while (at.X < half.Width)
            {
                // The slope drifts while x advances by at least 5, so the vein wanders yet the
                // loop ends.
                slope += random.Between(-0.25f, 0.25f);
                at += new SKPoint(random.Between(5, 26), (slope * 16) + random.Between(-12, 12));
                vein.LineTo(at);
            }

            SKColor tint = i % 4 == 0 ? 0xFFC9A45C : 0xFF98A0A8;
            var haze = Stroke(tint.Faded(0.05f), random.Between(6, 22));
            sketch.Layers(vein.Detach(), haze, Stroke(tint.Faded(0.3f), random.Between(0.6f, 2)));
        }
    }
}
