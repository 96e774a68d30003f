namespace Talar.StandIn;

/// <summary>A match of Bidel by <see cref="BidelRules"/>: hand after hand of a pass and thirteen tricks.</summary>
sealed class BidelMatch : IMatch, ITrickRules
{
    /// <summary>The time that a table takes to deal thirteen cards, with some slack.</summary>
    const double DealTakes = 3.4;
    const double ScoreShownFor = 2;

    readonly Room room;
    readonly int[] totals = new int[4];
    readonly ReplayLog log = new();
    int[] taken = new int[4];

    /// <summary>The cards that each seat gives away in this hand; empty until it has chosen them.</summary>
    int[][] passed = [];
    bool passing;
    bool heartsBroken;
    int handNumber;

    public BidelMatch(Room room)
    {
        this.room = room;
        Tricks = new TrickPlay(room, this);
        Dealer = new PacedDealer(room, Tricks, DealTakes);
    }

    public TrickPlay Tricks { get; }

    public PacedDealer Dealer { get; }

    PassDirection Direction => BidelRules.DirectionOf(handNumber);

    public void Begin() => Deal();

    public object Snapshot() => Payload.Merge(
        Tricks.Fields,
        new { num_dast = Math.Max(0, Tricks.Number - 1), is_hakem = 0, arrow = Direction },
        room.Seats.ToDictionary(seat => $"s{seat.Number}_point", seat => taken[seat.Number - 1]),
        room.Seats.ToDictionary(seat => $"s{seat.Number}_point_all", seat => totals[seat.Number - 1]),

        // Also set during the deal: a table that has yet to pass asks for its hand with every card that it lacks.
        room.Seats.ToDictionary(seat => $"s{seat.Number}_pass", seat => !MustPass(seat.Number)));

    /// <summary>A refused pass gets no answer: the seat's flag stays down, and the player chooses again.</summary>
    public void Pass(int seat, int[] cards)
    {
        if (!MustPass(seat) || !Cards.IsChoice(cards, BidelRules.CardsPassed, Tricks.Held(seat)))
        {
            return;
        }

        passed[seat - 1] = cards;
        if (room.Seats.Any(other => other.IsPerson && MustPass(other.Number)))
        {
            room.Screens.ShowTable();
        }
        else
        {
            Exchange();
        }
    }

    public IReadOnlyList<int> Restrict(IReadOnlyList<int> playable) =>
        BidelRules.Restrict(playable, firstTrick: Tricks.Number == 1, leading: Tricks.LedSuit is null, heartsBroken);

    public int Strength(int card, int ledSuit) => Trump.None.Strength(card, ledSuit);

    public int Choose(int seat, IReadOnlyList<int> legal) =>
        BidelPlayer.Choose(legal, Tricks.Winning == 0 ? 0 : Tricks.Table[Tricks.Winning - 1], Tricks.IsLastCard);

    public bool CardPlayed(int seat, int card)
    {
        if (BidelRules.IsHeart(card) && !heartsBroken)
        {
            heartsBroken = true;
            room.Broadcast("break_del");
        }

        return true;
    }

    public void TrickTaken(Trick trick)
    {
        taken[trick.Winner - 1] += trick.Cards.Sum(BidelRules.Points);
        if (trick.Number < BidelRules.HandSize)
        {
            Tricks.Lead(trick.Winner);
        }
        else
        {
            ScoreHand();
        }

        Log(trick.HandsAfter, trick);
    }

    bool MustPass(int seat) => passing && passed[seat - 1].Length == 0;

    void Deal()
    {
        handNumber++;
        (taken, passed, heartsBroken) = (new int[4], [[], [], [], []], false);
        Tricks.Deal(Cards.Shuffled(room.World.Random).Chunk(BidelRules.HandSize));
        if (Direction == PassDirection.None)
        {
            Log(Tricks.SortedHands);
            PlayAfterDeal();
        }
        else
        {
            room.Clock.Pause(DealTakes, room.Seats.Any(seat => seat.IsPerson) ? AwaitPasses : Exchange);
        }
    }

    void AwaitPasses()
    {
        passing = true;
        room.Clock.Await(seat: 0, Exchange, seconds: 2 * room.Options.TurnSeconds);
    }

    /// <summary>Moves the cards, choosing them for whoever has not.</summary>
    void Exchange()
    {
        passing = false;
        passed = [.. passed.Select((cards, index) => cards.Length > 0 ? cards : BidelPlayer.CardsToPass(Tricks.Hands[index]))];
        Log([.. Tricks.SortedHands.Zip(passed, (hand, gone) => hand.Select(card => gone.Contains(card) ? 0 : card).ToArray())]);

        var hands = new int[4][];
        foreach (var giver in room.Seats.Select(seat => seat.Number))
        {
            var receiver = BidelRules.Receiver(giver, Direction);
            hands[receiver - 1] = [.. Tricks.Held(receiver).Except(passed[receiver - 1]), .. passed[giver - 1]];
        }

        Tricks.Deal(hands);
        Tricks.AnnounceHands();
        PlayAfterDeal();
    }

    void PlayAfterDeal()
    {
        // From a hand's third record on, a replay shows the hands of the record before; so two records come before the first trick.
        Log(Tricks.SortedHands);
        room.Clock.Pause(DealTakes, () => Tricks.Lead(1 + Array.FindIndex(Tricks.Hands, hand => hand.Contains(BidelRules.TwoOfClubs))));
    }

    void ScoreHand()
    {
        taken = BidelRules.HandScores(taken);
        for (var index = 0; index < totals.Length; index++)
        {
            totals[index] += taken[index];
        }

        room.Clock.Pause(ScoreShownFor, EndHand);
    }

    void EndHand()
    {
        if (totals.Max() >= BidelRules.LosingTotal || handNumber == ReplayLog.MostHands || room.World.Options.ShortMatches)
        {
            room.Finish(new Outcome(BidelRules.Winners(totals, taken), totals, log.Records));
            return;
        }

        Deal();
        Tricks.AnnounceHands();
    }

    /// <summary>The hand's number sits among the scores, where seat 3's total would be expected; fields 12 and 14 are never read.</summary>
    void Log(int[][] hands, Trick? trick = null) => log.Add(
    [
        .. trick?.Cards ?? [0, 0, 0, 0],
        taken[0], totals[0], taken[1], totals[1], taken[2], handNumber, taken[3], totals[3], (int)Direction, totals[2],
        trick?.Number ?? 0, trick?.Leader ?? 0,
        .. hands,
        .. passed.Select(cards => cards.Length > 0 ? cards : [0, 0, 0]),
    ]);
}
