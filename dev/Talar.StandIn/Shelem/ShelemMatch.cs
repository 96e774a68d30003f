/*
 * Runs a match as a chain of steps, each started by a player's request or by the room's clock.
 * Deal leads to AwaitBid and Bid until the auction is over, then LayAside swaps the ground and
 * TrickPlay runs the tricks, calling back through ITrickRules. TrickTaken scores the hand after
 * the last trick, and EndHand deals again or finishes the match. A time-out goes through the same
 * methods as a request, so their checks on phase and seat cover both.
 */
namespace Talar.StandIn;

/// <summary>A match of Shelem by <see cref="ShelemRules"/>: hand after hand of bidding, ground exchange and twelve tricks.</summary>
sealed class ShelemMatch : IMatch, ITrickRules
{
    /// <summary>The time that a table takes to deal twelve cards, with some slack.</summary>
    const double DealTakes = 3.7;
    const double ScoreShownFor = 2;

    readonly Room room;
    readonly ShelemRules rules;
    /// <summary>
    /// Both arrays are indexed by CardSeats.Team: taken holds the points of this hand, totals those
    /// of the match.
    /// </summary>
    readonly int[] taken = new int[2];
    readonly int[] totals = new int[2];
    readonly ReplayLog log = new();
    Phase phase;
    Trump trump;
    Auction auction;
    int[] ground = [];
    int handNumber;

    public ShelemMatch(Room room, ShelemRules rules)
    {
        (this.room, this.rules) = (room, rules);
        Tricks = new TrickPlay(room, this);
        Dealer = new PacedDealer(room, Tricks, DealTakes);
        auction = new Auction(CardSeats.Opener(room), rules.AllPoints);
    }

    /// <summary>
    /// The order matters, because Hakem compares with Ground: in earlier phases it is 0, even when
    /// the auction already has a leader.
    /// </summary>
    enum Phase
    {
        Dealing,
        Bidding,
        Ground,
        Play,
    }

    public TrickPlay Tricks { get; }

    public PacedDealer Dealer { get; }

    int Hakem => phase >= Phase.Ground ? auction.Leader : 0;

    public void Begin() => Deal();

    public object Snapshot() => Payload.Merge(
        Tricks.Fields,
        room.Seats.ToDictionary(seat => $"s{seat.Number}_point", seat => auction.BidOf(seat.Number)),
        new
        {
            // At -1 a table without cards asks for them, which during the deal would only be a second request.
            num_dast = phase == Phase.Ground ? -1 : Math.Max(0, Tricks.Number - 1),
            is_hakem = Hakem,
            hokm = trump,
            joker = rules.Jokers,
            points_panel = phase == Phase.Bidding ? auction.Turn : 0,
            back_card = phase == Phase.Play,
            end_point = rules.EndScore,
            team1 = HandScoreText(0),
            team2 = HandScoreText(1),
            team1_all = totals[0],
            team2_all = totals[1],
        });

    public void Bid(int seat, int bid)
    {
        if (phase != Phase.Bidding || !auction.Allows(seat, bid))
        {
            return;
        }

        // May settle more than one seat: if the first three pass, the auction itself bids 100 for
        // the fourth and Turn is 0 at once.
        auction.Call(bid);
        if (auction.Turn != 0)
        {
            AwaitBid();
            return;
        }

        var calls = auction.Calls.Select(call => call == Auction.Pass ? room.World.Say("Pass", "پاس") : $"{call}");
        // The first field tells the records apart: 0 for the bidding, 1 for the exchange, 2 for a
        // trick, 3 for the totals.
        log.Add([0, handNumber, auction.FirstBidder, .. Tricks.SortedHands, .. calls]);
        phase = Phase.Ground;
        room.Clock.Await(Hakem, () => LayAside(Hakem, ShelemPlayer.Discards(HakemCards())), seconds: 2 * room.Options.TurnSeconds);
    }

    /// <summary>Every table asks for the ground, but only the hakem may see it.</summary>
    public void ShowGround(int seat)
    {
        if (phase == Phase.Ground && seat == Hakem)
        {
            room[seat].Send("dast_ground_show", new { dast = ground });
        }
    }

    public void LayAside(int seat, int[] cards)
    {
        // The choice must be as many different cards as the ground has, four or six, taken from
        // the hand and the ground together.
        if (phase != Phase.Ground || seat != Hakem || !Cards.IsChoice(cards, ground.Length, HakemCards()))
        {
            room[seat].Send("go_back_status", new { status = 404 });
            return;
        }

        // Logged before the new deal, while SortedHands still shows the hakem's hand without the
        // ground.
        log.Add([1, handNumber, Hakem, .. Tricks.SortedHands, ground, cards]);
        int[] kept = [.. HakemCards().Except(cards)];
        // The hakem gets a new array while the others keep theirs. PacedDealer compares arrays by
        // reference, so this is how it notices a changed hand.
        Tricks.Deal(Tricks.Hands.Select((hand, index) => index == seat - 1 ? kept : hand));
        // Laying aside an ace, a five and two cards without points starts the side at 5 + 10 + 5 =
        // 20.
        taken[CardSeats.Team(seat)] = ShelemRules.TrickPoints(cards);
        phase = Phase.Play;

        // A replay shows each trick with the hands of the record before it, so the new hand needs a record without a trick.
        LogTrick(leader: 0, cards: [0, 0, 0, 0]);
        room[seat].Send("go_back_status", new { status = 200 });
        room[seat].Send("new_dast");
        room.Clock.Pause(room[seat].IsPerson ? DealTakes : 0.5, () => Tricks.Lead(Hakem));
    }

