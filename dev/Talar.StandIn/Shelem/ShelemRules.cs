namespace Talar.StandIn;

/// <summary>
/// The house rules of Shelem, for seats 1 and 3 against seats 2 and 4.
/// <list type="bullet">
/// <item>Deal: twelve cards each, and four in the ground (six with the two jokers).</item>
/// <item>Points: an ace or a ten 10, a five 5, the black joker 15, the colour joker 20, and 5 for every trick. The cards that the
/// hakem lays aside count as a trick of the hakem's side. That makes 165 in a hand, or 200 with jokers.</item>
/// <item>Bids: from 100 upwards in steps of five; whoever passes is out. The all-tricks bid, Shelem, is 165 (200 with jokers) and
/// ends the bidding. If the first three pass, the fourth takes it at 100. The first call moves on one seat with every hand.</item>
/// <item>Ground: the highest bidder is hakem, takes the ground, lays as many cards aside, and leads.</item>
/// <item>Play: the suit of the first card led is trump; a hakem who leads a joker names it. Follow suit if you can, else play
/// anything. The highest trump takes the trick, or else the highest card of the suit led. Jokers are the top trumps, colour over black.</item>
/// <item>Score: the defenders keep the points they took. The hakem's side keeps its points if they reach the bid, and scores twice
/// the bid if it took every trick. Otherwise it loses the bid, or twice the bid if it took fewer points than the defenders.</item>
/// <item>Match: won by the side in front once it has the end score, 1165 or 650. In a room played by difference, a lead of that
/// size wins too. After twenty hands the side in front wins; a tie then goes to the side that bid the last hand.</item>
/// </list>
/// </summary>
sealed record ShelemRules(bool Jokers, int EndScore, bool ByDifference) : IRules
{
    public const int BlackJoker = 91;
    public const int ColourJoker = 92;
    public const int HandSize = 12;
    public const int LongMatch = 1165;
    public const int ShortMatch = 650;

    /// <summary>All the points of a hand, which is also the all-tricks bid.</summary>
    public int AllPoints => Jokers ? 200 : 165;

    public object ListFields => new { joker = Jokers, winkind = !ByDifference, point_end = EndScore };

    public object StatusFields => new { joker_status = Jokers, end_ponint = EndScore, winkind = !ByDifference };

    public object SeatFields => new { joker = Jokers, end_point = EndScore, winkind = !ByDifference };

    public static bool IsJoker(int card) => card >= BlackJoker;

    public static int CardPoints(int card) => card switch
    {
        BlackJoker => 15,
        ColourJoker => 20,
        _ => Cards.Rank(card) switch { Cards.Ace or 10 => 10, 5 => 5, _ => 0 },
    };

    public static int TrickPoints(IEnumerable<int> cards) => 5 + cards.Sum(CardPoints);

    public IMatch NewMatch(Room room) => new ShelemMatch(room, this);

    public int[] Shuffled(Random random) => Cards.Shuffled(random, Jokers ? [BlackJoker, ColourJoker] : []);

    /// <summary>What the hakem's side scores for the points it took.</summary>
    public int ContractScore(int bid, int taken) =>
        taken == AllPoints ? 2 * bid
        : taken >= bid ? taken
        : taken < AllPoints - taken ? -2 * bid
        : -bid;

    public bool EndsMatch(int total, int otherTotal) =>
        total != otherTotal && (Math.Max(total, otherTotal) >= EndScore || (ByDifference && Math.Abs(total - otherTotal) >= EndScore));
}
