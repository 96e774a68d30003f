/*
 * Checks the ways out of the home screen and the requests sent from it: lobby tiles, the games
 * side panel, room counts, the kick message, outgoing links and room requests. Stored settings
 * passed to `Home` set the starting point, taps and pushed events drive the screen, and the
 * results are read from the scene name, the labels, the device's opened links or the messages
 * sent. `player.Open("online")` builds the home anew, which is how the tests tell what outlives a
 * visit.
 */
using Talar.Client.Session;
using static Talar.Tests.Session.HomeData;

namespace Talar.Tests.Session;

public class HomeNavigationTests
{
    /// <summary>
    /// `game` is the index of both the tile and the side panel's button, so the two lists must keep
    /// the same order.
    /// </summary>
    [Theory, InlineData(0, "hokm_talar"), InlineData(1, "shelem_talar"), InlineData(2, "bidel_talar"), InlineData(3, "takhte_talar")]
    public void A_lobby_takes_a_second_tap_within_three_seconds_on_the_tile_or_in_the_panel(int game, string lobby)
    {
        using var player = Home(("start_help", 1), ("start_help_shelem", 1), ("start_help_bidel", 1));
        player.Tap(player.View.games[game]);
        player.Wait(3);
        // Exactly three seconds after the first tap this one comes too late and only starts a new
        // pair. The tap 2.5 s after it completes that pair, even though the side panel was opened
        // in between.
        player.Tap(player.View.games[game]);
        player.Get<GamesSidePanel>().open_side(5);
        player.Wait(2.5);
        Assert.Equal("online", player.SceneName);
        player.Tap(player.View.games[game]);
        Assert.Equal(lobby, player.SceneName);

        player.Open("online");
        // The first tap is on tile 0 in every row, so the panel's button opens its own game and
        // not the one whose tile was tapped.
        player.Tap(player.View.games[0]);
        player.Wait(0.5);
        player.Tap(player.Get<GamesSidePanel>().Buttons[game]);
        Assert.Equal(lobby, player.SceneName);
    }

    [Fact]
    public void Rooms_are_counted_by_game_and_a_bad_list_keeps_the_counts()
    {
        using var player = Home();
        // Names are matched whole: `bidel-match` does not count as `bidel`, so the third tile
        // stays at 0. The two `hokm` rooms give "2 tables" and the single `shelem` room "1 table".
        player.Push("room-list", new { rooms = "hokm shelem bidel-match hokm".Split(' ').Select(room_kind => new { room_kind }) });
        player.PushBad("room-list", new { rooms = "{" });
        Assert.Equal(["2 tables", "1 table", "0 tables", "0 tables"], player.View.games.Select(tile => tile.num.Text));
    }

    [Fact]
    public void The_list_opens_where_it_was_left_and_a_kick_is_told_once()
    {
        using var player = Home(("lm", 0), ("kick", 1));
        Assert.True(player.View.scroll_games.AtTop && player.Get<KickedMessage>().kick_msg.Visible);
        player.Wheel(player.View.scroll_games, -20);
        player.Wait(2);
        Assert.False(player.Get<KickedMessage>().kick_msg.Visible);

        // `kick` was stored once, before the first visit. This second visit must not show the
        // message again, while the list must return to the end it was scrolled to.
        player.Open("online");
        player.Scene.LayOut();
        Assert.True(player.View.scroll_games is { AtEnd: true, AtTop: false });
        Assert.False(player.Get<KickedMessage>().kick_msg.Visible);
    }

    /// <summary>
    /// One `flag` fills both settings: `jevApp` picks the name of the gems request and `lm` picks
    /// the bot.
    /// </summary>
    [Theory, InlineData(0, "request_pp_gm", "bot-pr"), InlineData(1, "request_pp_gm_jev", "bot-en")]
    public void Gems_and_support_lead_out_of_the_game(int flag, string request, string bot)
    {
        using var player = Home(("jevApp", flag), ("lm", flag));
        player.Tap(player.View.header.gems);
        Assert.Single(player.Sent(request));

        player.Tap(player.View.email);
        player.Tap(player.View.channel);
        player.Tap(player.View.bot);
        player.Tap("HOMEOPENBOT");
        Assert.Equal(
            ["mailto:support@example.org", "https://example.org/support", $"tg://resolve?domain={bot}.example.org&start=getnotification"],
            player.Device.Opened.Select(link => link.OriginalString));
    }

    [Fact]
    public void Room_requests_carry_the_stored_ids_as_the_server_wrote_them()
    {
        using var player = Home();
        var rooms = player.Get<RoomRequests>();
        player.Wait(1);
        // The start-up messages are let out and cleared first, because the list below is compared
        // as a whole.
        player.Wire.Sent.Clear();
        player.Push("room_id", new { id = "r7" });
        rooms.joinGame("blue", "shelem");
        // No message for this call appears in the expected list and `room` stays "blue", so a
        // `takhte` room is neither joined nor stored here.
        rooms.joinGame("board", "takhte");
        rooms.answer_send("42");
        rooms.create_clan("Owls");
        rooms.join_setname("7", "mina");
        Assert.Equal("blue", player.Settings.GetString("room"));

        // The request goes out between 0.4 and 0.6 s after it is posted. It is therefore the last
        // message, which `SkipLast(1)` leaves to the final check.
        player.Scene.Post(rooms.createGame_shelem);
        player.Wait(0.4);
        Assert.Empty(player.Sent("createGameShelem"));
        player.Wait(0.2);
        Assert.Equal(
            [
                """joinGame-shelem {"room_id":"blue"}""",
                """answer {"answer":"42"}""",
                """create_clan {"clan_name":"Owls"}""",
                """setname_join {"id":"7","name":"mina"}""",
            ],
            player.Wire.Sent.SkipLast(1).Select(sent => $"{sent.Name} {sent.Json}"));
        // The id pushed as `r7` is expected with its JSON quotation marks, whereas the room name
        // given to `joinGame` goes out without extra ones.
        Assert.Equal("\"r7\"", Assert.Single(player.Sent("createGameShelem"))["room_id"]);
    }
}
