namespace Talar.Client.Community;

/// <summary>The small diagrams that lessons are illustrated with. Cards are written as <see cref="LessonCard"/> reads them.</summary>
static class Figures
{
    /// <summary>Cards held in a fan; those that stand out are raised.</summary>
    public static Box Hand(string cards, float cardWidth = 140)
    {
        var held = LessonCard.All(cards, cardWidth);
        var (radius, height) = (cardWidth * 5, cardWidth * 1.95f);
        var step = Math.Min(6.5f, 34f / (held.Length - 1));
        var fan = new Box().Sized(cardWidth * 2, height).Unmirrored();
        foreach (var (i, card) in held.Index())
        {
            card.Rotation = step * (i - ((held.Length - 1) / 2f));
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(card.Rotation));
            var reach = radius + (card.StandsOut ? cardWidth * 0.2f : 0);
            fan.Add(card.At(cardWidth + (reach * sin), (height * 0.48f) + radius - (reach * cos)));
        }

        return fan;
    }

    /// <summary>Cards in a straight line, each over the one before.</summary>
    public static Box Spread(string cards, float cardWidth = 110, float step = 40)
    {
        var laid = LessonCard.All(cards, cardWidth);
        var height = cardWidth / 0.7f;
        return new Box().Sized(cardWidth + (step * (laid.Length - 1)), height).Unmirrored()
            .With(laid.Select((card, i) => card.At((cardWidth / 2) + (step * i), height / 2)));
    }

    /// <summary>Face-down cards, as a hand is dealt or tricks are kept.</summary>
    public static Box Pile(int count, float cardWidth = 90, float step = 22) =>
        Spread(string.Join(' ', Enumerable.Repeat("##", count)), cardWidth, step);

    public static Column Captioned(Node figure, string caption) =>
        new(10) { figure.Aligned(Align.Center), Note(caption).Aligned(Align.Center) };

    /// <summary>One card over a few words.</summary>
    public static Column Card(string card, string caption, float width = 130) => Captioned(new LessonCard(card, width), caption);

    public static Row Beside(params Node[] figures) => new Row(28).Unmirrored().With(figures);

    public static Box Note(string text) =>
        new Box { Ui.Strong(text).Colored(Palette.GoldLight).Middle() }.Skinned(Theme.EdgedPill).Pad(18, 0).Tall(46).AtLeast(width: 64);

    public static Picture Emblem(Drawing drawing, float size = 150) => new Picture(drawing).Sized(size);

    /// <summary>A suit or a mode on the star that shows the trump at the table.</summary>
    public static Box Trump(int code, float size = 130) =>
        new Box { Emblem(Ornaments.TrumpStar, size), Emblem((Suits.OfTrump(code) ?? Suits.ModeEmblem(code))!, size * 0.46f) }.Sized(size);

    /// <summary>Cases and what each one scores.</summary>
    public static Column Ledger(params (string Case, string Score)[] lines) => new Column(8).Wide(590).With(lines.Select(line =>
    {
        var score = Ui.Heading(line.Score).Colored(line.Score.Contains('−') ? Palette.Rose : Palette.Turquoise).Middle().Wide(96);
        return new Row(12) { Ui.Body(line.Case).Grow(), score }.Skinned(Theme.EdgedPill).Pad(28, 0, 12, 0).Tall(62);
    }));

    /// <summary>A score with its sign kept on the left, in Persian too.</summary>
    public static string Signed(int score) => $"\u200E{score.ToText("+0;−0;0")}";
}
