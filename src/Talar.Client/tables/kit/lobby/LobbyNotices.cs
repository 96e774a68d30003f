namespace Talar.Client.Tables;

/// <summary>What a game's lobby tells the player unasked: notifications, a lost link, and that they were sent away from a table.</summary>
sealed class LobbyNotices : Component
{
    public bool WorldMessages { get; init; }

    /// <inheritdoc cref="ReconnectBanner.DotsWait"/>
    public bool DotsWait { get; init; }

    protected override void Start()
    {
        var popup = new WorldMessagePopup(WorldMessages);
        Add(new NotificationToast(), popup, new ReconnectBanner(popup) { DotsWait = DotsWait }, new KickedMessage());
    }
}
