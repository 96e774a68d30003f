using static Talar.Client.Backgammon.Step;

namespace Talar.Client.Backgammon;

/// <summary>The local player's copy of the game: both sides' checkers, the dice still to play and this turn's hits.</summary>
sealed class Position
{
    public const int Places = 26;
    public const int DiceEntries = 4;

    /// <summary>Points 1 to 24, then the checkers borne off, then those on the bar.</summary>
    public int[] my_checkers { get; set; } = new int[Places];

    /// <summary>The same in the opponent's own numbering, which runs the other way round the board.</summary>
    public int[] op_checkers { get; set; } = new int[Places];

    /// <summary>[a, b, 0, 0], or four equal entries after a double. A die that was used becomes 0.</summary>
    public int[] moves { get; set; } = new int[DiceEntries];

    /// <summary>With <see cref="kicker1"/>, the points on which the player hit in this turn; 0 for none.</summary>
    public int kicker { get; set; }

    public int kicker1 { get; set; }

    public bool i_kick_it { get; set; }

    /// <summary>The unused dice, a double's once for each time it can still be played.</summary>
    public IEnumerable<int> Dice => moves.Where(die => die >= 1);

    public int LargerDie => moves.Max();

    public int SmallerDie => Dice.DefaultIfEmpty(10).Min();

    /// <summary>No own checker stands on a point outside the home board. The bar is not looked at.</summary>
    public bool AllHome => NoneBefore(HomeStart);

    /// <summary>The player's checkers on a point, in the tray or on the bar.</summary>
    public int Mine(int place) => my_checkers[place - 1];

    public bool IsOpen(int point) => point is >= 1 and <= LastPoint && Theirs(point) <= 1;

    public bool IsBlocked(int point) => Theirs(point) >= 2;

    public bool IsBlot(int point) => Theirs(point) == 1;

    public bool NoneBefore(int point) => !my_checkers.AsSpan(0, Math.Clamp(point - 1, 0, LastPoint)).ContainsAnyInRange(1, int.MaxValue);

    /// <summary>A die bears off the checker it fits exactly; one that is too large, only the rearmost.</summary>
    public bool BearsOff(int point, int die) => AllHome && (die == Tray - point || (die > Tray - point && NoneBefore(point)));

    /// <summary>Whether one of the dice makes this step, whatever that leaves for the others.</summary>
    public bool Allows(Step step)
    {
        if (step.From == Tray || Mine(step.From) <= 0 || step is { IsEntry: true, To: > LastEntry })
        {
            return false;
        }

        return step.To == Tray
            ? Mine(Bar) == 0 && Dice.Any(die => BearsOff(step.From, die))
            : IsOpen(step.To) && Dice.Contains(step.Distance);
    }

    public void Roll(int first, int second) => moves = first == second ? [first, first, first, first] : [first, second, 0, 0];

    /// <summary>The die that bears off a checker <paramref name="value"/> from the tray, or -1. Sorts <see cref="moves"/>.</summary>
    public int GetNumber(int value)
    {
        Array.Sort(moves);
        return moves.FirstOrDefault(die => die >= value, -1);
    }

    /// <summary>Plays a step that the position <see cref="Allows"/>.</summary>
    public void Play(Step step)
    {
        var used = moves.Contains(step.Distance) ? step.Distance : GetNumber(step.Distance);
        moves[Array.IndexOf(moves, used)] = 0;
        my_checkers[step.From - 1]--;
        my_checkers[step.To - 1]++;

        if (IsBlot(step.To))
        {
            op_checkers[LastPoint - step.To] = 0;
            op_checkers[Bar - 1]++;
            i_kick_it = true;
            kicker = step.To;
        }
        else if (step.IsEntry && i_kick_it)
        {
            kicker = step.To;
        }
    }

    /// <summary>The checkers and the dice, to try steps on.</summary>
    public Position Copy() => new() { my_checkers = [.. my_checkers], op_checkers = [.. op_checkers], moves = [.. moves] };

    int Theirs(int point) => point is >= 1 and <= LastPoint ? op_checkers[LastPoint - point] : 0;
}
