namespace Talar.StandIn;

/// <summary>The hands and tricks of a four-seat card game: turns, following suit, time-outs and what every snapshot says of them.</summary>
sealed class TrickPlay(Room room, ITrickRules rules)
{
    const double TrickShownFor = 1.3;

    readonly int[] table = new int[4];

    int[][] dealt = [];

    /// <summary>The seat that led the trick in progress; 0 between tricks.</summary>
    int leader;

    /// <summary>By seat, from index 0. A played card leaves a 0 in its place.</summary>
    public int[][] Hands { get; private set; } = [[], [], [], []];

    /// <summary>As <see cref="Hands"/>, but in order: a replay lays the cards out as it gets them.</summary>
    public int[][] SortedHands => [.. dealt.Zip(Hands, (all, left) => all.Select(card => left.Contains(card) ? card : 0).ToArray())];

    /// <summary>The number of the trick, from 1; 0 until the first lead.</summary>
    public int Number { get; private set; }

    /// <summary>The cards of the trick in progress by seat, 0 for one still to come.</summary>
    public IReadOnlyList<int> Table => table;

    /// <summary>Three cards are down, and the trick waits for its fourth.</summary>
    public bool IsLastCard => table.Count(card => card == 0) == 1;

    /// <summary>Null while the trick waits for its first card.</summary>
    public int? LedSuit => leader == 0 || table[leader - 1] == 0 ? null : rules.SuitOf(table[leader - 1]);

    /// <summary>The seat whose card is the strongest so far; 0 before the lead.</summary>
    public int Winning =>
        LedSuit is { } led ? 1 + Array.IndexOf(table, table.Where(card => card != 0).MaxBy(card => rules.Strength(card, led))) : 0;

    /// <summary>The part of the snapshot that all card tables share.</summary>
    public Dictionary<string, object?> Fields => Payload.Merge(
        new
        {
            nobat = room.Clock.Seat,
            play_shod = table,
            num_dast = Number,
            timer = room.Clock.SecondsLeft,
            max_timer = room.Clock.SecondsGiven,
            chat = room.Options.Chat,
            emoji = room.Options.Emoji,
            num_visitors = room.Spectators,
        },
        room.Seats.ToDictionary(seat => $"online{seat.Number}", seat => seat.IsOnline),
        room.Seats.ToDictionary(seat => $"red{seat.Number}", seat => seat.VotesToEnd));

    public IReadOnlyList<int> Held(int seat) => [.. Hands[seat - 1].Where(card => card != 0)];

    /// <summary>Sets the hands before the first trick. Tables ask for theirs on "start_turn" and <see cref="AnnounceHands"/>.</summary>
    public void Deal(IEnumerable<int[]> hands)
    {
        (Hands, Number, leader) = ([.. hands], 0, 0);
        dealt = [.. Hands.Select(hand => hand.Order().ToArray())];
    }

    public void AnnounceHands() => room.Broadcast("new_dast");

    public void SendHand(int seat) => room[seat].Send("dast", new { dast = Hands[seat - 1] });

    /// <summary>Begins the next trick.</summary>
    public void Lead(int seat)
    {
        Number++;
        leader = seat;
        AwaitCard(seat);
    }

    public IReadOnlyList<int> Legal(int seat)
    {
        var held = Held(seat);
        var following = held.Where(card => rules.SuitOf(card) == LedSuit).ToList();
        return rules.Restrict(following.Count > 0 ? following : held);
    }

    /// <summary>Plays a card if the rules allow it. A refused card gets no answer: it simply stays in the hand.</summary>
    public void Play(int seat, int card)
    {
        if (leader == 0 || table[seat - 1] != 0 || !room.Clock.Awaits(seat) || !Legal(seat).Contains(card))
        {
            return;
        }

        Hands[seat - 1][Array.IndexOf(Hands[seat - 1], card)] = 0;
        table[seat - 1] = card;
        room[seat].Send("rm_card", new { card });
        if (rules.CardPlayed(seat, card))
        {
            PassTurn(seat);
        }
    }

    /// <summary>Moves on from a seat that has played.</summary>
    public void PassTurn(int seat)
    {
        if (CardSeats.Next(seat) == leader)
        {
            room.Clock.Pause(TrickShownFor, Collect);
        }
        else
        {
            AwaitCard(CardSeats.Next(seat));
        }
    }

    /// <summary>Plays to take the trick as cheaply as it can, and spares a good card when it cannot or the partner has it.</summary>
    public int ChooseForPartnership(int seat, IReadOnlyList<int> legal)
    {
        if (LedSuit is not { } led)
        {
            // Judged as if nothing were led, only trumps have strength; those are kept for later.
            return legal.MaxBy(card => (-rules.Strength(card, ledSuit: -1), rules.Strength(card, rules.SuitOf(card))));
        }

        var cheapestFirst = legal.OrderBy(card => rules.Strength(card, rules.SuitOf(card))).ToList();
        var toBeat = rules.Strength(table[Winning - 1], led);
        var winners = cheapestFirst.FindAll(card => rules.Strength(card, led) > toBeat);
        if (winners.Count == 0 || CardSeats.Team(Winning) == CardSeats.Team(seat))
        {
            return cheapestFirst[0];
        }

        var othersToCome = CardSeats.Next(seat) != leader;
        return othersToCome && rules.SuitOf(winners[0]) == led ? winners[^1] : winners[0];
    }

    void AwaitCard(int seat) => room.Clock.Await(seat, () => Play(seat, rules.Choose(seat, Legal(seat))));

    void Collect()
    {
        var trick = new Trick(Number, leader, Winning, [.. table], SortedHands);
        Array.Clear(table);
        leader = 0;
        rules.TrickTaken(trick);
    }
}
