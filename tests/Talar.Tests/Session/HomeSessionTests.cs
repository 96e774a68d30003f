/*
 * Checks what a session on the home screen does with the server's data: when it is asked for,
 * where each value is shown and stored, and how bad or missing fields, pictures, languages, bans
 * and a change of data centre are handled. `PushUserData` and `UserRecord` start from a whole
 * record and alter a few fields, while `PushBad` delivers input that a handler is expected to fail
 * on. Many tests then open "online" again to separate what was stored from what was only on
 * screen. Link failures are played through `player.Wire`, and `player.Connection` tells how the
 * client sees them.
 */
using SkiaSharp;
using Talar.Client.Session;
using Talar.Client.Widgets;
using static Talar.Tests.Session.HomeData;

namespace Talar.Tests.Session;

public class HomeSessionTests
{
    [Fact]
    public void The_data_is_asked_for_once_a_link_and_never_into_a_dead_one()
    {
        using var player = Home();
        // The request is not sent at once: there is none at 0.15 s and exactly one by 3.15 s.
        player.Wait(0.15);
        Assert.Empty(player.Sent("give_me_data"));
        player.Wait(3);
        Assert.Equal("""{"kind":"android","version":"3.2"}""", Assert.Single(player.Sent("give_me_data")).Json);

        player.Wire.Cut();
        player.Wait(1);
        player.Wire.Restore();
        player.Until(() => !player.Connection.Reconnecting);
        // The replaced link brings one more request, making two in total; the counts in this test
        // run on from link to link.
        Assert.Equal(2, player.Sent("give_me_data").Count);

        player.Wire.Cut();
        // The home is opened while the link is down. It must show that it is connecting and hold
        // the request back; the log line checked below would betray an attempt to send.
        player.Open("online");
        player.Wait(1);
        Assert.True(player.Sees(player.T("CONNECTIONG")));
        Assert.DoesNotContain(player.Log, line => line.Contains("'give_me_data' not sent"));
        player.Wire.Restore();
        player.Until(() => player.Sent("give_me_data").Count == 3);
        Assert.False(player.Sees(player.T("CONNECTIONG")));
    }

    [Fact]
    public void A_link_lost_and_replaced_between_two_frames_is_asked_for_the_data_too()
    {
        using var player = Home();
        player.Until(() => player.Sent("give_me_data").Count == 1);

        // The pong comes just before the server closes the link, and no frame runs until a new link is up.
        var pings = player.Wire.Frames.Count(frame => frame == "2");
        player.Wire.Silent = true;
        player.Until(() => player.Wire.Frames.Count(frame => frame == "2") > pings);
        // The test writes the pong and the close itself, so both lie unread together when the next
        // frame runs.
        player.Wire.PushFrame("3");
        player.Wire.PushFrame("1");
        player.Wire.Silent = false;
        // The clock is moved directly, not with `Wait`, because `Wait` would let frames run and
        // the client would see the link go down.
        player.Lab.Time.Advance(TimeSpan.FromSeconds(3));

        // The client may never have observed a dead link, so the request has to depend on the link
        // being a new one.
        player.Until(() => player.Sent("give_me_data").Count == 2, within: 1);
    }

    [Fact]
    public void Every_number_reaches_its_own_label_and_is_there_at_the_next_visit()
    {
        using var player = Home();
        string[] games = ["", "_shelem", "_bidel", "_takhte"];
        // The values cover the edges too: a negative `num_pv` must be stored as 0 and leave its
        // mark hidden, while one `gp_new_req` must light the clan's mark.
        var record = player.UserRecord(new { gems = 77, news = 3, num_pv = -2, gp_new_req = 1, ach_num = 4, boost_num = 1, clan = 1 });
        // Four games with four fields each get the numbers 100 to 115 in label order, so
        // `points_shelem`, at index 4, becomes 104. As no two are equal, a swapped pair of labels
        // cannot go unnoticed.
        foreach (var (index, field) in games.SelectMany(game =>
            (string[])[$"points{game}", $"points{game}_weekly", $"rank{game}", $"rank{game}_weekly"]).Index())
        {
            record[field] = 100 + index;
        }

        player.Push("get_user_data", record);
        Assert.True(player.View.header.b_active.Visible);
        Check();
        // No record is pushed for this visit, so the second `Check` proves that the numbers come
        // back from the settings.
        player.Open("online");
        Check();
        // The default of -1 tells a stored 0 from a missing key.
        Assert.Equal((0, 1), (player.Settings.GetInt("num_pv", -1), player.Settings.GetInt("clan_status")));

        void Check()
        {
            var (view, bar) = (player.View, player.Get<NavigationBar>());
            var shown = view.games.SelectMany(tile => new[] { tile.points_all, tile.points, tile.rank_all, tile.rank }).Select(label => label.Text);
            Assert.Equal(Enumerable.Range(100, 16).Select(number => $"{number}"), shown);
            Assert.Equal(("77", "3", "4"), (view.header.gems.gems.Text, bar.color_news.Text, view.achivements_red.Text));
            Assert.Equal((true, false), (bar.Clan_red.Visible, bar.color_pv.Visible));
        }
    }

