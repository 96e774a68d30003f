/*
 * Assembles the home from one shared HomeLayout and a set of components that each handle one
 * concern. Start creates the components that others depend on first, then adds everything to the
 * screen. From there the components react to taps and server pushes by themselves.
 */
namespace Talar.Client.Session;

/// <summary>The home screen: it refreshes the session, shows the player's numbers and leads everywhere else.</summary>
sealed class connectionScript : Screen
{
    internal readonly HomeLayout view = new();

    protected override void Start()
    {
        var bar = new NavigationBar(Tab.Home);
        var world = new WorldMessagePopup(place: view.Hold);
        var banner = new ReconnectBanner(world);
        // UserData and AchievementPopup must share this instance: its counters hold the XP on
        // display, from which the next count starts.
        var progress = new LevelProgress(view.header);
        var verification = new Verification();

        Show(view);
        Add(new ReturnToRoom(), FramePacing.ForMenus(), bar, new KeepAlivePing(), world, banner, new NotificationToast(), new UrlOpener());
        Add(new SignOut(view.exit), new DoubleBackExit(), new GemPurchase(view.header.gems), new KickedMessage());
        Add(
            new RoomRequests { ShowQuestion = view.question.Ask },
            new DataFetch(view.header.check_connection),
            progress,
            new UserData(view, bar, progress),
            new SessionEvents(),
            new LanguagePush(view, world),
            new GamesList(view),
            new HomeLinks(view),
            new NotificationBot(view.bot),
            new AchievementPopup(progress),
            verification,
            new BanPanel(verification));
    }
}
