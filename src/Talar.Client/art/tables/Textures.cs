/*
 * Makes paints from small cells that TableTop.Pattern renders once and repeats. A cell has its
 * origin at its centre, and what crosses one edge must continue at the opposite one, or the repeat
 * shows. Random draws follow a fixed order, so adding or moving one changes all the grain after
 * it.
 */
using static Talar.Engine.Brush;

namespace Talar.Client.Art.Tables;

/// <summary>Translucent grains to lay over a colour. Their randomness is seeded, so a table always looks the same.</summary>
static class Textures
{
    public static float Between(this Random random, float low, float high) => float.Lerp(low, high, random.NextSingle());

    public static SKPaint Wood(this TableTop top) => top.Pattern(140, 420, cell =>
    {
        var random = new Random(3);
        for (var x = -68f; x < 68; x += random.Between(2, 6))
        {
            var (sway, dark) = (random.Between(1, 4), random.Next(3) > 0);
            using var grain = new SKPathBuilder();
            grain.MoveTo(x, -210);
            // Ends at the x where it began, so a grain continues unbroken where two cells join,
            // 420 apart.
            grain.CubicTo(x + (sway * 3), -70, x - (sway * 3), 70, x, 210);
            cell.Layers(grain.Detach(), Stroke(dark ? 0x26140600u : 0x14FFD9A0u, random.Between(0.6f, 2.4f)));
        }
    });

    /// <summary>The fine speckle of felt, leather and stone.</summary>
    public static SKPaint Nap(this TableTop top) => top.Pattern(64, 64, Speckle);

    public static void Speckle(Sketch cell)
    {
        var random = new Random(5);
        using var light = Fill(0x0EFFFFFF);
        using var dark = Fill(0x14000000);
        var area = cell.Canvas.LocalClipBounds;
        // One speck for every 8 square units, whatever the cell: about 512 in 64 by 64, and 800 in
        // 80 by 80.
        for (var i = 0; i < area.Width * area.Height / 8; i++)
        {
            var (x, y) = (random.Between(area.Left, area.Right), random.Between(area.Top, area.Bottom));
            cell.Canvas.DrawRect(x, y, 1.6f, 1.6f, i % 2 == 0 ? light : dark);
        }
    }

    public static SKPaint Weave(this TableTop top) => top.Pattern(8, 8, cell =>
    {
        // Dark dashes take two opposite quarters and light ones the other two, so threads seem to
        // pass over and under.
        cell.Path("M-4-4h4v2h-4ZM0 0h4v2H0Z", Fill(0x22000000));
        cell.Path("M0-3h4v2H0ZM-4 1h4v2h-4Z", Fill(0x0AFFFFFF));
    });
}
