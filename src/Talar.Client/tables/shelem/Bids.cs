namespace Talar.Client.Tables;

/// <summary>The calls of a Shelem auction.</summary>
static class Bids
{
    /// <summary>The server's value for a pass, which lies above every bid.</summary>
    public const int Pass = 210;

    const int Lowest = 100;
    const int Step = 5;

    /// <summary>The all-tricks bid: every point of a hand.</summary>
    public static int Shelem(bool joker) => joker ? 200 : 165;

    /// <summary>The ordinary bids, from the lowest up.</summary>
    public static IEnumerable<int> BelowShelem(bool joker) => Enumerable.Sequence(Lowest, Shelem(joker) - Step, Step);

    /// <summary>The bid to beat; 0 while nobody has bid.</summary>
    public static int Highest(IEnumerable<int> calls) => calls.Where(call => call != Pass).Append(0).Max();
}
