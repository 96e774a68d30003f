using Talar.Client.Tables;

namespace Talar.Client.Spectate;

/// <summary>One trick of Bidel or, when nobody plays a card, the pass.</summary>
sealed class BidelRecord(ReplayRecord fields) : ITrickRecord
{
    public const int GameField = 9;

    /// <summary>By seat, from 0. The game's number sits where seat 3's total would be expected.</summary>
    public Score[] Scores => [fields.Score(4, 5), fields.Score(6, 7), fields.Score(8, 13), fields.Score(10, 11)];

    public int Leader => fields.OneOfFour(15);

    bool IsPass => Seats.All.All(seat => fields.Text(seat - 1) == "0");

    public int CardOf(int seat) => fields.Int(seat - 1);

    /// <summary>The cards that a seat gives away in this record; none in a trick.</summary>
    public int[] Passed(int seat) => IsPass ? fields.Cards(19 + seat) : [];

    /// <summary>A seat's hand, with the cards that it passes back in their gaps.</summary>
    /// <param name="asDealt">For a game's first record, which has none before it: also puts back the card that it plays.</param>
    public int[] Hand(int seat, bool asDealt)
    {
        var passed = new Queue<int>(Passed(seat));
        return [.. fields.Cards(15 + seat).Select(card => card != 0 ? card : passed.TryDequeue(out var gone) ? gone : asDealt ? CardOf(seat) : 0)];
    }
}
