namespace Talar.StandIn;

/// <summary>Describes a kind of room to <see cref="Rooms.Register"/>, which gives it a lobby, seats, chat and computer players.</summary>
sealed record GameKind
{
    /// <summary>The kind on the wire: "hokm", "shelem", "bidel", "bidel-match" or "takhte".</summary>
    public required string Name { get; init; }

    /// <summary>The game whose points a match counts for.</summary>
    public required Game Game { get; init; }

    public required RoomEvents Events { get; init; }

    /// <summary>Reads the game's own options from a create request.</summary>
    public required Func<Request, IRules> ReadRules { get; init; }

    /// <summary>Picks the options of a room that a computer player opens.</summary>
    public required Func<Random, IRules> PickRules { get; init; }

    public int Seats { get; init; } = 4;

    /// <summary>Whether someone without a seat may join a running match.</summary>
    public bool Watchable { get; init; }

    /// <summary>How many rooms computer players keep open in the lobby.</summary>
    public int OpenRooms { get; init; } = 4;

    /// <summary>How many rooms play on and on with computer players alone.</summary>
    public int ShowRooms { get; init; }

    /// <summary>The "gm" field of an ordinary chat message; the tables differ in which text means none.</summary>
    public string NoChatFee { get; init; } = "0";
}

/// <summary>The names of a game's room requests; null for one that its screens never send. Kinds may share a name.</summary>
sealed record RoomEvents
{
    public required string Join { get; init; }

    /// <summary>Without it the kind has no lobby, and its rooms are not listed.</summary>
    public string? Create { get; init; }

    public string? Rejoin { get; init; }

    /// <summary>Without it the table learns everything from snapshots, and gets neither "room_status" nor "start_turn".</summary>
    public string? SeatPoll { get; init; }

    public string? Sit { get; init; }

    public string? Stand { get; init; }

    /// <summary>Without it, sitting down means being ready.</summary>
    public string? Ready { get; init; }

    public string? NotReady { get; init; }

    /// <summary>With it, a full table waits for its owner's word, if the owner is a person and sits at it.</summary>
    public string? Start { get; init; }
}

/// <summary>The options of one room that are its game's own.</summary>
interface IRules
{
    /// <summary>Added to the room's entry in the lobby.</summary>
    object ListFields => new { };

    /// <summary>Added to "room_status".</summary>
    object StatusFields => new { };

    /// <summary>Added to "seat_name_update".</summary>
    object SeatFields => new { };

    /// <summary>The snapshot of a table at which no match runs, for a game that sends one.</summary>
    object? WaitingSnapshot(Room room) => null;

    IMatch NewMatch(Room room);
}

/// <summary>One match. It moves on through its room's <see cref="TurnClock"/> and ends with <see cref="Room.Finish"/>.</summary>
interface IMatch
{
    void Begin();

    /// <summary>The "timer" record, which the room sends every second and whenever the clock is set.</summary>
    object Snapshot();
}

/// <summary>The options that rooms of every game have.</summary>
sealed record RoomOptions(int TurnSeconds = 15, bool Chat = true, bool Emoji = true, int MinLevel = 0)
{
    public static IReadOnlyList<int> TurnTimes { get; } = [15, 20, 30];

    public static RoomOptions Read(Request request) => new(
        TurnTimes[request.Has("time") ? request.Int("time") : 0],
        request.TextOr("chat", "1") == "1",
        request.TextOr("emoji", "1") == "1",
        request.Has("level") ? request.Int("level") : 0);
}
