namespace Talar.Client.Art;

/// <summary>The pictures of the trumps: the four suits and the three modes that are played without one.</summary>
static class Suits
{
    public static readonly Drawing del = Symbol(Suit.Hearts);
    public static readonly Drawing pik = Symbol(Suit.Spades);
    public static readonly Drawing khesht = Symbol(Suit.Diamonds);
    public static readonly Drawing geshniz = Symbol(Suit.Clubs);

    static readonly Drawing Naras = Arrow(180, Palette.Lapis, Chevrons);
    static readonly Drawing Saras = Arrow(0, Palette.Emerald, Chevrons);
    static readonly Drawing AceNaras = Arrow(180, Palette.Amethyst, Ace);

    public static Drawing? OfTrump(int code) => code switch
    {
        1 => del,
        2 => pik,
        3 => khesht,
        4 => geshniz,
        _ => null,
    };

    /// <summary>An arrow towards the end of the ranks that wins.</summary>
    public static Drawing? ModeEmblem(int code) => code switch
    {
        5 => Naras,
        6 => Saras,
        7 => AceNaras,
        _ => null,
    };

    static Drawing Symbol(Suit suit) => Sketch.Centred(100, 100, sketch => suit.Pip(sketch, 0, 0, 100));

    static Drawing Arrow(float degrees, SKColor color, Action<Sketch> mark) => Sketch.Centred(100, 100, sketch => sketch.At(0, 0, 1, degrees, () =>
    {
        const string Outline = "M0 -47 Q16 -20 45 3 H25 V45 H-25 V3 H-45 Q-16 -20 0 -47Z";
        sketch.Path(Outline, Brush.Linear(new(0, -47), new(0, 45), color.Towards(SKColors.White, 0.15f), color.Towards(SKColors.Black, 0.25f)));
        sketch.Line(Outline, Palette.GoldDark, 3.5f);
        mark(sketch);
    }));

    static void Chevrons(Sketch sketch) => sketch.Line("M-13 -4 L0 -17 L13 -4 M-13 14 L0 1 L13 14 M-13 32 L0 19 L13 32", Palette.GoldLight, 6);

    // The ace is drawn on its head because its arrow is.
    static void Ace(Sketch sketch) => sketch.At(0, 10, 1, 180, () => sketch.Letters("A", 0, 19, 58, 38, Palette.GoldLight));
}
