namespace Talar.Client.Community;

/// <summary>A whole trick, its cards numbered in the order they fell. The one that stands out takes it.</summary>
sealed class TrickFigure : TableFigure
{
    static readonly SKPoint[] Places = [new(0, 92), new(114, 0), new(0, -92), new(-114, 0)];

    /// <param name="cards">In the order of play.</param>
    /// <param name="leader">The place of the first card, from 0.</param>
    /// <param name="trump">The trump code; 0 in a game without one.</param>
    public TrickFigure(string cards, int leader = 0, int trump = 0, string[]? notes = null)
        : base(notes: notes)
    {
        (Cards, Trump) = (LessonCard.All(cards, 108), trump);
        foreach (var (turn, card) in Cards.Index())
        {
            var place = Places[(leader + turn) % 4];
            Add(card.At(MiddleX + place.X, MiddleY + place.Y));
            var order = Ui.Strong((turn + 1).ToText()).Colored(card.StandsOut ? Palette.Ink : Palette.Ivory).Middle();
            card.Add(new Box { order }.Skinned(card.StandsOut ? Theme.Gold : Theme.EdgedPill).Sized(38).At(94, 2));
        }

        if (trump != 0)
        {
            Add(Figures.Trump(trump, 104).At(88, 84));
        }
    }

    public IReadOnlyList<LessonCard> Cards { get; }

    public int Trump { get; }
}
