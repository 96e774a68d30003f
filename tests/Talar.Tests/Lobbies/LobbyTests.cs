/*
 * Checks what the five lobbies share and where they differ: the events they listen to, how they
 * enter and poll, the messages they show and the scenes they lead to. Hall.Open starts a scripted
 * player in a lobby with the shelem and bidel tutorials marked as seen. The tests then push server
 * events or tap, let time pass with Wait, and read the scene name, the toasts and the sent
 * messages. Waits are picked to fall just before and just after a time limit.
 */
using Talar.Client.Tables;
using Talar.Client.Widgets;

namespace Talar.Tests.Lobbies;

public class LobbyTests
{
    /// <summary>
    /// The events that all five lobbies listen to; a test case adds those of its own lobby.
    /// </summary>
    const string Shared = "block cant_create dasts join_old_room join_own_game load_room min_level question reauth room_full room_id url win";

    [Theory]
    [InlineData("hokm_talar", "room-list pls_verify new_notification new_message_from_world")]
    [InlineData("shelem_talar", "room-list pls_verify new_notification")]
    [InlineData("bidel_talar", "room-list pls_verify new_notification")]
    [InlineData("takhte_talar", "room-list pls_verify new_notification takhte_url")]
    [InlineData("live", "live-list")]
    public void Each_lobby_hears_exactly_its_own_events_and_the_back_key_leads_home(string scene, string own)
    {
        using var player = Hall.Open(scene);
        // Both sides are sorted, so the order of listening does not matter, but a missing, extra
        // or doubled event fails.
        Assert.Equal($"{Shared} {own}".Split(' ').Order(), player.App.Screen!.Events.Order());

        player.Press(Key.Back);
        Assert.Equal("online", player.SceneName);
    }

    /// <summary>
    /// takhte polls with the same message as bidel, and hokm sends no poll.
    /// </summary>
    [Theory]
    [InlineData("hokm", null)]
    [InlineData("shelem", "room-list-shelem")]
    [InlineData("bidel", "room-list-bidel")]
    [InlineData("takhte", "room-list-bidel")]
    public void A_lobby_enters_its_hall_and_polls_unless_its_list_is_pushed(string kind, string? poll)
    {
        using var player = Hall.Open($"{kind}_talar");
        player.Wait(1.1);

        Assert.Equal(kind, Assert.Single(player.Sent("join-talar"))["kind"]);
        Assert.Single(player.Sent("ping"));
        // Three polls are due within the 1.1 seconds. The filter takes any frame that mentions
        // room-list, so for hokm it proves that none went out under another name.
        Assert.Equal(
            Enumerable.Repeat($"""42["{poll}",null]""", poll is null ? 0 : 3),
            player.Wire.Frames.Where(frame => frame.Contains("room-list")));
    }

    [Theory]
    [InlineData("block", "REFUSEDBLOCKED")]
    [InlineData("room_full", "REFUSEDFULL")]
    [InlineData("min_level", "REFUSEDLEVEL")]
    [InlineData("cant_create", "REFUSEDCREATE")]
    [InlineData("pls_verify", "REFUSEDUNVERIFIED")]
    public void A_refusal_is_explained_for_three_seconds(string refusal, string text)
    {
        // This lobby hears all five refusals; pls_verify is not among the shared events, and the
        // live lobby lacks it.
        using var player = Hall.Open("bidel_talar");
        player.Push(refusal);
        player.Wait(2.9);
        Assert.Equal(player.T(text), Assert.Single(player.Shown<Toast>()).Label.Text);
        player.Wait(0.2);
        Assert.Empty(player.Shown<Toast>());
    }

    [Fact]
    public void The_kicked_message_waits_for_a_game_lobby_and_shows_once()
    {
        // The live lobby neither shows the stored kick nor uses it up, so it is still there for
        // the next lobby.
        using var player = Hall.Open("live", ("kick", 1));
        Assert.Empty(player.Shown<Toast>());

        player.Open("hokm_talar");
        // The message lasts two seconds: it is there at 1.9 and gone at 2.1.
        player.Wait(1.9);
        Assert.True(player.Get<Client.Session.KickedMessage>().kick_msg.IsShown);
        player.Wait(0.2);
        Assert.Empty(player.Shown<Toast>());

        // Opening the lobby again shows nothing, as the first showing used up the stored kick.
        player.Open("hokm_talar");
        Assert.Empty(player.Shown<Toast>());
    }

