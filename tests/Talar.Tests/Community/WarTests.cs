/*
 * Checks the clan war screen, from the start button through the running war to the match table.
 * Most tests push war reports, built by War and Match, to a scripted player and then read the
 * view. Payload.Merge lays later fields over earlier ones, which is how a test changes a single
 * field of a report. The last test instead plays against a simulated server, whose own records
 * show whether the player reached the right room.
 */
using Talar.Client.Community;
using Talar.StandIn;

namespace Talar.Tests.Community;

public class WarTests
{
    /// <summary>
    /// The states are pushed in order, and the expected text names the visible parts in the order
    /// of the parts array. In "1 7" the unknown state 7 leaves "searching" as it was; in "2 0" the
    /// later state adds a button or notice, but the billboard of the running war stays.
    /// </summary>
    [Theory]
    [InlineData(1, "0", "start")]
    [InlineData(0, "0", "not started")]
    [InlineData(0, "0 1", "searching")]
    [InlineData(1, "1 2", "billboard")]
    [InlineData(1, "1 7", "searching")]
    [InlineData(0, "1 canceled", "start")]
    [InlineData(1, "2 0", "start billboard")]
    [InlineData(0, "2 0", "not started billboard")]
    [InlineData(1, "2 1", "searching billboard")]
    [InlineData(0, "2 canceled", "start billboard")]
    [InlineData(1, "2 canceled 0 1 2", "billboard")]
    public void A_later_state_changes_the_start_button_and_notices_and_leaves_a_running_war_on_show(int admin, string states, string expected)
    {
        using var player = Player.Scripted("war", player => player.Settings.Set("admin", admin));
        foreach (var status in states.Split(' '))
        {
            // The merged status replaces the 2 that War puts in.
            player.Push(status == "canceled" ? "war_canceled" : "war_started", Payload.Merge(War(900, Match("m1")), new { status }));
        }

        var view = player.Get<war>().view;
        (string Name, Node Node)[] parts =
            [("start", view.start_btn), ("not started", view.not_started), ("searching", view.searching), ("billboard", view.billboard)];
        // The clock appears only after a second, so a shorter wait would find it hidden even in a
        // running war.
        player.Wait(1.1);
        var atWar = expected.Contains("billboard");
        Assert.Equal(expected, string.Join(' ', parts.Where(part => part.Node.IsShown).Select(part => part.Name)));
        Assert.Equal((admin == 1, atWar ? 1 : 0, atWar), (view.cancel_btn.IsShown, player.Shown<wargames>().Count, view.billboard.timer_text.IsShown));
    }

    [Fact]
    public void A_second_report_replaces_the_matches_and_only_open_ones_can_be_joined()
    {
        using var player = Player.Scripted("war");
        // Names of 200 wide letters must be drawn without the inspection finding anything to
        // report.
        var endless = new string('W', 200);
        player.Push("war_started", Payload.Merge(War(900, Payload.Merge(Match("old"), new { user1 = endless })), new { clan1_name = endless }));
        player.Host.Paint();
        Assert.Empty(Inspection.Of(player));
        player.Push("war_started", War(900, Match("done", status: 1, points: 41), Match("theirs", mine: 0), Match("open")));

        // The finished match is the player's own but has no join button, the second is not theirs,
        // and only the third offers both.
        Assert.Equal([(true, false), (false, false), (true, true)], player.Shown<wargames>().Select(row => (row.mine.Visible, row.joingame.Visible)));
        // Points show only for the finished match: its 41 is seen, the 77 of the other two is not.
        Assert.Equal((true, false), (player.Sees("41"), player.Sees("77")));
        player.Tap("WARPLAY");
        Assert.Equal("open", Assert.Single(player.Sent("joinMatch"))["id"]);

        // Neither message may pull the player out of the war screen: the scene stays, no room is
        // stored and no join request goes out.
        player.Push("join_own_game", new { name = "elsewhere", kind = "bidel" });
        player.Push("load_room", new { kind = "bidel" });
        Assert.Equal(("war", false, 0), (player.SceneName, player.Settings.Has("room"), player.Sent("joinGame-bidel-match").Count));
    }

