using static Talar.Client.Backgammon.Step;

namespace Talar.Client.Backgammon;

/// <summary>
/// The six situations in which the table narrows the choice of a checker that stands alone on its point.
/// Two of them (<see cref="SmallerDieWouldHit"/> and <see cref="HitterMayNotRunToSafety"/>) forbid moves that standard
/// backgammon allows; they are kept as house rules.
/// </summary>
/// <param name="light_up">The checker's <see cref="Offer.light_up"/>.</param>
/// <param name="num_move_remain">The position's <see cref="StepCounts.check_dice_remain"/>.</param>
readonly struct ForcingRules(Position position, int point, int light_up, int num_move_remain)
{
    /// <summary>A single step is left, so it goes to the larger die.</summary>
    public bool OnlyOneStepLeft => LoneWithTwoOffers && num_move_remain == 1;

    /// <summary>The rearmost checker, at home with a blot ahead of it, plays the larger die.</summary>
    public bool RearmostFacesBlot =>
        LoneWithTwoOffers && point >= HomeStart && position.NoneBefore(point) && Enumerable.Range(point + 1, LastPoint - point).Any(position.IsBlot);

    /// <summary>The rearmost checker, or the one just ahead of it, plays the smaller die when that leaves more to play.</summary>
    public bool SmallerDieLeavesMore =>
        LoneWithTwoOffers && num_move_remain == 2 && point >= HomeStart && position.NoneBefore(point - 1)
        && position.num_after_move(point, position.LargerDie) < position.num_after_move(point, position.SmallerDie);

    /// <summary>A checker that would hit with the smaller die plays the larger.</summary>
    public bool SmallerDieWouldHit => LoneWithTwoOffers && position.IsBlot(point + position.SmallerDie);

    /// <summary>A checker that has just hit may not go on to a point of its own side while anything else can be played.</summary>
    public bool HitterMayNotRunToSafety =>
        position.i_kick_it && (point == position.kicker || point == position.kicker1) && position.Mine(point) == 1 && num_move_remain >= 2;

    bool LoneWithTwoOffers => position.Mine(point) == 1 && light_up == 2;

    /// <summary>The only checker that can move plays the larger die when both together would land on a block.</summary>
    public bool BothDiceAreBlocked(int upToPoint)
    {
        var landing = point + position.moves[0] + position.moves[1];
        return LoneWithTwoOffers && num_move_remain == 2 && point <= 17 && landing <= upToPoint && position.IsBlocked(landing);
    }
}
