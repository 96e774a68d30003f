namespace Talar.Client.Community;

/// <summary>
/// A card in a figure, written as players would: "10♥", "Q♠", "BJ" and "CJ" for the jokers, "##" face down.
/// A "!" after it makes it stand out, and a "-" shades it as one that may not be played.
/// </summary>
sealed class LessonCard : Box
{
    static readonly string[] Ranks = ["2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K", "A"];

    public LessonCard(string written, float width)
    {
        var name = written.TrimEnd('!', '-');
        Code = name switch
        {
            "BJ" => 91,
            "CJ" => 92,
            "##" => 250,
            _ => ("♥♠♦♣".IndexOf(name[^1]) * 20) + Array.IndexOf(Ranks, name[..^1]) + 2,
        };
        StandsOut = written.EndsWith('!');

        var outline = new Skin(written.EndsWith('-') ? Palette.Deep.Faded(0.55f) : SKColors.Transparent, width * 0.08f);
        this.Sized(width, width / 0.7f).Skinned(outline with { Shadow = 3 }).With(
            new Picture(Deck.Picture(Code) ?? throw new ArgumentException($"{written} is no card.", nameof(written))),
            new Box().Skinned(StandsOut ? outline with { Border = Palette.GoldDark, BorderWidth = 5 } : outline));
    }

    public int Code { get; }

    public bool StandsOut { get; }

    public static LessonCard[] All(string cards, float width) => [.. cards.Split(' ').Select(card => new LessonCard(card, width))];
}
