namespace Talar.Client.Tables;

/// <summary>Shows a lobby inside the chrome that all lobbies have.</summary>
sealed class LobbyShell(LobbyLayout view) : Component
{
    /// <summary>False where the gem button asks for the same page in every store variant.</summary>
    public bool GemsByStoreVariant { get; init; } = true;

    protected override void Start()
    {
        Show(view, view.menu);
        Add(new NavigationBar(Tab.None), new KeepAlivePing(), new BackKey(), new UrlOpener(), new SignOut(view.exit));
        Add(new GemPurchase(view.gems, GemsByStoreVariant), new ReplayShortcut(), new IgnoredEvents());
        view.banner.replays.Tapped += TV;
    }

    void TV() => load_scene("replays");
}
