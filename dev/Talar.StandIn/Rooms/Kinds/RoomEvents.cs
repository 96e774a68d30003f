namespace Talar.StandIn;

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
