/*
 * Opens each scene and compares the chrome it turns out to have with a table of expected words.
 * ChromeOf works the words out from outward signs: messages sent, events handled, texts shown, the
 * frame pacing, and how the screen responds to a lost connection and the back key. A scene missing
 * from the table is expected to show none of them.
 */
using Talar.Client;
using Talar.Client.Session;
using Talar.Tests.Lobbies;

namespace Talar.Tests.Session;

public class ChromeOfEveryScreenTests
{
    /// <summary>
    /// Words common to the lobbies, to which an entry adds its own: hokm_talar expects these six
    /// and three more.
    /// </summary>
    const string Lobby = "ping url reauth back news clan";
    const string Table = "ping toast banner 60fps";

    /// <summary>A screen that is not listed has no chrome at all.</summary>
    static readonly Dictionary<string, string> Chrome = new()
    {
        ["startSc"] = "exit",
        ["online"] = "ping toast banner world url reauth exit news clan 30fps",
        ["more_menu"] = "ping toast news clan",
        ["settings1"] = "ping toast url news clan",
        ["BackgroundSett"] = "ping",
        ["hokm_talar"] = $"{Lobby} toast banner world",
        ["shelem_talar"] = $"{Lobby} toast banner 30fps",
        ["bidel_talar"] = $"{Lobby} toast banner 30fps",
        ["takhte_talar"] = $"{Lobby} toast banner",
        ["live"] = Lobby,
        ["room"] = $"{Table} world",
        ["room-shelem"] = $"{Table} world",
        ["room-bidel"] = $"{Table} world",
        ["room-takhte"] = Table,
        ["room-bidel-match"] = "ping world 60fps",
        ["replays"] = "back news",
        ["friends"] = "ping banner back news clan",
        ["friendrequest"] = "back news clan",
        ["chat"] = "world news",
        ["chat_private"] = "world news",
        ["clans"] = "ping back news",
        ["clan_best"] = "ping back news",
        ["make_group"] = "ping news",
        ["myclan"] = "world back news clan",
        ["war"] = "news",
        ["news"] = "ping toast clan",
        ["best"] = "ping news",
        ["levels"] = "ping news",
        ["xps"] = "back news",
        ["achivements"] = "back news",
        ["bashe"] = "url news",
        ["avatars"] = "ping back news",
        ["avatars_cap"] = "ping back news",
        ["avatars_neck"] = "ping back news",
        ["avatar_upload"] = "ping news",
        ["helpcenter"] = "ping",
        ["helpcenter_shelem"] = "ping",
        ["helpcenter_bidel"] = "ping",
    };

    /// <summary>
    /// The union also brings in names that only the table below has, so an entry for a scene that
    /// does not exist is tried too instead of going unnoticed.
    /// </summary>
    public static TheoryData<string> EveryScene => [.. Scenes.All.Keys.Union(Chrome.Keys)];

    [Theory, MemberData(nameof(EveryScene))]
    public void A_screen_has_its_own_chrome_and_no_other(string scene)
    {
        // ChromeOf looks for this 77 on the screen as the sign of news.
        using var player = Hall.Open("update", ("news_num", 77), ("gp_msg", 1));

        // Without a session the login screen stays open; the link that is up already is not affected.
        player.Settings.Set("token", "");
        // A pacing that is neither of the two ChromeOf looks for, set before the scene opens, so
        // that 30fps or 60fps is reported only if the pacing has changed since.
        player.Stage.Pacing = new Pacing(50, 1);
        player.Open(scene);
        player.Wait(0.3);

        // Removing empty entries turns the default "" into no words at all, and sorting both sides
        // makes the order in the table irrelevant.
        Assert.Equal(Chrome.GetValueOrDefault(scene, "").Split(' ', StringSplitOptions.RemoveEmptyEntries).Order(), ChromeOf(player).Order());
    }

    /// <summary>
    /// Uses the player up: it cuts the connection and presses the back key, so call it once and
    /// last. The signs that need an untouched screen are read first, while the dictionary is built.
    /// </summary>
    static IEnumerable<string> ChromeOf(Player player)
    {
        // Kept from before the back key, to tell afterwards whether that key has led to another
        // screen.
        var screen = player.App.Screen!;
        var has = new Dictionary<string, bool>
        {
            ["ping"] = player.Sent("ping").Count > 0,
            ["toast"] = screen.Events.Contains("new_notification"),
            ["world"] = screen.Events.Contains("new_message_from_world"),
            ["url"] = screen.Events.Contains("url"),
            ["reauth"] = screen.Events.Contains("reauth"),
            ["news"] = player.Sees("77"),
            ["clan"] = screen.Components.OfType<NavigationBar>().Any(bar => bar.Clan_red.IsShown),
            ["30fps"] = player.Stage.Pacing == new Pacing(30, 1),
            ["60fps"] = player.Stage.Pacing == new Pacing(60, 3),
        };

        // The banner is looked for only once the connection is down and a moment has passed.
        player.Wire.Cut();
        player.Wait(0.1);
        has["banner"] = player.Shown<WorldMessagePanel>().Count > 0;

        // One press settles two words: back if it leads to a new screen that is the home, exit if
        // the exit hint appears. The home itself does not count as back while its screen stays the
        // same.
        player.Press(Key.Back);
        has["back"] = player.App.Screen != screen && player.SceneName == "online";
        has["exit"] = player.Sees(player.T("EXITHINT"));
        return has.Where(feature => feature.Value).Select(feature => feature.Key);
    }
}
