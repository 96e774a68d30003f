/*
 * Builds its emblems from stacked shapes, where later ones cover parts of earlier ones, so the
 * order of the calls matters. Both hearts share one left contour, one red paint and one gleam, and
 * a change to any of these shows in both. The broken heart is drawn at 2.8 times the size its
 * paths are written in.
 */
using static Talar.Client.Art.Metal;
using static Talar.Engine.Brush;

namespace Talar.Client.Art;

/// <summary>The things a player counts: gems, coins, experience and hearts.</summary>
static class Tokens
{
    /// <summary>
    /// Runs from the notch down to the tip and stays open, so a caller must append the right side
    /// or the crack and close it.
    /// </summary>
    const string LeftHalf = "M32 16C20-2-2 10 5 29Q11 43 32 58";

    public static void Gem(Sketch sketch)
    {
        sketch.Path("M17 9H47L61 25 32 59 3 25Z", Fill(0xFF2FC9AE), Stroke(0xFF0E7F76, 2));
        sketch.Path("M17 9 20 25H3ZM32 9 44 25H20Z", Fill(0xFFA9FBE8));
        sketch.Path("M17 9H32L20 25ZM32 9H47L44 25Z", Fill(Palette.Turquoise));
        sketch.Path("M20 25H44L32 59Z", Linear(new(0, 25), new(0, 59), Palette.Turquoise, 0xFF2FC9AE));
        sketch.Path("M44 25H61L32 59Z", Fill(0xFF159C8E));
        sketch.Sparkle(19, 15, 9, SKColors.White);
    }

    public static void Coin(Sketch sketch)
    {
        // Lies three units lower than the face, so a dark rim shows beneath it.
        sketch.Disc(32, 34, 28, Fill(Gold.Line));
        sketch.Disc(32, 31, 28, Gold.Face(3, 59));
        sketch.Disc(32, 31, 21.5f, Gold.Face(70, 10), Gold.Engraving(1.2f));
        sketch.Star(32, 31, 16, Gold.Face(15, 55), Gold.Engraving(1.2f));
        sketch.Disc(32, 31, 5, Fill(Gold.Dark));
    }

    public static void Xp(Sketch sketch)
    {
        const string outline = "M32 5 41 22 60 25 46.5 39 49.5 58 32 49.5 14.5 58 17.5 39 4 25 23 22Z";
        sketch.Path(outline, Stroke(Gold.Dark, 5), Gold.Face(5, 80));
        // Darkens one side of each point, from the tip clockwise to the next notch, which makes
        // the star look folded.
        sketch.Path("M32 34V5L41 22ZM32 34 60 25 46.5 39ZM32 34 49.5 58 32 49.5ZM32 34 14.5 58 17.5 39ZM32 34 4 25 23 22Z",
            Fill(Gold.Dark.Faded(0.55f)));
    }

    public static void Heart(Sketch sketch)
    {
        sketch.Path(LeftHalf + "Q53 43 59 29C66 10 44-2 32 16Z", Red());
        Gleam(sketch);
    }

    public static void BrokenHeart(Sketch sketch)
    {
        sketch.At(-13, 26, 2.8f, -8, () =>
        {
            sketch.Path(LeftHalf + "L29 46 35 37 27 27Z", Red());
            Gleam(sketch);
        });
        // Retraces the crack through 27 27, 35 37 and 29 46 in reverse, so the two broken edges
        // match.
        sketch.At(36, 1, 2.8f, 8, () => sketch.Path("M32 58Q53 43 59 29C66 10 44-2 32 16L27 27 35 37 29 46Z", Red()));
    }

    static SKPaint Red() => Radial(new(22, 18), 46, 0xFFFF7D7D, Palette.Alert, 0xFF9C1B2E);

    static void Gleam(Sketch sketch) => sketch.Path("M10 23Q10 14 18 13", Stroke(0xA0FFFFFF, 3));
}
