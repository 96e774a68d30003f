/*
 * Paints a dark ground, a patterned lawn on top of it and a red rim round the edge, leaving a dark
 * strip between insets 24 and 118. The garland runs along the middle of that strip, at 71. A faint
 * gilt medallion finishes the centre.
 */
using static Talar.Engine.Brush;

namespace Talar.Client.Art.Tables;

/// <summary>Painted lacquer: a garland of roses around an olive-green lawn, in a gilded red rim.</summary>
static class RoseGarden
{
    public static void Paint(TableTop top)
    {
        var sketch = top.Sketch;
        top.Field(0, Fill(0xFF16170E));
        top.Field(118, top.Lamp(0xFF6E8436, 0xFF435A24, 0xFF223414), top.Pattern(56, 56, cell =>
            cell.Around(2, () => cell.At(14, 14, () => cell.Around(4, () => cell.Petal(1, 0.4f, Fill(0x28F0C75E)))))));
        top.Band(0, 24, Fill(0xFFA82A28));
        top.Mould(0, 24);
        top.Inlay(Metal.Gold, 3, 2, 24, 118);
        top.Along(128, 17, _ => sketch.Petal(-9, 0.7f, Fill(Palette.Gold.Faded(0.6f))));
        // Leaves are laid in a pass of their own, with the same inset and spacing as the roses, so
        // that none covers a neighbouring rose.
        top.Along(71, 88, _ => Leaves(sketch));
        top.Along(71, 88, i =>
            sketch.At(0, 0, i % 2 == 0 ? 1.1f : 0.85f, i * 50, () => Rose(sketch, i % 2 == 0 ? 0xFFF08AA0 : 0xFFD8323F)));

        var gilt = Palette.Gold.Faded(0.35f);
        sketch.Lobed(200, 12, Fill(0x30101C08), Stroke(gilt, 2.5f));
        sketch.Around(12, () => sketch.At(0, -140, 1.4f, 0, () => sketch.Scroll(gilt, gilt)));
        sketch.Around(12, () => sketch.Petal(52, 2.2f, Fill(gilt.Faded(0.6f))));
        sketch.Blossom(46, gilt.Faded(0.6f), gilt);
    }

    static void Leaves(Sketch sketch) => sketch.Around(2, () =>
    {
        sketch.At(0, 0, 1, 52, () => sketch.Petal(20, 1.7f, Fill(0xFF5E9446)));
        sketch.At(0, 0, 1, 118, () => sketch.Petal(20, 1.5f, Fill(0xFF37703E)));
        // 44 is half the garland's spacing of 88, which puts the blossom between two roses.
        sketch.At(44, 0, () => sketch.Blossom(7, Palette.Ivory, Palette.GoldDark));
    });

    /// <summary>
    /// Stacks four whorls of radius 31, 23.5, 16 and 8.5, dark in the middle and light at the rim,
    /// so each rim stands out against the dark heart below. Integer division gives them 7, 7, 6 and
    /// 6 lobes.
    /// </summary>
    static void Rose(Sketch sketch, SKColor color)
    {
        var shade = color.Towards(0xFF500818, 0.6f);
        for (var whorl = 0; whorl < 4; whorl++)
        {
            var radius = 31 - (whorl * 7.5f);
            sketch.At(0, 0, 1, whorl * 33, () =>
                sketch.Lobed(radius, 7 - (whorl / 2), Radial(default, radius, shade, shade, color, color.Towards(SKColors.White, 0.35f))));
        }
    }
}
