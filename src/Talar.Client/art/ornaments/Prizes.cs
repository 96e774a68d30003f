/*
 * Paints a crown, a trophy, a chest and a medal, each in coordinates that start near the top left
 * corner, unlike the figures in Charges, which surround the origin. Each picture is symmetrical
 * about the x that it passes to Mirrored, so side parts are described once and parts on the axis
 * are drawn outside it. Later shapes hide the joints and loose ends of earlier ones, so the order
 * of calls matters.
 */
using static Talar.Client.Art.Metal;
using static Talar.Engine.Brush;

namespace Talar.Client.Art;

/// <summary>What winners are given.</summary>
static class Prizes
{
    public static void Crown(Sketch sketch)
    {
        sketch.Path("M10 39 5 14Q14 25 20 24Q27 21 32 7Q37 21 44 24Q50 25 59 14L54 39Z", Gold.Face(4, 42), Gold.Engraving(1));
        // The band starts at 38, one above the foot of the points, and covers their lower edge.
        sketch.Path("M10 38H54a3.5 3.5 0 0 1 0 7H10a3.5 3.5 0 0 1 0-7Z", Gold.Face(37, 46), Gold.Engraving(1));
        sketch.Disc(32, 6, 4, Gold.Face(2, 12));
        sketch.Path("M32 22l4.5 6.5L32 35l-4.5-6.5Z", Fill(0xFFC4283C));
        sketch.Mirrored(32, () =>
        {
            sketch.Disc(5, 13, 3.5f, Gold.Face(9, 18));
            sketch.Disc(18, 31.5f, 2.6f, Fill(0xFF12A38F));
        });
    }

    public static void Trophy(Sketch sketch)
    {
        // The handles come first so that the bowl hides their ends. Gold 8 wide over a dark 11
        // leaves an outline of 1.5 on either side.
        sketch.Mirrored(100, () =>
            sketch.Path("M56 40C10 22 12 92 72 102", Gold.Engraving(11), Gold.Face(25, 110).AsStroke(8)));
        sketch.Path("M90 116H110Q104 146 128 154V161H72V154Q96 146 90 116Z", Gold.Turned(72, 128));
        sketch.Path("M50 22H150C152 84 134 116 100 123C66 116 48 84 50 22Z", Gold.Turned(48, 156));
        // One path holds both the lip of the bowl and the collar, which covers the place where
        // bowl and stem meet.
        sketch.Path("M48 14H152a6 6 0 0 1 0 12H48a6 6 0 0 1 0-12ZM88 122H112a4 4 0 0 1 0 8H88a4 4 0 0 1 0-8Z",
            Gold.Turned(40, 170), Gold.Engraving(1));
        sketch.Path("M62 160H138q4 0 4 4V184H150V192H50V184H58V164q0-4 4-4Z", Linear(new(0, 160), new(0, 192), Palette.Walnut, 0xFF4A2812));
        sketch.Path("M80 168H120V181H80Z", Gold.Face(166, 184));
        sketch.Star(100, 66, 29, Fill(Palette.PanelBottom), Stroke(Gold.Light, 2.5f));
        sketch.Star(100, 66, 15, Fill(Palette.Turquoise));
        sketch.Sparkle(62, 30, 17, SKColors.White);
        sketch.Sparkle(168, 120, 11, Gold.Light);
        sketch.Sparkle(34, 132, 8, Gold.Light);
    }

    public static void Chest(Sketch sketch)
    {
        // Two half ellipses make the shadow, 132 wide and centred on (80, 140) under the chest.
        sketch.Path("M14 140a66 8 0 1 0 132 0a66 8 0 1 0-132 0", Soft(0x70000000, 3));
        sketch.Path("M18 78H142V138H18Z", Linear(new(0, 78), new(0, 138), 0xFF7A4420, 0xFF47240F));
        sketch.Path("M18 78V58Q18 28 48 28H112Q142 28 142 58V78Z", Linear(new(0, 28), new(0, 78), 0xFFB5733A, 0xFF74401C));
        sketch.Path("M23 44H137M18 60H142M18 100H142M18 117H142", Stroke(0x60200E04, 1.5f));
        sketch.Mirrored(80, () =>
        {
            sketch.Path("M34 138V58Q34 34 44 27H56Q47 36 47 58V138Z", Gold.Face(20, 150), Gold.Engraving(1));
            // Gives rivets at 56, 78, 100 and 122. The band painted afterwards, from 73 to 84,
            // covers the one at 78.
            for (var y = 56; y < 130; y += 22)
            {
                sketch.Disc(40.5f, y, 2, Fill(Gold.Line));
            }
        });
        sketch.Path("M15 73H145V84H15Z", Gold.Face(71, 86), Gold.Engraving(1));
        sketch.Path("M15 132H145V141H15Z", Gold.Face(128, 142), Gold.Engraving(1));
        sketch.Star(80, 83, 22, Gold.Face(61, 105), Gold.Engraving(1.2f));
        // At this scale the point (32, 30) of the gem's space lands at about (80, 83), the centre
        // of the star.
        sketch.At(66, 70, 0.44f, 0, () => Tokens.Gem(sketch));
        sketch.Sparkle(134, 28, 13, Gold.Light);
        sketch.Sparkle(20, 24, 8, Gold.Light);
    }

    public static void Medal(Sketch sketch, Metal metal)
    {
        sketch.Mirrored(32, () =>
        {
            // The ribbon runs past the axis at 32, so it crosses its mirror image. Its lower end
            // at 25 is hidden by the star, whose top is at 44 - 27 = 17.
            sketch.Path("M9 1H26L39 25H22Z", Linear(new(0, 0), new(0, 25), Palette.Alert, Palette.Ruby));
            sketch.Path("M15.5 1h4l13 24h-4Z", Fill(Palette.Ivory));
        });
        sketch.Star(32, 44, 27, metal.Face(17, 71), metal.Engraving(1));
        // Runs from body to light, against the star's light to dark, so the disc stands out from
        // the star in whichever metal is passed.
        sketch.Disc(32, 44, 18, Linear(new(0, 26), new(0, 62), metal.Body, metal.Light), Stroke(metal.Dark, 1.5f));
    }
}
