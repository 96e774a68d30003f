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
