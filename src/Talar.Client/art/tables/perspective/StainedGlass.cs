/*
 * Lays a band of patterned glass, the smoked field and its rose window, then two strips of walnut.
 * The strips cover the raw edges of the glass band, which runs from 20 to 112 but shows between 28
 * and 104. Glass tints the border panes.
 */
using static Talar.Engine.Brush;

namespace Talar.Client.Art.Tables;

/// <summary>An orosi window laid flat: panes of coloured glass in a walnut lattice, around a smoked rose window.</summary>
static class StainedGlass
{
    static readonly SKColor Frame = 0xFF2E180B;
    /// <summary>
    /// Picked by position, so reordering them recolours the window.
    /// </summary>
    static readonly SKColor[] Panes = [0xFFD8303A, 0xFF2468D8, 0xFFF2B630, 0xFF1FA560];

    public static void Paint(TableTop top)
    {
        var sketch = top.Sketch;
        top.Band(20, 112, top.Pattern(76, 76, cell =>
        {
            cell.Canvas.Clear(Panes[1]);
            cell.Around(4, () => cell.At(38, 38, () => cell.Sun(17, 4, 0.707f, Glass(Panes[3], 17), Stroke(Frame, 3))));
            cell.Star(0, 0, 38, Glass(Panes[0], 38), Stroke(Frame, 4));
            // The spokes start at the centre; the small star drawn next hides where they meet.
            cell.Around(8, () => cell.Path("M0 0V-29", Stroke(Frame, 2)), 22.5f);
            cell.Star(0, 0, 16, Glass(Panes[2], 16), Stroke(Frame, 3));
        }));
        top.Field(110, top.Lamp(0xFF3C2A3E, 0xFF261A2C, 0xFF140D1A), top.Pattern(76, 76, cell =>
            cell.Star(0, 0, 38, Fill(0x0AFFC880), Stroke(0x20F0B060, 2))));
        // Sixteen is a multiple of the four colours, so the last pane and the first differ too. At
        // radius 130 a pane is 26 wide on either side, which is where neighbours 22.5 degrees
        // apart touch.
        for (var i = 0; i < 16; i++)
        {
            var pane = Panes[i % Panes.Length];
            sketch.At(0, 0, 1, i * 22.5f, () =>
            {
                sketch.Path("M0-46 26-130 0-196-26-130Z", Fill(pane.Faded(0.55f)), Stroke(Frame, 3));
                sketch.At(0, 0, 1, 11.25f, () => sketch.Disc(0, -182, 11, Fill(Panes[2].Faded(0.6f)), Stroke(Frame, 3)));
            });
        }

        sketch.Disc(0, 0, 204, Stroke(Frame, 10), Stroke(Palette.GoldDark, 2.5f));
        sketch.Star(0, 0, 42, Fill(Panes[2].Faded(0.6f)), Stroke(Frame, 3));
        top.Recess(120);
        foreach (var (from, to) in ((float, float)[])[(0, 28), (104, 120)])
        {
            top.Band(from, to, Fill(0xFF5E3519), top.Wood());
            top.Mould(from, to);
        }

        top.Inlay(Metal.Gold, 2, 28, 120);
    }

    /// <summary>
    /// The glow is centred on the origin, so the shape must be too; passing its own radius brings
    /// the full colour at its tips.
    /// </summary>
    static SKPaint Glass(SKColor color, float radius) => Radial(default, radius, color.Towards(SKColors.White, 0.45f), color);
}
