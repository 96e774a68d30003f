namespace Talar.Client.Art;

/// <summary>The pictures that stand for Talar and for its games: 1 Hokm, 2 Shelem, 3 Bidel and 4 backgammon.</summary>
static class GameArt
{
    static readonly Drawing Hokm = Tile(ColorOf(1), sketch => Fan(sketch, 34, 12, 33));
    static readonly Drawing Shelem = Tile(ColorOf(2), sketch => Fan(sketch, 45, 50, 92));
    static readonly Drawing Bidel = Tile(ColorOf(3), sketch => Fan(sketch, 14, 13, 32));
    static readonly Drawing Backgammon = Tile(ColorOf(4), DiceStillLife.Paint);

    public static Drawing Logo { get; } = Sketch.Centred(400, 400, LogoMedallion.Paint);

    /// <summary>The way into the hall: an arch like the games', with cards spread as wings for the logo to stand between.</summary>
    public static Drawing Gate { get; } = Tile(Palette.NightTop, Wings);

    /// <summary>An arch in the game's colour that holds its cards or dice, 300 by 236.</summary>
    public static Drawing Emblem(int game) => game switch
    {
        2 => Shelem,
        3 => Bidel,
        4 => Backgammon,
        _ => Hokm,
    };

    public static SKColor ColorOf(int game) => game switch
    {
        2 => Palette.Ruby,
        3 => Palette.Amethyst,
        4 => Palette.Walnut,
        _ => Palette.Emerald,
    };

    /// <summary>The origin is the middle of the arch's sill.</summary>
    static Drawing Tile(SKColor color, Action<Sketch> contents) => Sketch.Of(300, 236, sketch => sketch.At(150, 234, () =>
    {
        const string Arch = "M-148 0 V-112 C-148 -186 -52 -196 0 -231 C52 -196 148 -186 148 -112 V0Z";
        const string Border = "M-141 -7 V-112 C-141 -180 -51 -189 0 -222.5 C51 -189 141 -180 141 -112 V-7Z";
        const string Recess = "M-134 -14 V-112 C-134 -174 -50 -182 0 -214 C50 -182 134 -174 134 -112 V-14Z";
        sketch.Fill(Arch, color.Towards(SKColors.Black, 0.5f));
        sketch.Beads(Border, Palette.Gold, 3.6f, 9);
        sketch.Path(Recess, Brush.Radial(new(0, -110), 170, color.Towards(Palette.GoldLight, 0.3f), color, color.Towards(SKColors.Black, 0.4f)));
        sketch.Girih(Recess, 44, SKColors.White.Faded(0.05f), Palette.GoldLight.Faded(0.2f));
        sketch.Line(Recess, Palette.Gold, 1.4f);
        sketch.Path(Arch, Brush.Linear(new(0, -231), default, Palette.GoldLight, Palette.GoldDark).AsStroke(3));
        contents(sketch);
    }));

    static void Fan(Sketch sketch, params int[] codes)
    {
        foreach (var (i, code) in codes.Index())
        {
            var side = i - 1;
            sketch.At(side * 60, -106 + (Math.Abs(side) * 12), 1, side * 14, () => Card(sketch, code));
        }
    }

    static void Wings(Sketch sketch)
    {
        // The tiles fade into the dark where the game's name is written.
        var shade = new SKRect(-133, -125, 133, -15);
        sketch.Box(shade, 0, Brush.Vertical(shade, Palette.Well.Faded(0), Palette.Well.Faded(0.9f), Palette.Well));
        foreach (var (place, code) in ((int, int)[])[(-3, 14), (-2, 73), (-1, 52), (3, 34), (2, 13), (1, 32)])
        {
            var (side, reach) = (Math.Sign(place), Math.Abs(place));
            sketch.At(side * (26 + (reach * 23)), -140 + (reach * reach * 3.6f), 0.42f, place * 11, () => Card(sketch, code));
        }
    }

    static void Card(Sketch sketch, int code)
    {
        var card = new SKRect(-49, -70, 49, 70);
        sketch.At(-1, 3, () => sketch.Box(card, 8, Brush.Soft(SKColors.Black.Faded(0.55f), 4)));
        sketch.Picture(Deck.Picture(code)!, card);
    }
}
