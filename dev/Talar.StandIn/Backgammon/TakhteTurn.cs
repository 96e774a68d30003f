namespace Talar.StandIn;

/// <summary>One checker's move, in pips from home.</summary>
readonly record struct CheckerMove(int From, int Die)
{
    public int To => Math.Max(From - Die, Side.Off);
}

/// <summary>A turn of standard backgammon under way: the two sides and the dice that the mover has not played.</summary>
/// <param name="Low">The smaller die, or the only value left.</param>
/// <param name="Left">How many dice are left: up to four of a double.</param>
readonly record struct TakhteTurn(Side Mover, Side Other, int Low, int High, int Left)
{
    public bool Won => Mover.Rearmost == Side.Off;

    public static TakhteTurn Rolled(Side mover, Side other, int first, int second) =>
        new(mover, other, Math.Min(first, second), Math.Max(first, second), first == second ? 4 : 2);

    /// <summary>The moves that lead to as many dice being played as can be; of two dice that exclude each other, the higher.</summary>
    public List<CheckerMove> LegalMoves()
    {
        List<CheckerMove> best = [];
        var longest = 0;
        foreach (var move in Candidates())
        {
            var length = 1 + After(move).LongestRun();
            if (length > longest)
            {
                best.Clear();
                longest = length;
            }

            if (length == longest)
            {
                best.Add(move);
            }
        }

        var high = High;
        if (longest == 1 && best.Exists(move => move.Die == high))
        {
            best.RemoveAll(move => move.Die != high);
        }

        return best;
    }

    public bool Hits(CheckerMove move) => move.To != Side.Off && Facing(move.To) == 1;

    public TakhteTurn After(CheckerMove move)
    {
        var kept = move.Die == Low ? High : Low;
        return new(Mover.Move(move.From, move.To), Hits(move) ? Other.Move(Side.Bar - move.To, Side.Bar) : Other, kept, kept, Left - 1);
    }

    int Facing(int pips) => Other[Side.Bar - pips];

    /// <summary>The lower die comes first, so that it is the one spent when either would bear a checker off.</summary>
    IEnumerable<CheckerMove> Candidates()
    {
        var rearmost = Mover.Rearmost;
        int[] dice = Left == 0 ? [] : Low == High ? [Low] : [Low, High];
        foreach (var die in dice)
        {
            for (var from = rearmost; from >= (rearmost == Side.Bar ? Side.Bar : 1); from--)
            {
                if (Mover[from] > 0 && (from > die ? Facing(from - die) < 2 : rearmost <= Side.HomeEdge && (from == die || from == rearmost)))
                {
                    yield return new CheckerMove(from, die);
                }
            }
        }
    }

    /// <summary>The most dice that can be played from here. A winner owes none of those that are left.</summary>
    int LongestRun()
    {
        var longest = Won ? Left : 0;
        using var candidates = Candidates().GetEnumerator();
        while (longest < Left && candidates.MoveNext())
        {
            longest = Math.Max(longest, 1 + After(candidates.Current).LongestRun());
        }

        return longest;
    }
}
