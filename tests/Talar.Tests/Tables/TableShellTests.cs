/*
 * Checks what surrounds the cards at a table: connection quality, battery, menu, rejoining, the
 * seat panel, the ending and leaving. Most tests start from HokmScript.InGame, while those on
 * ping, rejoining and seats use HokmScript.Open. The test plays the server with Push and moves the
 * clock with Wait and AssertAfter, so the delays are part of what is checked. Where a table must
 * remember something, the room is opened a second time.
 */
using SkiaSharp;
using Talar.Client.Art;
using Talar.Client.Tables;
using Talar.Client.Widgets;

namespace Talar.Tests.Tables;

public class TableShellTests
{
    [Fact]
    public void The_round_trip_is_coloured_and_a_long_one_brings_a_warning()
    {
        using var player = HokmScript.Open();
        var quality = player.Kit.shell.Quality;
        (int Frames, int Rtt, SKColor Color, bool Poor)[] trips =
        [
            (15, 250, SKColors.Red, true), (6, 100, SKColors.Red, true), (12, 200, SKColors.White, false), (3, 50, SKColors.Lime, false),
        ];
        foreach (var (i, (frames, rtt, color, poor)) in trips.Index())
        {
            // Pings start ten seconds apart, so the round trip already spent is taken off: after
            // 250 ms the next is due in 9.75 seconds.
            player.AssertAfter(i == 0 ? 0.2 : 10 - (trips[i - 1].Rtt / 1000.0), () => player.Sent("ping").Count > i);
            // The answer is taken in a frame later, so 14 frames of waiting make 15, which is 250
            // ms at 60 frames a second.
            player.Wait((frames - 1) / 60.0);
            player.Push("pong");
            var text = $"{rtt} {player.T("MILISECOND")}";
            Assert.Equal((text, color, poor), (quality.ping_show.Text, quality.ping_show.Color, quality.poor_connection_container.IsShown));
            // The warning's text is written only above 200, so at 100 the panel is still open
            // without the new figure.
            Assert.Equal(rtt > 200, player.Sees($"{player.T("POORCONNECTION")} {player.T("PING")} {text}"));
        }
    }

    [Fact]
    public void The_battery_is_read_every_ten_seconds_and_spelt_out_only_when_low()
    {
        using var player = HokmScript.InGame();
        var battery = player.Kit.shell.Battery;
        Assert.False(battery.battry_fill.IsShown);
        // This second keeps the checks away from the moment of reading, so each wait of ten takes
        // in one new level.
        player.Wait(1);

        var (red, green) = (new SKColor(168, 0, 0), new SKColor(84, 204, 125));
        // Both limits belong to the coloured side: 0.2 is still red and 0.8 already green. The
        // percentage needs less than 0.2, so only 0.19 is spelt out.
        foreach (var (level, color) in new[] { (0.19f, red), (0.2f, red), (0.5f, SKColors.White), (0.81f, green), (0.8f, green) })
        {
            player.Device.BatteryLevel = level;
            player.Wait(10);
            Assert.Equal((true, level, new Skin(color, 2)), (battery.battry_fill.IsShown, battery.battry_fill.Fill, battery.battry_fill.Bar));
            Assert.Equal(level < 0.2f, player.Sees("19%"));
        }
    }

    [Fact]
    public void The_menu_stores_the_switches_and_sends_the_votes()
    {
        using var player = HokmScript.InGame();
        var menu = player.Kit.menu;
        player.Tap(menu.Button);
        player.Tap(player.Shown<OptionBar>()[0].Buttons[1]);
        Assert.Equal((1, 0, 0), Switches());
        player.Tap(player.Shown<OptionBar>()[1].Buttons[1]);
        player.Tap(menu.chat_audio_show);
        Assert.Equal((1, 1, 1), Switches());

        player.Tap("VOTETOEND");
        player.AssertSent("red", new { username = "" });
        player.Open("room");
        player.StartGame(1);
        player.Tap(player.Kit.menu.Button);
        // The new table gets no snapshot, so the chosen switches can come only from what was
        // stored.
        Assert.Equal([1, 1], player.Shown<OptionBar>().Select(bar => bar.Chosen));
        Assert.True(player.Kit.menu.chat_audio_show.IsOn);
        player.Tap("WITHDRAWVOTE");
        player.AssertSent("unred", new { username = "" });

        (int, int, int) Switches() => (player.Settings.GetInt("sound"), player.Settings.GetInt("likes"), player.Settings.GetInt("sound_chat"));
    }