    /// <summary>
    /// The first text comes just over a second after the report. 3726.5 s has then dropped to about
    /// 3725.4, which reads 01:02:05 with the fraction cut off. Hours run on past 99, and half a
    /// second is used up before the clock would show at all.
    /// </summary>
    [Theory]
    [InlineData(3726.5, "01:02:05")]
    [InlineData(60.9, "00:00:59")]
    [InlineData(360002, "100:00:00")]
    [InlineData(0.5, null)]
    [InlineData(0, null)]
    public void The_clock_first_shows_after_a_second_and_hides_when_the_time_is_up(double diff, string? expected)
    {
        using var player = Player.Scripted("war");
        var clock = player.Get<war>().view.billboard.timer_text;
        player.Push("war_started", War(diff));
        player.Wait(0.9);
        Assert.False(clock.IsShown);
        player.Wait(0.3);
        Assert.Equal(expected, clock.IsShown ? clock.Text : null);
    }

    /// <summary>
    /// One request belongs to opening the scene. Within the five seconds 301 falls past 300 and
    /// causes a second; 280 starts below it and 400 only gets down to 395, so neither does.
    /// </summary>
    [Theory, InlineData(301, 2), InlineData(280, 1), InlineData(400, 1)]
    public void The_war_is_asked_for_again_as_it_passes_five_minutes(double diff, int requests)
    {
        using var player = Player.Scripted("war");
        player.Push("war_started", War(diff));
        player.Wait(5);
        Assert.Equal(requests, player.Sent("war_status").Count);
    }

    [Fact]
    public void A_call_goes_to_the_clan_chat_and_older_lines_are_asked_for_once_a_second()
    {
        using var player = Player.Scripted("war");
        var field = player.Get<war>().view.message_new;
        player.Type(field, "To arms");
        player.Press(Key.Enter);
        Assert.Equal(("""{"room":"clan","message":"To arms"}""", ""), (Assert.Single(player.Sent("new-message")).Json, field.Text));

        // The calls come at about 0, 0.6 and 1.2 s. The second is dropped, being less than a
        // second after the first, and the third goes through.
        foreach (var pause in new[] { 0.6, 0.6, 0 })
        {
            player.Get<WarChat>().load_more();
            player.Wait(pause);
        }

        Assert.Equal(["0", "0"], player.Sent("get_messages_more").Select(request => request["start"]));
    }

    [Fact]
    public void A_founder_goes_to_war_and_is_handed_over_to_the_match_table()
    {
        using var player = new Lab().SignIn();
        player.FoundClan("Aces");
        player.Tap("CLANWAR");
        player.Wait(0.3);
        player.Tap("WARSTART");
        // How long the search for an opponent takes is not fixed here, so the test waits for the
        // matches themselves.
        player.Until(() => player.Shown<wargames>().Count > 0);
        Assert.True(player.Sees("Aces") && player.Sees("Simorgh"));

        player.Tap("WARPLAY");
        player.UntilOn("room-bidel-match");

        // Compares both sides: the room in which the server has seated this account must be the
        // one the client stored.
        var room = player.World.Feature<Rooms>().RoomOf(player.World.Accounts.Ensure(player.Name))!;
        Assert.Equal(("bidel-match", room.Name), (room.Kind.Name, player.Settings.GetString("room")));
    }

    static object War(double diff, params object[] rooms) =>
        new { status = 2, rooms, clan1_name = "Aces", clan2_name = "Kings", clan1_points = 50, clan2_points = 0, diff };

    /// <summary>
    /// One argument sets both mine and can_i_play, so a match made here is either the player's own
    /// and playable or neither.
    /// </summary>
    static object Match(string id, int status = 0, int mine = 1, int points = 77) => Payload.Merge(
        new { id, status, mine, can_i_play = mine, user1 = "sara", user2 = "ali", user3 = "mina", user4 = "reza" },
        new { user1_points = points, user2_points = 1, user3_points = 2, user4_points = 3 });
}
