namespace Talar.StandIn;

/// <summary>
/// One player's checkers by the pips they still have to travel: 0 is borne off, 1 to 6 is home and 25 is the bar.
/// Four bits a count make it a plain value, which a search can copy and compare freely.
/// </summary>
readonly record struct Side(UInt128 Counts)
{
    public const int Off = 0;
    public const int HomeEdge = 6;
    public const int Bar = 25;

    public static Side Opening { get; } = default(Side).Add(24, 2).Add(13, 5).Add(8, 3).Add(6, 5);

    /// <summary>How far the last checker has to go; 0 once all are off.</summary>
    public int Rearmost => (int)UInt128.Log2(Counts) / 4;

    /// <summary>What losing from here costs: two with none borne off (mars), and three if one is still in the winner's home.</summary>
    public int PointsLost => this[Off] > 0 ? 1 : Rearmost >= Bar - HomeEdge ? 3 : 2;

    public int this[int pips] => (int)(Counts >> (4 * pips)) & 15;

    /// <summary>The wire numbers the points in the direction of travel, with 25 for the tray and 26 for the bar.</summary>
    public static int PlaceOf(int pips) => pips switch { Off => 25, Bar => 26, _ => 25 - pips };

    public static int PipsOf(int place) => place switch { 25 => Off, 26 => Bar, _ => 25 - place };

    public Side Add(int pips, int checkers) => new(Counts + ((UInt128)checkers << (4 * pips)));

    public Side Move(int from, int to) => new(Counts - (UInt128.One << (4 * from)) + (UInt128.One << (4 * to)));

    /// <summary>The 26 counts in the order of the wire's places.</summary>
    public int[] ToList()
    {
        var side = this;
        return [.. Enumerable.Range(1, 26).Select(place => side[PipsOf(place)])];
    }
}
