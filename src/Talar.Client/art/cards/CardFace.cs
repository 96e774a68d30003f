namespace Talar.Client.Art;

/// <summary>What is printed on a suit card, about the card's centre.</summary>
static class CardFace
{
    /// <summary>A fanned hand shows only a narrow strip down each card's left edge; the index keeps to its middle.</summary>
    public const float IndexX = -50.5f;

    const float Column = 20;
    const float Row = 64;

    static readonly string[] Ranks = ["2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K", "A"];

    public static void Paint(Sketch sketch, Suit suit, int rank)
    {
        switch (rank)
        {
            case 11:
                CourtCard.Paint(sketch, suit, Jack.Paint);
                break;
            case 12:
                CourtCard.Paint(sketch, suit, Queen.Paint);
                break;
            case 13:
                CourtCard.Paint(sketch, suit, King.Paint);
                break;
            case 14:
                Ace(sketch, suit);
                break;
            default:
                Pips(sketch, suit, rank);
                break;
        }

        sketch.Around(2, () => Index(sketch, suit, Ranks[rank - 2]));
    }

    static void Index(Sketch sketch, Suit suit, string rank)
    {
        // The tails of J and Q hang below the line, so those two are set smaller and higher to clear the pip.
        var (baseline, size) = rank is "J" or "Q" ? (-68.5f, 32) : (-65, 37);
        sketch.Letters(rank, IndexX, baseline, size, 27, suit.Color);
        suit.Pip(sketch, IndexX, -48, 23);
    }

    static void Pips(Sketch sketch, Suit suit, int rank)
    {
        float[] sides = rank switch
        {
            <= 3 => [],
            <= 5 => [-Row, Row],
            <= 8 => [-Row, 0, Row],
            _ => [-Row, -Row / 3, Row / 3, Row],
        };
        float[] middle = rank switch
        {
            2 => [-50, 50],
            3 => [-56, 0, 56],
            5 or 9 => [0],
            7 => [-Row / 2],
            8 => [-Row / 2, Row / 2],
            10 => [-Row * 2 / 3, Row * 2 / 3],
            _ => [],
        };
        sketch.Star(0, 0, 58, Brush.Fill(Palette.Gold.Faded(0.12f)));
        sketch.Star(0, 0, 58, Brush.Stroke(Palette.GoldDark.Faded(0.3f), 0.8f));
        var size = rank switch { <= 3 => 46, <= 8 => 32, _ => 29 };
        foreach (var (x, y) in sides.SelectMany(y => new[] { (-Column, y), (Column, y) }).Concat(middle.Select(y => (0f, y))))
        {
            suit.Pip(sketch, x, y, size, y > 0 ? 180 : 0);
        }
    }

    static void Ace(Sketch sketch, Suit suit)
    {
        var color = suit.Costume.Robe;
        sketch.Around(2, () => sketch.At(0, -54, () => sketch.Pendant(color)));
        sketch.At(0, 0, 1.08f, 0, () => sketch.Shamseh(color, new SKColor(0xFFFFFCF2)));
        suit.Pip(sketch, 0, suit == Suit.Hearts ? 3 : -1, 53);
    }
}
