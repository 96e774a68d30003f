namespace Talar.Client.Tables;

/// <summary>The pace of a deal, and whether the hand is sorted after it. Each function takes the number of cards in the hand.</summary>
/// <param name="PauseAfter">Seconds to wait after the nth card (counted from 1) of so many.</param>
/// <param name="Hold">Seconds after the last card during which another hand is still ignored.</param>
sealed record DealRhythm(Func<int, int, double> PauseAfter, Func<int, bool> Sorts, Func<int, double> Hold)
{
    public const double Beat = 0.2;

    /// <summary>Five cards one by one and unsorted; thirteen as five together, then four and four; any other number at once.</summary>
    public static DealRhythm Hokm { get; } = new(
        PauseAfter: (nth, cards) => cards switch
        {
            13 => (nth is 5 or 9 ? 1.5 : 0) + (nth > 5 ? Beat : 0),
            5 => Beat,
            _ => 0,
        },
        Sorts: cards => cards != 5,
        Hold: _ => 2);
}
