/*
 * Paints a whole joker about the card's centre, in colours chosen by one flag. Unlike the court
 * cards it has a single upright figure, and only the index is repeated by a half turn. The niche
 * is laid before the jester, whose head goes over his collar, and the juggled symbols come last.
 * Body and Head share a frame moved up 8 and scaled by 1.08, whereas the symbols are placed in
 * card coordinates.
 */
namespace Talar.Client.Art;

/// <summary>The court jester, juggling the four suits: in motley on one joker and in black and silver on the other.</summary>
static class JokerCard
{
    const string Word = "JOKER";

    static readonly (Suit Suit, float X, float Y)[] Juggled =
        [(Suit.Clubs, -23, -56), (Suit.Hearts, -10, -70), (Suit.Spades, 10, -71), (Suit.Diamonds, 23, -56)];

    public static void Paint(Sketch sketch, bool coloured)
    {
        var (main, second) = coloured ? (Illumination.Vermilion, Illumination.Glaze) : (Palette.Ink, new SKColor(0xFF9AA3B5));
        sketch.Around(2, () => Index(sketch, main));
        Niche(sketch, coloured ? Suit.Diamonds.Costume.Ground : new SKColor(0xFFE3E6EC), second);
        sketch.At(0, -8, 1.08f, 0, () =>
        {
            Body(sketch, main, second);
            // The head turns about the middle of the face, clockwise on the coloured joker and the
            // other way on the plain one.
            sketch.At(0, 0, 1, coloured ? 7 : -7, () => Head(sketch, main, second));
        });
        foreach (var (suit, x, y) in Juggled)
        {
            // The x position serves as the tilt in degrees too, so the symbols fan outwards: the
            // club at -23 leans 23 degrees left, the diamond at 23 as far right.
            sketch.At(x, y, 0.14f, x, () => sketch.Fill(suit.Symbol, coloured ? suit.Costume.Robe : main));
        }
    }

    static void Index(Sketch sketch, SKColor color)
    {
        // The niche's sides stand at x = -35, and this star reaches -50.5 + 14 = -36.5, just clear
        // of them.
        sketch.Star(CardFace.IndexX, -79, 14, Brush.Fill(color));
        sketch.Star(CardFace.IndexX, -79, 6.5f, Brush.Fill(Palette.GoldLight));
        for (var i = 0; i < Word.Length; i++)
        {
            // One letter to a line, 17 apart: the baselines are -49, -29, -12, 5 and 22. The J
            // sits 3 above the even spacing because its tail hangs below the line.
            sketch.Letters(Word[i..(i + 1)], CardFace.IndexX, i == 0 ? -49 : -46 + (i * 17), 19, 20, color);
        }
    }

    static void Niche(Sketch sketch, SKColor ground, SKColor pattern)
    {
        const string Outline = "M0 -93 C10 -82 35 -82 35 -58 V58 C35 82 10 82 0 93 C-10 82 -35 82 -35 58 V-58 C-35 -82 -10 -82 0 -93Z";
        sketch.Fill(Outline, ground);
        // The transparent colour lets the ground painted above show through the pattern.
        sketch.Girih(Outline, 23.3f, SKColors.Transparent, pattern.Faded(0.16f));
        sketch.Line(Outline, Palette.GoldDark, 1.6f);
    }

    static void Body(Sketch sketch, SKColor main, SKColor second)
    {
        const string Tunic = "M-13 19 H13 L12 42 L20 60 L10 55 L7 64 L0 56 L-7 64 L-10 55 L-20 60 L-12 42Z";
        sketch.Mirrored(() =>
        {
            sketch.Shape("M2 54 L12 52 Q20 64 8 77 H3 Q9 66 2 54Z", second);
            sketch.Shape("M2.5 76 H8.5 Q14 80 16 73 Q19 84 2 82Z", main);
            sketch.Jewel(16, 73, 0.8f, Palette.GoldLight);
            sketch.Shape("M11 20 L21 30 L24 21 L30 22 Q29 36 22 39 Q16 37 11 32Z", second);
            sketch.Shape("M24 21 Q21 17 22.5 15.5 L25 17 Q25 11 28 11.5 Q32 13 30 22Z", Portrait.Pearl);
        });
        sketch.Shape(Tunic, main);
        // Each diamond reaches 4.5 from its centre on a grid of 9, so neighbours touch at their
        // points and the tunic's own colour forms the diamonds between.
        sketch.Tiled(Tunic, 9, () => sketch.Fill("M0 -4.5 L4.5 0 L0 4.5 L-4.5 0Z", Portrait.Pearl.Faded(0.9f)));
        sketch.Shape("M-12.5 40 H12.5 V45 H-12.5Z", Palette.Gold);
        sketch.Jewel(0, 42.5f, 2.2f, second);
        sketch.Shape("M-8 12 L-20 21 L-11 22 L-11 30 L-4 25 L0 33 L4 25 L11 30 L11 22 L20 21 L8 12Z", Palette.Gold);
    }

    static void Head(Sketch sketch, SKColor main, SKColor second)
    {
        sketch.Face();
        // The grin is laid over the small mouth that Face paints, so it has to follow it.
        sketch.Shape("M-6.5 8.6 Q0 11 6.5 8.6 Q4.5 14.4 0 14.4 Q-4.5 14.4 -6.5 8.6Z", Portrait.Pearl);
        sketch.Shape("M-8 -13 C-9 -28 -2 -38 9 -37 C4 -32 8 -24 8 -13Z", second);
        sketch.Jewel(10, -37, 1.6f, Palette.GoldLight);
        sketch.Mirrored(() =>
        {
            sketch.Shape("M0 -13 C4 -31 26 -34 27 -11 C22 -20 16 -18 14.5 -8Z", main);
            sketch.Jewel(27, -9.5f, 1.6f, Palette.GoldLight);
        });
        // The band comes last to cover the lower ends of all three horns of the cap.
        sketch.Shape("M-14.5 -7 Q0 -13 14.5 -7 L15 -11.5 Q0 -18 -15 -11.5Z", Palette.Gold);
    }
}
