namespace Talar.Client.Tables;

/// <summary>What a game's lobby tells the player unasked: notifications, a lost link, and that they were sent away from a table.</summary>
sealed class LobbyNotices : Component
{
    const double KickedSeconds = 2;

    internal readonly Toast kick_msg = Toast.Refusal(T("KICKEDFROMROOM"));

    public bool WorldMessages { get; init; }

    /// <inheritdoc cref="ReconnectBanner.DotsWait"/>
    public bool DotsWait { get; init; }

    protected override void Start()
    {
        var popup = new WorldMessagePopup(WorldMessages);
        Add(new NotificationToast(), popup, new ReconnectBanner(popup) { DotsWait = DotsWait });
        Show(kick_msg);
        if (Settings.GetInt("kick") == 1)
        {
            Settings.Set("kick", 0);
            ShowFor(KickedSeconds, kick_msg);
        }
    }
}
