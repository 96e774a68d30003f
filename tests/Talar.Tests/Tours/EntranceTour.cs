/*
 * Covers what a player meets on the way in: the start screen, login and signup, the notices that
 * stop a launch, and the menu with the news. The first two tests build the Lab themselves, because
 * they need a client that has not logged in or a world changed before launch. The last one starts
 * from Tour.Begin, as it needs a player already inside.
 */
using Talar.Client.Community;
using Talar.Client.Session;
using Talar.StandIn;

namespace Talar.Tests.Tours;

public class EntranceTour
{
    [Theory, MemberData(nameof(Everywhere.Rows), MemberType = typeof(Everywhere))]
    public void Start_and_login(string language, string window)
    {
        using var player = new Lab(new WorldOptions { Language = language }) { Window = WindowSize.Parse(window) }.Launch();
        player.Look(settle: 1.5);
        player.UntilOn("login-signup");
        player.Look();

        var view = player.Get<loginSignup>().view;
        // Submitting with nothing typed leads to the refusal.
        player.Tap(view.login.submit);
        player.Look("refused");
        player.Tap("OK");
        player.Tap("FORGOTPASS");
        player.Look("reset");
        // The second step is opened directly on the view, so the tour needs no code to be sent.
        // BACKTOLOGIN must still work from there.
        player.Get<loginSignup>().view.reset.ShowStep(codeSent: true);
        player.Look("new-password");
        player.Tap("BACKTOLOGIN");
        player.Tap("SIGNUP");
        player.Type("سارا sara_77");
        player.Look("signup");
    }

    [Theory, MemberData(nameof(Everywhere.Rows), MemberType = typeof(Everywhere))]
    public void Maintenance_and_a_new_version(string language, string window)
    {
        using var lab = new Lab(new WorldOptions { Language = language }) { Window = WindowSize.Parse(window) };
        lab.World.Feature<Status>().MaintenanceUntil = "21:30";
        lab.Launch().Look("maintenance");
        // MaintenanceUntil is still set at this second launch, so the outdated stop is taken in a
        // world that is also under maintenance.
        lab.World.Feature<Status>().NewestVersion = "99";
        lab.Launch().Look("outdated");
    }

    [Theory, MemberData(nameof(Everywhere.Rows), MemberType = typeof(Everywhere))]
    public void More_menu_and_news(string language, string window)
    {
        using var player = Tour.Begin(language, window: window);
        player.Tap("MORE");
        player.Look();
        player.Tap("NEWS");
        player.Look();
        player.Tap(player.Shown<showNews>()[0]);
        player.Look("detail");
    }
}
