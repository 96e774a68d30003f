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
        Add(new GemPurchase(view.gems, GemsByStoreVariant), new ReplayShortcut());
        view.banner.replays.Tapped += TV;

        // The server may send these to a lobby, which has nothing to show for them.
        On("win", reply => reply.Text("win"));
        On("dasts", () => { });
    }

    void TV() => load_scene("replays");
}
