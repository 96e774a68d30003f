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

    /// <summary>How long a full table whose players are ready waits before its match begins, in seconds.</summary>
    public double Countdown { get; init; }

    /// <summary>The "gm" field of an ordinary chat message; the tables differ in which text means none.</summary>
    public string NoChatFee { get; init; } = "0";
}
