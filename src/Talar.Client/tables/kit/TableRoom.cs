namespace Talar.Client.Tables;

/// <summary>Where a player is shown at a table: their picture, which also knows their name, and the place for their emoji.</summary>
sealed record PlayerSpot(Avatar Image, Picture Emoji)
{
    public string Name => Image.Name;
}

/// <summary>What the features of one table know about their room.</summary>
/// <param name="kind">The game as the room's requests name it.</param>
/// <param name="spots">By display position; the first is the local player's.</param>
sealed class TableRoom(string kind, IReadOnlyList<PlayerSpot> spots) : Component
{
    public string Kind => kind;

    public IReadOnlyList<PlayerSpot> Spots => spots;

    public string room_name { get; private set; } = "";

    public string MyId => Settings.GetString("id");

    public string MyName => Settings.GetString("name");

    /// <summary>A room belongs to the player whose name it bears.</summary>
    public bool IsOwner => MyName == room_name;

    /// <summary>The local user only watches.</summary>
    public bool viewer { get; set; }

    public Sprite? SeatPictureOf(string name) => spots.FirstOrDefault(spot => spot.Name == name)?.Image.Photo;

    /// <summary>Sends a request that names this room first.</summary>
    public void Request(string name, params ReadOnlySpan<(string, string)> more) => Send(name, [("room", room_name), .. more]);

    /// <summary>Sends a request about the player's cards. These name the room under another key, and the player too.</summary>
    public void RequestForCards(string name, params ReadOnlySpan<(string, string)> more) =>
        Send(name, [("room_id", room_name), ("user_id", MyId), .. more]);

    /// <summary>Downloads the picture of whoever is shown at a spot.</summary>
    public void getpro(string url, PlayerSpot spot) => LoadPicture(url, spot.Image);

    /// <summary>Plays one of the table's sounds, unless the player has switched them off.</summary>
    public void Sound(Sound sound)
    {
        if (Settings.GetInt("sound") == 0)
        {
            Play(sound);
        }
    }

    protected override void Start() => room_name = Settings.GetString("room");
}
