namespace Talar.StandIn;

/// <summary>A table with its seats and guests, through one match after another. It bears its owner's name.</summary>
sealed class Room
{
    const int SecondsUntilGivenUp = 30;
    const double BreakBetweenMatches = 8;

    readonly List<Guest> guests = [];
    readonly Job heartbeat;
    readonly Host host;

    public Room(World world, GameKind kind, string name, RoomOptions options, IRules rules)
    {
        (World, Kind, Name, Options, Rules) = (world, kind, name, options, rules);
        Seats = [.. Enumerable.Range(1, kind.Seats).Select(number => new Seat(number))];
        Clock = new TurnClock(this);
        Chat = new RoomChat(this);
        Screens = new RoomScreens(this);
        host = new Host(this);
        heartbeat = world.Every(1, Tick);
    }

    public World World { get; }

    public GameKind Kind { get; }

    public string Name { get; }

    public RoomOptions Options { get; }

    public IRules Rules { get; }

    public Account? Owner => World.Accounts.Find(Name);

    /// <summary>Computer players alone play here, for others to watch.</summary>
    public bool IsShow { get; init; }

    /// <summary>No match starts before this moment of the world's clock.</summary>
    public double NotBefore { get; set; }

    public IReadOnlyList<Seat> Seats { get; }

    public IReadOnlyList<Guest> Guests => guests;

    public TurnClock Clock { get; }

    public RoomChat Chat { get; }

    public RoomScreens Screens { get; }

    /// <summary>Null while the room waits for its players.</summary>
    public IMatch? Match { get; private set; }

    public bool IsFull => Seats.All(seat => seat.Player is not null);

    public bool HasPeople => guests.Exists(guest => !guest.Account.IsComputer);

    public int Spectators => guests.Count(guest => SeatOf(guest.Account) is null);

    /// <summary>The seat with that number, from 1.</summary>
    public Seat this[int number] => Seats[number - 1];

    public Seat? SeatOf(Account account) => Seats.FirstOrDefault(seat => seat.Player == account);

    public Guest? GuestOf(Account account) => guests.Find(guest => guest.Account == account);

    /// <summary>Sends an event to everyone whose table is open.</summary>
    public void Broadcast(string name, object? data = null)
    {
        foreach (var guest in guests.Where(guest => guest.IsReachable))
        {
            guest.Account.Send(name, data);
        }
    }

    /// <summary>Lets someone in, or back into the seat they walked out of.</summary>
    public Guest Admit(Account account)
    {
        SeatOf(account)?.Abandoned = false;
        if (GuestOf(account) is not { } guest)
        {
            guests.Add(guest = new Guest(account) { LinesHeard = Chat.Count });
        }

        return guest;
    }

    public void Leave(Account account)
    {
        guests.RemoveAll(guest => guest.Account == account);
        if (Match is null)
        {
            Stand(account);
        }
        else
        {
            SeatOf(account)?.Abandoned = true;
        }

        // A computer player's room stays in the lobby unless the visit has used it up.
        if (!account.IsComputer && !HasPeople && !IsShow && (Owner is not { IsComputer: true } || Match is not null || IsFull))
        {
            Close();
        }
    }

    /// <summary>Seats someone, who becomes a guest if they were none; false when the seat is not to be had.</summary>
    public bool Sit(Account account, int number)
    {
        if (Match is not null || this[number].Player is not null)
        {
            return false;
        }

        Admit(account).MissedEnd = null;
        SeatOf(account)?.GiveTo(null);
        this[number].GiveTo(account);
        this[number].Ready |= Kind.Events.Ready is null;
        Screens.ShowTable();
        return true;
    }

    public void Stand(Account account)
    {
        if (Match is null)
        {
            SeatOf(account)?.GiveTo(null);
            Screens.ShowTable();
        }
    }

    public void Start()
    {
        Match = Rules.NewMatch(this);
        Screens.ShowStart();
        Match.Begin();
    }

    /// <summary>Ends the match, awards its points and keeps it for replays.</summary>
    public void Finish(Outcome outcome)
    {
        var names = outcome.Winners.Select(number => this[number].Player!.Name).ToList();
        World.Feature<Results>().Record(this, outcome);
        End(Payload.Merge(new { end_game = 1, barande1 = names[0], barande2 = names[^1] }, outcome.EndFields));
    }

    public void EndByAgreement() => End(new { end_game = 2 });

    public void Close()
    {
        heartbeat.Cancel();
        Clock.Stop();
        World.Feature<Rooms>().Remove(this);
    }

    void End(object result)
    {
        Clock.Stop();
        Screens.ShowEnd(result);
        Match = null;
        NotBefore = World.Now + BreakBetweenMatches;
        foreach (var seat in Seats)
        {
            seat.GiveTo(seat.Abandoned ? null : seat.Player);
        }
    }

    void Tick()
    {
        foreach (var guest in guests.FindAll(guest => !guest.Account.IsComputer))
        {
            // A seat is held for as long as its match runs.
            var playing = Match is not null && SeatOf(guest.Account) is not null;
            guest.SecondsOffline = guest.Account.Peer is null && !playing ? guest.SecondsOffline + 1 : 0;
            if (guest.SecondsOffline > SecondsUntilGivenUp)
            {
                Leave(guest.Account);
            }
        }

        if (heartbeat.Action is not null)
        {
            Screens.ShowTable();
            host.Tick();
        }
    }
}
