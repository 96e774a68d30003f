namespace Talar.StandIn;

/// <summary>Someone in a room, seated or not.</summary>
sealed class Guest(Account account)
{
    public Account Account => account;

    /// <summary>False while their table screen is still opening: whatever was sent then would be lost.</summary>
    public bool Listening { get; set; }

    /// <summary>Their screen has had the room's options and chat history.</summary>
    public bool Welcomed { get; set; }

    /// <summary>How many of the room's chat lines have reached them.</summary>
    public int LinesHeard { get; set; }

    /// <summary>The last "end_game", until something shows that they have seen it.</summary>
    public object? MissedEnd { get; set; }

    public int SecondsOffline { get; set; }

    public bool IsReachable => Listening && account.Peer is not null;
}
