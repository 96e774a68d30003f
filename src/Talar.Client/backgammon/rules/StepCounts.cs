using static Talar.Client.Backgammon.Step;

namespace Talar.Client.Backgammon;

/// <summary>The counts of playable steps that the table's rules go by.</summary>
static class StepCounts
{
    /// <summary>How many single steps can be played now. It is 0 exactly when the turn is over.</summary>
    public static int check_dice_remain(this Position position)
    {
        var entries = 0;
        if (position.Mine(Bar) > 0)
        {
            entries = position.Dice.Count(position.IsOpen);
            if (entries == 0)
            {
                return 0;
            }
        }

        var count = entries + StepsFromPoints(position);
        var repeats = position.moves switch
        {
            [var a, var b, var c, > 0 and var d] when a == d && b == d && c == d => 4,
            [_, var b, var c, > 0 and var d] when b == d && c == d => 3,
            [_, _, var c, > 0 and var d] when c == d => 2,
            _ => 1,
        };
        return count % repeats == 0 ? count / repeats : count;
    }

    /// <summary>
    /// Whether the player must take a checker that can play both dice: one die cannot be played first, and only some of the
    /// checkers that play the other can go on with it. Those are marked in <paramref name="can_move"/>, point 1 first.
    /// </summary>
    public static bool max_moves(this Position position, int chance1, int chance2, Span<bool> can_move)
    {
        if (position.AllHome)
        {
            return false;
        }

        int withFirst = 0, withSecond = 0, withBoth = 0;
        can_move.Clear();
        foreach (var point in OwnPoints(position))
        {
            var (first, second) = (position.IsOpen(point + chance1), position.IsOpen(point + chance2));
            can_move[point - 1] = (first || second) && position.IsOpen(point + chance1 + chance2);
            withFirst += first ? 1 : 0;
            withSecond += second ? 1 : 0;
            withBoth += can_move[point - 1] ? 1 : 0;
        }

        return Math.Min(withFirst, withSecond) == 0 && withBoth >= 1 && withBoth < Math.Max(withFirst, withSecond);
    }

    /// <summary>The steps that would be left after playing the die <paramref name="movment"/> from point <paramref name="move"/>.</summary>
    public static int num_after_move(this Position position, int move, int movment)
    {
        var after = position.Copy();
        var freshDouble = after.moves[0] > 0 && after.moves[0] == after.moves[1];
        if (!freshDouble)
        {
            after.moves.AsSpan().Replace(movment, 0);
        }

        after.my_checkers[move - 1]--;
        after.my_checkers[With(move, movment).To - 1]++;
        return StepsFromPoints(after);
    }

    static int StepsFromPoints(Position position) =>
        OwnPoints(position).Sum(point => position.Dice.Count(die => position.IsOpen(point + die) || position.BearsOff(point, die)));

    static IEnumerable<int> OwnPoints(Position position) => Enumerable.Range(1, LastPoint).Where(point => position.Mine(point) > 0);
}
