namespace Talar.Client.Tables;

/// <summary>
/// Seats are numbered 1 to 4 in the order of play, and 1 and 3 are partners. Display positions are numbered the same
/// way round from the local player: 1 at the bottom, 2 on the right, 3 at the top, 4 on the left.
/// </summary>
static class Seats
{
    public const int Count = 4;

    public static IEnumerable<int> All => Enumerable.Range(1, Count);

    public static bool IsSeat(int seat) => seat is >= 1 and <= Count;

    public static int PositionOf(int seat, int bottomSeat) => ((seat - bottomSeat + Count) % Count) + 1;

    public static int SeatAt(int position, int bottomSeat) => ((bottomSeat + position - 2) % Count) + 1;

    /// <summary>Reads a numbered family of fields, one for each seat.</summary>
    public static TValue[] Each<TValue>(Func<string, TValue> read) => [.. All.Select(seat => read(seat.ToText()))];
}
