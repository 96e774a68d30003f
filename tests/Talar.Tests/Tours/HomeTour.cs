using Talar.Client.Session;
using Talar.StandIn;
using Verification = Talar.Client.Session.Verification;

namespace Talar.Tests.Tours;

public class HomeTour
{
    [Theory, MemberData(nameof(Everywhere.Rows), MemberType = typeof(Everywhere))]
    public void Home_and_its_notices(string language, string window)
    {
        using var player = Tour.Begin(language, window: window);
        var (view, world) = (player.Get<connectionScript>().view, player.World);
        player.Look();
        player.Tap(view.games[0]);
        player.Look("games");
        player.Wait(3);

        player.Tap(view.header.gems);
        player.Tap("NOTIFICATIONBOT");
        player.Look("bot");
        // One link has been opened by now, and its path leads to the gems; a second opening would
        // fail Assert.Single.
        Assert.Contains("/gems/", Assert.Single(player.Device.Opened).AbsolutePath);
        player.Tap(player.Get<NotificationBot>().TG_PANEL.CloseButton);

        var question = language == "en" ? "Which game would you like to see next at Talar?" : "دوست دارید بازی بعدی تالار چه باشد؟";
        world.Push(player.Name, "question", new { question });
        player.Look("question");

        // A window resized while it shows a notice only draws the same canvas more or less finely, or beside a backdrop.
        var usual = player.Host.Display.Pixels;
        // Takes the window size after the present one and wraps at the end: with three sizes,
        // index 2 gives (2 + 1) % 3 = 0, the first.
        var other = WindowSize.Tried[(Array.IndexOf(WindowSize.Tried, player.Lab.Window) + 1) % WindowSize.Tried.Length];
        player.Host.Resize(other.Pixels);
        player.Look($"question-resized-{other}");
        // The usual size is restored before the next notice, so the later pictures belong to the
        // window this row asked for.
        player.Host.Resize(usual);

        world.Push(player.Name, "ban", new { days = 3, msg_de = "", msg_en = "" });
        player.Look("ban");
        player.Tap("OK");
        world.Push(player.Name, "new_message_from_world", new { title = player.T("NEWS"), content = player.T("HINTCLAN") });
        player.Look("message");
        player.Wire.Cut();
        player.Look("reconnecting");

        // Set while the wire is cut, so the client learns of it on reconnecting and goes to the
        // update scene instead of back home.
        world.Feature<Talar.StandIn.UserData>().UpdateRequired = true;
        player.Wire.Restore();
        player.UntilOn("update");
        player.Look();
    }

    [Theory, MemberData(nameof(Everywhere.Rows), MemberType = typeof(Everywhere))]
    public void An_achievement_brings_a_new_level(string language, string window)
    {
        using var player = Tour.Begin(language, window: window);
        var account = player.World.Accounts.Find(player.Name)!;
        // Read before the award, since the account's level moves with it and the assertion below
        // compares against the old one.
        var level = account.Level;
        (account.Badges.Boosts, account.Badges.Achievements, account.Badges.PrivateMessages) = (1, 2, 14);
        // The amount is the account's whole LevelRange, which carries it up by one level: from 4,
        // say, the badge must then read 5.
        player.World.Feature<XpAwards>().Grant(account, player.T("HOKM"), player.T("HINTHAKEM"), account.LevelRange);
        player.Tap("HOME");
        player.Look("achievement");

        player.Tap("HOMECOLLECT");
        player.Until(() => player.Get<LevelUpBadge>().new_level.Visible);
        player.Look("level-up", settle: 0.8);
        Assert.Equal($"{level + 1}", player.Get<LevelUpBadge>().new_level_txt.Text);
        player.Look("boosted", settle: 5);
    }

    [Theory, MemberData(nameof(Everywhere.Rows), MemberType = typeof(Everywhere))]
    public void Verification_by_Telegram(string language, string window)
    {
        using var player = Tour.Begin(language, window: window);
        player.World.Feature<Talar.StandIn.Verification>().Ask(player.World.Accounts.Find(player.Name)!, status: 2);
        player.Look("verify");
        player.Tap("VERIFYBYTELEGRAM");
        player.Tap("VERIFYCHECK");
        player.Look("verify-telegram");
        // The first check, made above, leaves the Telegram panel to be looked at; this second one
        // has to bring the confirmation.
        player.Tap("VERIFYCHECK");
        player.Until(() => player.Sees(player.T("TELEOK")));
    }

    /// <summary>
    /// Takes windows alone, without languages, because the world below is fixed to Persian.
    /// </summary>
    [Theory, MemberData(nameof(Everywhere.Windows), MemberType = typeof(Everywhere))]
    public void Verification_by_phone_which_only_Persian_players_are_offered(string window)
    {
        // Collects the lines the world prints, which is how the test gets hold of the code sent to
        // the phone.
        var printed = new List<string>();
        var lab = new Lab(new WorldOptions { Language = "pr", Print = printed.Add }) { Window = WindowSize.Parse(window) };
        using var player = lab.Launch("verify_me").LogIn();
        var phone = player.Get<Verification>().phone;
        player.Tap("VERIFYBYPHONE");
        player.Tap("SENDCODE");
        player.Look("verify-phone");
        player.Type(phone.phone_num, "09121234567");
        player.Tap("SENDCODE");
        player.Look("verify-code");
        // The code is the last five characters of the newest printed line, so a line ending in
        // "code 12345" would yield "12345". It can only be read after SENDCODE has been tapped.
        player.Type(printed[^1][^5..]);
        player.Press(Key.Enter);
        player.Look("verified");
        Assert.True(player.Sees(player.T("YOURPHONEISOK")));
    }
}
