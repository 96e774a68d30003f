namespace Talar.Client.Spectate;

/// <summary>One trick of Hokm.</summary>
sealed class HokmRecord(ReplayRecord fields) : ITrickRecord
{
    public const int GameField = 9;

    public Score FirstTeam => fields.Score(4, 5);

    public Score SecondTeam => fields.Score(6, 7);

    public int Leader => fields.OneOfFour(11);

    public int TrumpSuit => fields.OneOfFour(12);

    public int CardOf(int seat) => fields.Int(seat - 1);

    public int[] HandAfter(int seat) => fields.Cards(12 + seat);

    /// <summary>The hand as it was dealt, if this is the first trick: its one gap is the card just played.</summary>
    public int[] DealtHand(int seat) => [.. HandAfter(seat).Select(card => card == 0 ? CardOf(seat) : card)];
}
