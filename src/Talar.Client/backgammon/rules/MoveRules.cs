using static Talar.Client.Backgammon.Step;

namespace Talar.Client.Backgammon;

/// <summary>What becomes of a tap on a destination.</summary>
enum Verdict
{
    Accepted,

    /// <summary>Nothing changes.</summary>
    Ignored,

    /// <summary>The lights go out, but the checker stays selected.</summary>
    Refused,

    /// <summary>The checker is put down again.</summary>
    Dropped,
}

/// <summary>
/// Judges steps in one position; make a new one when the position changes. The table's own rules decide, and where they
/// are more lenient than the standard ones the server has the last word. But they can contradict each other and leave a
/// player with no legal step at all: then, and only then, the standard steps are accepted as well.
/// </summary>
sealed class MoveRules
{
    readonly Position position;
    readonly int num_move_remain;
    readonly IReadOnlyList<Step> waysOutOfDeadEnd;

    public MoveRules(Position position)
    {
        this.position = position;
        num_move_remain = position.check_dice_remain();
        var legal = StandardRules.LegalSteps(position);
        waysOutOfDeadEnd = legal.Any(step => ByTableRules(step) == Verdict.Accepted) ? [] : legal;
    }

    public Verdict Judge(Step step) => waysOutOfDeadEnd.Contains(step) ? Verdict.Accepted : ByTableRules(step);

    /// <summary>Every place that <see cref="Judge"/> accepts for this checker, so that a light never lies.</summary>
    public IReadOnlyList<int> Destinations(int from) =>
        [.. position.Dice.Select(die => With(from, die)).Distinct().Where(step => Judge(step) == Verdict.Accepted).Select(step => step.To)];

    Verdict ByTableRules(Step step)
    {
        if (step.IsEntry)
        {
            return position.Allows(step) ? Verdict.Accepted : Verdict.Refused;
        }

        var offer = new Offer(position, step.From, num_move_remain);
        var rules = new ForcingRules(position, step.From, offer.light_up, num_move_remain);
        if (rules.HitterMayNotRunToSafety && step.From >= HomeStart && step.To <= LastPoint && position.Mine(step.To) > 0)
        {
            return Verdict.Ignored;
        }

        if (offer.Withdrawn)
        {
            return Verdict.Dropped;
        }

        var notLarger = step != With(step.From, position.LargerDie);
        var notSmaller = step != With(step.From, position.SmallerDie);
        if (offer.light_up == 0 || (notLarger && (rules.BothDiceAreBlocked(upToPoint: LastPoint) || rules.RearmostFacesBlot)))
        {
            return Verdict.Refused;
        }

        var forcedElsewhere = (notSmaller && rules.SmallerDieLeavesMore) || (notLarger && rules.SmallerDieWouldHit);
        var canBePickedUp = offer.Destinations.Count > 0 && position.Mine(Bar) <= 0;
        return canBePickedUp && !forcedElsewhere && position.Allows(step) ? Verdict.Accepted : Verdict.Dropped;
    }
}
