using static Talar.Client.Backgammon.Step;

namespace Talar.Client.Backgammon;

/// <summary>What the table's rules offer the checker on one point. A checker that is offered nothing cannot be picked up.</summary>
sealed class Offer
{
    readonly Position position;
    readonly int point;
    readonly HashSet<int> destinations = [];

    public Offer(Position position, int point, int num_move_remain)
    {
        this.position = position;
        this.point = point;
        if (AnotherCheckerMustPlayBothDice())
        {
            return;
        }

        OfferEachDie();
        var rules = new ForcingRules(position, point, light_up, num_move_remain);
        Withdrawn = !Force(rules.OnlyOneStepLeft, position.LargerDie)
            || !Force(rules.RearmostFacesBlot, position.LargerDie)
            || !Force(rules.BothDiceAreBlocked(upToPoint: LastPoint - 1), position.LargerDie)
            || !Force(rules.SmallerDieLeavesMore, position.SmallerDie)
            || !Force(rules.SmallerDieWouldHit, position.LargerDie);

        if (!Withdrawn && rules.HitterMayNotRunToSafety && (IsHome(position.kicker) || IsHome(position.kicker1)))
        {
            WithdrawOwnPoints();
        }
    }

    public IReadOnlySet<int> Destinations => destinations;

    /// <summary>The weight of the offer, which the forcing rules go by. It is not the number of destinations.</summary>
    public int light_up { get; private set; }

    /// <summary>A rule forced a die that this checker cannot play.</summary>
    public bool Withdrawn { get; }

    static bool IsHome(int point) => point is >= HomeStart and <= LastPoint;

    bool AnotherCheckerMustPlayBothDice()
    {
        Span<bool> can_move = stackalloc bool[LastPoint];
        return position.moves is [>= 1 and var first, >= 1 and var second, ..] && position.max_moves(first, second, can_move) && !can_move[point - 1];
    }

    void OfferEachDie()
    {
        foreach (var die in position.Dice)
        {
            if (position.IsOpen(point + die) || position.BearsOff(point, die))
            {
                destinations.Add(With(point, die).To);
                light_up++;
            }

            // While bearing off, a die that stays on the board weighs once more, even when it is blocked.
            if (position.AllHome && point <= 22 && point + die <= LastPoint)
            {
                light_up++;
            }
        }

        light_up /= RepeatsOfDouble();
    }

    /// <summary>How often a double is still to be played, when its entries stand side by side; otherwise 1.</summary>
    int RepeatsOfDouble()
    {
        var left = position.moves.AsSpan().Trim(0);
        return left is [> 0 and var die, ..] && !left.ContainsAnyExcept(die) ? left.Length : 1;
    }

    /// <summary>False when the rule applies and leaves nothing.</summary>
    bool Force(bool applies, int die) => !applies || show_big_possible(die);

    /// <summary>Replaces the offer by one die's destination.</summary>
    bool show_big_possible(int die)
    {
        destinations.Clear();
        var reachesTray = position.AllHome && (die == Tray - point || (die > Tray - point && position.NoneBefore(Tray - die + 1)));
        return (position.IsOpen(point + die) || reachesTray) && destinations.Add(With(point, die).To);
    }

    void WithdrawOwnPoints()
    {
        foreach (var die in position.Dice.Where(die => point + die <= LastPoint && position.Mine(point + die) > 0))
        {
            destinations.Remove(point + die);
            light_up--;
        }
    }
}
