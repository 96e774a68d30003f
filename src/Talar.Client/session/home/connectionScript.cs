namespace Talar.Client.Session;

/// <summary>The home screen.</summary>
sealed class connectionScript : Screen
{
    internal readonly HomeLayout view = new();

    protected override void Start()
    {
        var world = new WorldMessagePopup();
        var banner = new ReconnectBanner(world);
        var side = new GamesSidePanel();
        Show(view);
        Add(
            new ReturnToRoom(),
            FramePacing.ForMenus(),
            new NavigationBar(Tab.Home),
            new KeepAlivePing(),
            world,
            banner,
            new DataFetch(banner, view.header.check_connection),
            side,
            new RoomRequests(),
            new GemPurchase(view.header.gems),
            new NotificationToast(),
            new UrlOpener(),
            new SignOut(view.exit),
            new DoubleBackExit(),
            new KickedMessage());
        view.live.Opens("live");
        view.bot.Visible = view.email.Visible = view.channel.Visible = false;
        foreach (var tile in view.games)
        {
            tile.Tapped += () => side.open_side(tile.Game.Code);
        }

        On("get_user_data", reply =>
        {
            foreach (var key in (string[])["gems", "level", "num_pv", "gp_msg", "gp_new_req", "ach_num"])
            {
                Settings.Set(key, reply.Int(key));
            }

            Settings.Set("clan_status", reply.Int("clan"));
        });
    }
}
