namespace Talar.Client.Session;

/// <summary>The home screen.</summary>
sealed class connectionScript : Screen
{
    protected override void Start()
    {
        var world = new WorldMessagePopup();
        Show(new Wordmark(300).Centred());
        Add(
            new ReturnToRoom(),
            FramePacing.ForMenus(),
            new NavigationBar(Tab.Home),
            new KeepAlivePing(),
            world,
            new ReconnectBanner(world),
            new NotificationToast(),
            new UrlOpener(),
            new SignOut(),
            new DoubleBackExit());
    }
}
