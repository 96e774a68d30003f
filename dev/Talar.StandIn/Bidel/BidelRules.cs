namespace Talar.StandIn;

/// <summary>Where a hand's three cards go, by the codes of the snapshot's arrow.</summary>
enum PassDirection
{
    None,
    Right,
    Left,
    Across,
}

/// <summary>
/// The house rules of Bidel, in which everyone plays for themselves and points are bad.
/// <list type="bullet">
/// <item>Pass: thirteen cards each, of which three are passed on: to the right in the first hand, then to the left, then across,
/// and none in the fourth hand; and so round again.</item>
/// <item>Play: the two of clubs leads. Follow suit if you can, else play anything, but no points on the first trick while you hold
/// another card. There is no trump: the highest card of the suit led takes the trick, and its player leads.</item>
/// <item>Hearts may be led only once they are broken (a heart has been played), or by someone who holds nothing else.</item>
/// <item>Points: every heart 1, the queen of spades 13. Whoever takes all 26 scores nothing, and the other three score 26 each.</item>
/// <item>Match: over after the hand in which someone reaches 100, or after twenty hands. The two lowest totals win; between equal
/// totals the better last hand decides, and then the earlier seat.</item>
/// </list>
/// </summary>
sealed record BidelRules : IRules
{
    public const int HandSize = 13;
    public const int CardsPassed = 3;
    public const int QueenOfSpades = 32;
    public const int TwoOfClubs = 62;
    public const int LosingTotal = 100;
    const int AllPoints = 26;

    /// <summary>The tables insist on the flag although Bidel has no jokers.</summary>
    public object StatusFields => new { joker_status = false };

    public static bool IsHeart(int card) => Cards.Suit(card) == 0;

    public static int Points(int card) => card == QueenOfSpades ? 13 : IsHeart(card) ? 1 : 0;

    public static PassDirection DirectionOf(int handNumber) => (PassDirection)(handNumber % 4);

    /// <summary>Play goes anticlockwise, so the next seat is the one on the right.</summary>
    public static int Receiver(int seat, PassDirection direction) =>
        1 + ((seat - 1 + direction switch { PassDirection.Right => 1, PassDirection.Across => 2, PassDirection.Left => 3, _ => 0 }) % 4);

    /// <summary>Narrows the cards that following suit allows.</summary>
    public static IReadOnlyList<int> Restrict(IReadOnlyList<int> playable, bool firstTrick, bool leading, bool heartsBroken)
    {
        var allowed = playable.Where(card => (firstTrick, leading) switch
        {
            (true, true) => card == TwoOfClubs,
            (true, false) => Points(card) == 0,
            (false, true) => heartsBroken || !IsHeart(card),
            _ => true,
        }).ToList();
        return allowed.Count > 0 ? allowed : playable;
    }

    /// <summary>What a hand adds to each seat's total.</summary>
    public static int[] HandScores(int[] taken) => taken.Contains(AllPoints) ? [.. taken.Select(points => AllPoints - points)] : [.. taken];

    public static int[] Winners(int[] totals, int[] lastHand) =>
        [.. Enumerable.Range(1, 4).OrderBy(seat => (totals[seat - 1], lastHand[seat - 1])).Take(2)];

    public IMatch NewMatch(Room room) => new BidelMatch(room);
}