    [Fact]
    public void A_lost_link_silences_the_table_which_rejoins_a_second_after_seeing_it_back()
    {
        using var player = HokmScript.Open();
        var notice = player.Get<RejoinWatcher>().dis_panel;
        player.Wire.Cut();
        player.Until(() => notice.Visible);
        var lost = player.Stage.Time;
        player.Wait(5);
        Assert.True(player.Sees(player.T("RECONNECTIONGTITLE")));

        player.Wire.Restore();
        player.Until(() => !notice.Visible);
        // The link is looked at every two seconds, so the notice goes at a multiple of two after
        // it came. IEEERemainder measures to the nearest multiple, so slightly early and slightly
        // late both pass.
        Assert.Equal(0, Math.IEEERemainder(player.Stage.Time - lost, 2), tolerance: 0.1);
        player.AssertAfter(1, () => player.Sent("joinGame_re") is not []);
        player.AssertSent("joinGame_re", new { room_id = HokmScript.Room });
        player.Wait(5);
        // Five more seconds show that the rejoin is sent once and not repeated.
        Assert.Single(player.Sent("joinGame_re"));
        Assert.False(player.Sees(player.T("RECONNECTIONGTITLE")));
    }

    [Fact]
    public void Seats_are_polled_until_the_game_starts_and_change_only_with_the_answer()
    {
        using var player = HokmScript.Open();
        var (panel, who) = (player.Table.seatPanel.view, new { room = HokmScript.Room, id = player.Id });
        player.AssertAfter(0.2, () => player.Sent("seat_names").Count == 1);
        player.AssertAfter(0.5, () => player.Sent("seat_names").Count == 2);
        player.AssertSent("seat_names", new { who.room, show_online = 0 });

        player.ShowSeats(new { seat2 = "ali", seat2_r = 1, num_users = 2 });
        Assert.True(player.Sees($"2 {player.T("ONLINENAFAR")}"));
        Assert.Equal([SKColors.White, new SKColor(20, 255, 0)], panel.seat_btn[..2].Select(seat => seat.name.Color));
        player.Tap(panel.seat_btn[1]);
        player.AssertSent("profile", new { name = "ali", game = "hokm" });
        // Tapping a taken seat opens its owner's profile and must not ask for the seat.
        Assert.Empty(player.Sent("setseat"));
        player.Tap(panel.seat_btn[2]);
        player.AssertSent("setseat", new { who.room, who.id, seat = 3 });
        // The request alone seats nobody; the ready button waits for the server's list.
        Assert.False(panel.ready_btn.Visible);

        // Each row is the server's word on seat 3, followed by the button that state offers. The
        // last returns to not ready, where standing up is possible.
        foreach (var (seat3_r, button, request) in new[]
        {
            (0, "READY", "seat_ready"),
            (1, "NOTREADY", "seat_not_ready"),
            (0, "STANDUP", "unsetseat"),
        })
        {
            player.ShowSeats(new { seat3 = player.Name, seat3_r });
            player.Tap(button);
            player.AssertSent(request, who);
        }

        player.StartGame(3);
        player.AssertSent("get_dast", new { room_id = who.room, user_id = who.id });
        // Cleared after the check for get_dast, so that any later seat_names must be a new poll.
        player.Wire.Sent.Clear();
        player.Wait(2);
        Assert.Equal((0, false), (player.Sent("seat_names").Count, panel.IsShown));
        Assert.All(player.SeatViews, view => Assert.NotNull(view.image.Photo));
    }

