using static Talar.Client.Backgammon.Step;

namespace Talar.Client.Backgammon;

/// <summary>Backgammon as it is played everywhere: the bar first, as many dice as possible, and the larger of two if only one.</summary>
static class StandardRules
{
    public static IReadOnlyList<Step> LegalSteps(Position position)
    {
        var most = MostDicePlayable(position);
        var steps = SingleSteps(position).Where(step => DicePlayedBeginningWith(position, step) == most).ToList();
        var larger = position.LargerDie;
        var withLargerDie = steps.FindAll(step => step.To == Tray ? position.BearsOff(step.From, larger) : step.Distance == larger);
        return most == 1 && withLargerDie.Count > 0 ? withLargerDie : steps;
    }

    static IEnumerable<Step> SingleSteps(Position position) =>
        (position.Mine(Bar) > 0 ? [Bar] : Enumerable.Range(1, LastPoint))
        .Where(from => position.Mine(from) > 0)
        .SelectMany(from => position.Dice.Select(die => With(from, die)))
        .Distinct()
        .Where(position.Allows);

    static int DicePlayedBeginningWith(Position position, Step step)
    {
        var after = position.Copy();
        after.Play(step);

        // The last checker off ends the game, and no die is owed after that.
        var won = after.Mine(Bar) == 0 && after.NoneBefore(Tray);
        return won ? position.Dice.Count() : 1 + MostDicePlayable(after);
    }

    static int MostDicePlayable(Position position)
    {
        var (most, all) = (0, position.Dice.Count());
        foreach (var step in SingleSteps(position))
        {
            most = Math.Max(most, DicePlayedBeginningWith(position, step));
            if (most == all)
            {
                break;
            }
        }

        return most;
    }
}