    [Fact]
    public void A_bad_field_keeps_what_came_before_it_and_a_required_update_keeps_everything()
    {
        using var player = Home();
        // `gp_msg` is not a number and stops the handler. `news` was taken before it and stays,
        // `gems` would come after it and is not stored, and the quick phrases have been asked for
        // all the same.
        player.PushBad("get_user_data", player.UserRecord(new { news = 5, gp_msg = "many", gems = 9 }));
        Assert.Single(player.Sent("quick_chat_get"));
        Assert.Equal(("5", false), (player.Get<NavigationBar>().color_news.Text, player.Settings.Has("gems")));

        // The switch to the update screen must not cut the handling short: the gems and the XP are
        // stored as well.
        player.PushUserData(new { update_require = 1, gems = 9, Level_stage_num = 31 });
        Assert.Equal(("update", 9, 31), (player.SceneName, player.Settings.GetInt("gems"), player.Settings.GetInt("my_level_get")));
    }

    [Fact]
    public void Quick_phrases_are_stored_and_then_no_longer_asked_for()
    {
        using var player = Home();
        // Phrases are stored under an index from 0, with their number in `num-pre-msg`.
        player.Push("quick_chats_start", new { messages = new[] { new { message = "hi" }, new { message = "سلام" } } });
        Assert.Equal((2, "سلام"), (player.Settings.GetInt("num-pre-msg"), player.Settings.GetString("pre-msg-1")));

        // The list may also come as a string holding JSON. An empty one sets the number to 0 but
        // leaves the old `pre-msg-0` in place.
        player.Push("quick_chats_start", new { messages = "[]" });
        player.PushUserData(new { });
        Assert.Equal((0, "hi"), (player.Settings.GetInt("num-pre-msg", -1), player.Settings.GetString("pre-msg-0")));
        // The stored 0 is enough to stop the request: what counts is that the key exists, not that
        // there are phrases.
        Assert.Empty(player.Sent("quick_chat_get"));
    }

    [Fact]
    public void An_unreadable_picture_is_downloaded_again_and_a_good_one_is_not()
    {
        // Three bytes that are no picture lie in the cache before the home opens, so a check for
        // the file's existence alone would not lead to a download.
        using var player = Player.Scripted("online", player => player.Disk.Files.Contents["avatar.png"] = [1, 2, 3]);
        player.PushUserData(new { });
        player.Wait(0.5);
        Assert.NotNull(Photo.Decode(player.Disk.Files.Contents["avatar.png"], 64));

        // The number is taken after the repair; the second visit must show the stored picture
        // without another request.
        var downloads = player.Wire.Requests.Count;
        player.Open("online");
        player.PushUserData(new { });
        player.Wait(0.5);
        Assert.NotNull(player.View.header.profile.Photo);
        Assert.Equal(downloads, player.Wire.Requests.Count);
    }