    [Theory]
    [InlineData("hokm_talar", "hokm_talar", "helpcenter")]
    [InlineData("shelem_talar", "helpcenter_shelem", "helpcenter_shelem")]
    [InlineData("bidel_talar", "helpcenter_bidel", "helpcenter_bidel")]
    public void Shelem_and_bidel_teach_a_newcomer_first_and_every_card_lobby_offers_its_tutorial(string lobby, string first, string tutorial)
    {
        // Hall.Open would mark the tutorials as seen, so this player is started without it.
        using var player = Player.Scripted(lobby);
        player.Wait(0.1);
        Assert.Equal(first, player.SceneName);
        // A newcomer who is led off to a tutorial has still entered the hall, and only once.
        Assert.Single(player.Sent("join-talar"));

        player.SkipTutorial().Wait(0.1);
        // Once skipped, the tutorial must not start again on the return to the lobby.
        Assert.Equal(lobby, player.SceneName);
        player.Tap("HOWTOPLAY");
        Assert.Equal(tutorial, player.SceneName);
    }

    [Theory]
    [InlineData("hokm_talar", "hokm shelem bidel")]
    [InlineData("shelem_talar", "hokm shelem bidel")]
    [InlineData("bidel_talar", "hokm shelem bidel")]
    [InlineData("takhte_talar", "hokm shelem bidel bidel-match takhte")]
    [InlineData("live", "hokm shelem bidel bidel-match takhte")]
    public void A_lobby_loads_only_the_tables_it_serves_but_returns_a_player_to_any(string lobby, string served)
    {
        (string Kind, string Scene)[] tables =
        [
            ("hokm", "room"), ("shelem", "room-shelem"), ("bidel", "room-bidel"), ("bidel-match", "room-bidel-match"),
            ("takhte", "room-takhte"), ("poker", lobby),
        ];
        using var player = Hall.Open(lobby);
        foreach (var (kind, table) in tables)
        {
            // A kind the lobby does not serve leaves the player where they are. The unknown kind
            // poker has the lobby itself as its table, so it must change nothing for either event.
            Assert.Equal(served.Split(' ').Contains(kind) ? table : lobby, SceneAfter("load_room", new { kind }));
            Assert.Equal(table, SceneAfter("join_old_room", new { room_kind = kind }));
        }

        string SceneAfter(string name, object data)
        {
            // The push before may have moved the player to a table, so the lobby is opened anew.
            player.Open(lobby);
            player.Push(name, data);
            return player.SceneName;
        }
    }

    [Fact]
    public void The_backgammon_lobby_asks_for_a_bidel_room_with_its_own_options()
    {
        using var player = Hall.Open("takhte_talar", ("time_kind", 2), ("chat_on_off", 0));
        player.Scene.Post(player.Get<Client.Backgammon.takhte_talar>().createGame_bidel);
        player.Wait(0.6);

        // Time and chat come from the stored values, emoji and level from their defaults, and
        // room_id is empty because no room_id event was pushed.
        Assert.Equal(
            """{"name":"test34","room_id":"","time":"2","chat":"0","emoji":"1","level":"0"}""",
            Assert.Single(player.Sent("createGameBidel")).Json);
    }

    [Fact]
    public void Changing_lobby_takes_two_taps_within_three_seconds()
    {
        using var player = Hall.Open("hokm_talar");
        var backgammon = player.Get<LobbySwitch>().bar.Buttons[3];
        player.Tap(backgammon);
        // After 3.1 seconds the first tap no longer counts, so the second acts as a first one and
        // the third, coming soon after it, makes the change.
        player.Wait(3.1);
        player.Tap(backgammon);
        Assert.Equal("hokm_talar", player.SceneName);

        player.Tap(backgammon);
        Assert.Equal(("takhte_talar", 3), (player.SceneName, player.Get<LobbySwitch>().bar.Chosen));
    }

    [Theory, InlineData("hokm_talar", "request_pp_gm_jev"), InlineData("live", "request_pp_gm")]
    public void Only_the_live_lobby_ignores_the_store_variant(string scene, string request)
    {
        // With jevApp stored as 1 the hokm lobby asks under the name ending in _jev, while the
        // live lobby keeps the plain name.
        using var player = Hall.Open(scene, ("jevApp", 1));
        player.Tap(player.Shown<GemButton>()[0]);
        Assert.Single(player.Sent(request));
    }

    [Fact]
    public void Every_backgammon_rules_link_opens()
    {
        using var player = Hall.Open("takhte_talar");
        player.Tap("HOWTOPLAY");
        Assert.Single(player.Sent("takhte_learn_url"));

        player.Push("takhte_url", new { url = "https://example.org/a" });
        player.Push("takhte_url", new { url = "https://example.org/b" });
        // One tap asks once, yet both answers open their links, in the order they came.
        Assert.Equal(["/a", "/b"], player.Device.Opened.Select(link => link.AbsolutePath));
    }
}