    /// <summary>The hakem's answer after leading a joker.</summary>
    public void NameTrump(int seat, Trump suit)
    {
        // Until trump is set, the only card that can be on the table is the joker that was led, so
        // this admits just its player.
        if (trump == Trump.None && Tricks.Table[seat - 1] != 0 && suit is >= Trump.Hearts and <= Trump.Clubs)
        {
            trump = suit;
            // Releases the trick that CardPlayed held by returning false.
            Tricks.PassTurn(seat);
        }
    }

    /// <summary>
    /// Subtracting Trump.Hearts gives the suit number that cards use, so a joker follows, and is
    /// followed, as a trump.
    /// </summary>
    public int SuitOf(int card) => ShelemRules.IsJoker(card) ? trump - Trump.Hearts : Cards.Suit(card);

    public int Strength(int card, int ledSuit) => ShelemRules.IsJoker(card) ? card : trump.Strength(card, ledSuit);

    public int Choose(int seat, IReadOnlyList<int> legal)
    {
        if (trump == Trump.None)
        {
            return ShelemPlayer.OpeningLead(legal);
        }

        var gift = Tricks.IsLastCard && CardSeats.Team(Tricks.Winning) == CardSeats.Team(seat) ? ShelemPlayer.Gift(legal) : null;
        return gift ?? Tricks.ChooseForPartnership(seat, legal);
    }

    public bool CardPlayed(int seat, int card)
    {
        if (trump == Trump.None && ShelemRules.IsJoker(card))
        {
            room.Clock.Await(seat, () => NameTrump(seat, Trump.Hearts + ShelemPlayer.LongSuit(Tricks.Held(seat))));

            // The table offers the suits only with the snapshot after the one that showed the joker.
            room.Screens.ShowTable();
            return false;
        }

        // Only the first card led in a hand sets the trump; later cards leave it as it is.
        trump = trump == Trump.None ? Trump.Hearts + Cards.Suit(card) : trump;
        return true;
    }

    public void TrickTaken(Trick trick)
    {
        // Added before logging, so the record's points include this trick.
        taken[CardSeats.Team(trick.Winner)] += ShelemRules.TrickPoints(trick.Cards);
        LogTrick(trick.Leader, trick.Cards);
        if (trick.Number < ShelemRules.HandSize)
        {
            Tricks.Lead(trick.Winner);
            return;
        }

        var bidders = CardSeats.Team(Hakem);
        // With a bid of 120 out of 165, taking 110 scores -120 and the defenders add 55; taking
        // 80, fewer than their 85, scores -240.
        totals[bidders] += rules.ContractScore(auction.Highest, taken[bidders]);
        totals[1 - bidders] += taken[1 - bidders];
        log.Add([3, handNumber, totals[0], totals[1]]);
        room.Clock.Pause(ScoreShownFor, EndHand);
    }

    void Deal()
    {
        handNumber++;
        (phase, trump) = (Phase.Dealing, Trump.None);
        Array.Clear(taken);
        // Of 52 cards, four piles of twelve leave a fifth of four for the ground; the two jokers
        // make it six.
        int[][] piles = [.. rules.Shuffled(room.World.Random).Chunk(ShelemRules.HandSize)];
        Tricks.Deal(piles[..4]);
        ground = piles[4];
        room.Clock.Pause(DealTakes, AwaitBid);
    }

    void AwaitBid()
    {
        phase = Phase.Bidding;
        // Kept in a local, so that the time-out bids for the seat that was asked.
        var seat = auction.Turn;

        // Someone who lets the time run out has not asked for a contract.
        room.Clock.Await(seat, () =>
            Bid(seat, room[seat].IsPerson ? Auction.Pass : ShelemPlayer.Bid(Tricks.Held(seat), auction, seat, rules)));
    }

    void EndHand()
    {
        // EndsMatch is false on a tie, so 1200 to 1200 plays on unless another condition ends the
        // match.
        if (rules.EndsMatch(totals[0], totals[1]) || handNumber == ReplayLog.MostHands || room.World.Options.ShortMatches)
        {
            var winners = totals[0] == totals[1] ? CardSeats.Team(Hakem) : Array.IndexOf(totals, totals.Max());
            // Team 0 gives seats 1 and 3, team 1 gives seats 2 and 4.
            room.Finish(new Outcome([winners + 1, winners + 3], totals, log.Records));
            return;
        }

        auction = new Auction(CardSeats.Next(auction.FirstBidder), rules.AllPoints);
        Deal();
        // Comes after Deal, so that tables asking in reply get the new hands.
        Tricks.AnnounceHands();
    }

    /// <summary>
    /// Meaningful only before the exchange: ground keeps its cards afterwards, although the hakem's
    /// hand may then hold some of them.
    /// </summary>
    int[] HakemCards() => [.. Tricks.Held(Hakem), .. ground];

    /// <summary>The bids leave the table with the bidding, so the hakem's side sees its target here.</summary>
    string HandScoreText(int team) => Hakem != 0 && team == CardSeats.Team(Hakem) ? $"{taken[team]}/{auction.Highest}" : $"{taken[team]}";

    void LogTrick(int leader, int[] cards) =>
        log.Add([2, handNumber, leader, .. Tricks.SortedHands, .. cards, taken[0], totals[0], taken[1], totals[1], (int)trump, rules.EndScore]);
}