    [Fact]
    public void The_picture_of_the_player_before_stays_whole_until_the_new_one_is_safely_stored()
    {
        // The size of 8 by 8 marks the old picture, so the test can tell it from a downloaded one.
        var old = Photo.Render(8, 8, canvas => canvas.Clear(SKColors.Red)).EncodePng();
        // `reload_image` asks for a new picture even though a readable one is stored. It must stay
        // set until the new one has been written.
        using var player = Home(("reload_image", 1));
        var files = player.Disk.Files;
        files.Contents["avatar.png"] = old;

        // Three visits follow: a useless address leaves the old picture on screen, a failed write
        // leaves the old bytes on disk, and only the third, where both work, replaces the file and
        // resets the flag.
        Visit(new { avatar_url = "no address" });
        Assert.Equal(8, player.View.header.profile.Photo?.Size.Width);
        files.FailWrites = true;
        Visit(new { });
        Assert.Equal(old, files.Contents["avatar.png"]);

        files.FailWrites = false;
        Visit(new { });
        Assert.NotEqual(old, files.Contents["avatar.png"]);
        Assert.Equal(0, player.Settings.GetInt("reload_image"));

        void Visit(object changes)
        {
            player.Open("online");
            player.PushUserData(changes);
            player.Wait(0.5);
        }
    }

    [Fact]
    public void A_new_language_rebuilds_the_home_but_not_under_an_open_panel()
    {
        using var player = Home();
        Assert.False(player.View.dastavard_sh.IsShown || player.View.bt.IsShown);
        player.Push("ban", new { days = 2, msg_de = "بد", msg_en = "bad" });
        // The settings change at once, but the open ban panel holds the rebuild back: after two
        // seconds its English text is still there.
        player.Push("LANG", new { status = "pr" });
        player.Wait(2);
        Assert.True(player.Sees("bad") && player.View.dastavard_sh.IsShown && player.View.bt.IsShown);
        Assert.Equal((0, 3), (player.Settings.GetInt("lm", 1), player.Settings.GetInt("_language_index")));

        // Closing the panel releases the rebuild, which must follow within a second.
        player.TapText("OK");
        player.Until(() => player.Scene.RightToLeft, within: 1);
        Assert.True(player.Sees(player.T("WATCHLIVE")));

        var scene = player.Scene;
        // Neither the language already in use nor `de` rebuilds the scene. `de` does set `lm` back
        // to 1, while `_language` remains "pr".
        player.Push("LANG", new { status = "pr" });
        player.Push("LANG", new { status = "de" });
        player.Wait(1);
        Assert.Same(scene, player.Scene);
        Assert.Equal((1, "pr"), (player.Settings.GetInt("lm"), player.Settings.GetString("_language")));
    }

    [Fact]
    public void A_new_language_does_not_keep_the_player_from_the_screen_they_are_sent_to()
    {
        using var player = Home();
        player.Wait(1);
        player.Wire.Push("LANG", """{"status":"pr"}""");
        // The sign-out follows the language message with no wait, so a rebuild of the home may
        // still be due. It must not replace the login screen.
        player.Push("reauth");
        Assert.Equal("login-signup", player.SceneName);
    }

    /// <summary>
    /// "pr" takes its reason from `msg_de`. When that is empty the general `BANMESSAGE` is shown,
    /// marked here by null, and not the English text.
    /// </summary>
    [Theory]
    [InlineData("en", "بد", "bad", "bad")]
    [InlineData("pr", "بد", "bad", "بد")]
    [InlineData("pr", "", "bad", null)]
    public void A_ban_gives_its_reason_in_the_players_language(string language, string msg_de, string msg_en, string? reason)
    {
        using var player = Player.Scripted("online", language: language);
        var (phone, choice) = (player.Get<Verification>().phone, player.Get<Verification>().ph_panel_choose);
        // The phone panel is opened first because a ban has to close it and not appear on top of
        // it.
        phone.Open(choice);
        player.Push("ban", new { days = 41, msg_de, msg_en });
        Assert.True(player.Sees("41") && player.Sees(reason ?? player.T("BANMESSAGE")) && !phone.ph_panel.Visible);
        player.Tap("OK");
        Assert.Empty(player.Shown<Popup>());
    }

    [Fact]
    public void The_servers_question_heads_the_home_as_it_was_written_until_the_home_is_left()
    {
        using var player = Home();
        var question = player.View.question;
        Assert.False(question.IsShown);

        // The question is shown as raw JSON, so its outer quotation marks and backslashes stay
        // visible. For the same reason the number 42 is accepted and appears as `42`.
        player.PushJson("question", """{"question":"Ready for \"Hokm\"?"}""");
        Assert.True(question.IsShown && player.Sees("""
            "Ready for \"Hokm\"?"
            """));
        player.PushJson("question", """{"question":42}""");
        // An event without the field stops its handler and leaves the last question standing.
        player.PushBad("question", new { });
        Assert.Equal("42", question.question_txt.Text);
        Assert.True(question.AreaOnCanvas.Bottom <= player.View.scroll_games.AreaOnCanvas.Top, "the question would scroll away with the games");

        var scene = player.Scene;
        // A rebuilt home would lose the question, so a new language must leave the scene alone
        // while one is shown.
        player.Push("LANG", new { status = "pr" });
        player.Wait(1);
        Assert.True(player.Scene == scene && question.IsShown);

        player.Open("online");
        Assert.False(player.View.question.IsShown);
    }