    /// <summary>
    /// Partners sit opposite, so p4 wins together with sara in seat 2. A spectator has seats 1 and
    /// 3 at the bottom, and p1 with p3 counts as the win.
    /// </summary>
    [Theory]
    [InlineData(2, "p4", "sara", true)]
    [InlineData(2, "p1", "p3", false)]
    [InlineData(0, "p1", "p3", true)]
    [InlineData(0, "p2", "p4", false)]
    public void The_side_at_the_bottom_wins_or_loses(int seat, string barande1, string barande2, bool won)
    {
        using var player = HokmScript.InGame(seat);
        var ending = player.Table.ending;
        player.Push("end_game", new { end_game = 1, barande1, barande2 });
        player.AssertAfter(won ? 2 : 1, () => player.GameIsOver);
        Assert.Equal((won, !won, won ? 1 : 0), (ending.end_win_game_win.Visible, ending.end_win_game_lose.Visible, player.Device.Vibrations));
        Assert.Equal(won ? [Sounds.Win] : [], player.Host.Played);
        if (won)
        {
            Assert.Equal("1", ending.win_xp.Text);
            // The experience counts up from 1 to 10 instead of appearing at once.
            player.AssertAfter(1.2, () => ending.win_xp.Text == "10");
        }

        // A late tap meant for a card must not take the only way to the next game with it.
        player.TapAt(new SKPoint(360, 1100));
        Assert.True(player.Sees(player.T("PLAYAGAIN")));
    }

    [Fact]
    public void A_win_vibrates_and_showers_half_a_second_before_its_panel_comes_over_the_shower()
    {
        using var player = HokmScript.InGame(2);
        var (ending, panel) = (player.Table.ending, player.Table.ending.end_win_game_win);
        player.Push("end_game", new { end_game = 1, barande1 = "p4", barande2 = "sara" });

        player.AssertAfter(1.5, () => ending.particle_win.IsPlaying);
        Assert.Equal((1, true, false), (player.Device.Vibrations, panel.Visible, panel.ShowsSheet));
        Assert.Empty(player.Host.Played);

        player.AssertAfter(0.5, () => panel.ShowsSheet);
        Assert.Equal([Sounds.Win], player.Host.Played);
        Assert.True(ending.particle_win.IsPlaying);
        // The first child is drawn first, which puts the shower beneath the rest of the panel.
        Assert.Same(ending.particle_win, panel.Children[0]);
    }

    [Fact]
    public void An_agreed_end_says_so_and_an_unknown_or_broken_one_shows_nothing()
    {
        using var player = HokmScript.InGame();
        player.Push("end_game", new { end_game = 3 });
        // An end of kind 1 needs its winners' names; without them nothing may open. The three
        // seconds that follow outlast the two a win takes.
        player.PushBad("end_game", new { end_game = 1 });
        player.Wait(3);
        Assert.False(player.GameIsOver);

        player.Push("end_game", new { end_game = 2 });
        Assert.True(player.Sees(player.T("ENDGAMEREQUESTACCEPT")));
    }

    [Theory]
    [InlineData(1, false, "hokm_talar")]
    [InlineData(1, true, "hokm_talar")]
    [InlineData(0, false, "live")]
    public void The_table_is_left_only_when_the_server_agrees(int seat, bool kicked, string lobby)
    {
        using var player = HokmScript.InGame(seat);
        if (kicked)
        {
            player.Push("kick");
        }
        else
        {
            player.Tap(player.Kit.menu.Button);
            player.Tap("LEAVETABLE");
        }

        player.Push("exit_accept", new { exit = 2 });
        // Neither 2 nor 3 lets the player go. The scene stays, and the count of two is the first
        // request and one repeat.
        player.Push("exit_accept", new { exit = 3 });
        player.AssertSent("exit_room", new { room = HokmScript.Room, kind = "hokm" });
        Assert.Equal((2, "room", kicked ? 1 : 0), (player.Sent("exit_room").Count, player.SceneName, player.Settings.GetInt("kick")));

        player.Push("exit_accept", new { exit = 1 });
        player.UntilOn(lobby, within: 0.1);
    }
}
