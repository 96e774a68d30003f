namespace Talar.StandIn;

/// <summary>Looks at every way to finish the turn, and likes hits, made points and checkers borne off, but not blots.</summary>
static class TakhteComputer
{
    /// <summary>The next move of a turn that has one.</summary>
    public static CheckerMove Choose(TakhteTurn turn)
    {
        Dictionary<TakhteTurn, int> seen = [];
        return turn.LegalMoves().MaxBy(move => BestOutcome(turn.After(move), seen));
    }

    static int BestOutcome(TakhteTurn turn, Dictionary<TakhteTurn, int> seen)
    {
        if (!seen.TryGetValue(turn, out var worth))
        {
            var moves = turn.LegalMoves();
            seen[turn] = worth = moves.Count == 0 ? Worth(turn.Mover, turn.Other) : moves.Max(move => BestOutcome(turn.After(move), seen));
        }

        return worth;
    }

    static int Worth(Side mine, Side theirs)
    {
        var worth = 12 * mine[Side.Off];
        for (var pips = 1; pips <= Side.Bar; pips++)
        {
            worth += 2 * pips * theirs[pips];
            worth -= pips > Side.HomeEdge ? (4 + (pips / 4)) * mine[pips] : 0;

            // Points and blots matter only where an opposing checker has yet to pass.
            var gap = theirs.Rearmost - (Side.Bar - pips);
            if (gap > 0 && mine[pips] > 0)
            {
                worth += mine[pips] == 1 ? -(6 + ((Side.Bar - pips) / 2)) : pips is >= 3 and <= 8 ? 12 : 5;
            }
        }

        return worth;
    }
}