    /// <summary>
    /// `stored` tells whether the address is kept in `connect_url`. The one already in use is kept
    /// but causes no redial; an empty one, one with a space and one with a scheme are ignored.
    /// </summary>
    [Theory]
    [InlineData("localhost/new-v2", true)]
    [InlineData("", false)]
    [InlineData("two words/x", false)]
    [InlineData("https://elsewhere.test/x", false)]
    public void The_same_data_centre_or_a_malformed_one_moves_nothing(string new_one, bool stored)
    {
        using var player = Home();
        player.Push("new_data_center", new { new_one });
        Assert.False(player.Connection.Reconnecting);
        // A real switch dials about two seconds after the event, so three seconds are enough to
        // expose an unwanted one.
        player.Wait(3);
        Assert.Equal((1, stored), (player.Wire.Dials, player.Settings.Has("connect_url")));
    }

    /// <summary>
    /// The stored address holds only while the configured one is unchanged: with `localhost/new-v2`
    /// the next start dials `second.test`, but a different configuration wins over it.
    /// </summary>
    [Theory, InlineData("localhost/new-v2", "second.test"), InlineData("other.test/v1", "other.test")]
    public void A_data_centre_is_dialled_at_a_later_start_only_under_the_configuration_that_led_to_it(string connect_url, string dialled)
    {
        using var player = Home();
        player.Push("new_data_center", new { new_one = "second.test/v3" });

        var services = player.App.Services;
        // A second keeper over the same settings plays the part of the next start of the app.
        using var restarted = new SocketKeeper(player.Settings, services with { Config = services.Config with { connect_url = connect_url } });
        restarted.Take();

        Assert.Equal(dialled, player.Wire.Address?.Host);
    }

    [Fact]
    public void A_switch_of_data_centre_runs_to_its_end_after_the_home_has_closed()
    {
        using var player = Home();
        player.Push("new_data_center", new { new_one = "second.test/v3" });
        Assert.True(player.Get<ReconnectBanner>().IsShown);
        // Leaving the home must not cancel the switch. Counted from the event, the old link is up
        // at 0.4 s, down at 1.8 s with no new dial, and the new address is dialled by 2.1 s.
        player.Open("news");
        player.Wait(0.4);
        Assert.True(player.Connection.IsUp);
        player.Wait(1.4);
        Assert.Equal((false, 1), (player.Connection.IsUp, player.Wire.Dials));
        player.Wait(0.3);
        Assert.Equal("wss://second.test/v3/socket.io/?EIO=4&transport=websocket", player.Wire.Address?.ToString());
        player.Until(() => !player.Connection.Reconnecting);
    }

    [Fact]
    public void No_event_without_its_fields_does_more_than_stop_its_handler()
    {
        using var player = Home();
        // `reauth` is left out because it needs no fields and would sign the player out. The names
        // are copied first, so the loop does not depend on a list that may change while events are
        // handled.
        foreach (var name in player.App.Screen!.Events.Where(name => name != "reauth").ToList())
        {
            player.PushBad(name, new { });
        }

        // Some events may still have opened a popup. Once these are closed, a tap that reaches the
        // news shows that the home still works.
        player.Shown<Popup>().ForEach(popup => player.Tap(popup.CloseButton));
        player.Tap("NEWS");
        Assert.Equal("news", player.SceneName);
    }

    [Fact]
    public void The_idle_home_repaints_nothing()
    {
        using var player = Tour.Begin("en");
        player.Wait(3);
        // The first call takes whatever was still waiting to be painted. With the wire muted,
        // anything returned after the 30 s would come from the home itself.
        player.Host.Paint();
        player.Wire.Muted = true;
        player.Wait(30);
        Assert.Empty(player.Host.Paint());
    }
}
