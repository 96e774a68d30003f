/*
 * Checks what sets the clan war's Bidel scene apart from the ordinary one: the countdown before
 * the start, request names with a "_match" ending, the chat, the verdict and the owner's controls.
 * The test pushes the server's messages itself and reads the widgets and the requests. Opened
 * gives a table that still waits for its start, with the requests of its opening kept; Started
 * goes on to a running game and clears them.
 */
using Talar.Client.Tables;
using static Talar.Tests.Tables.Bidel.BidelScript;

namespace Talar.Tests.Tables.Bidel;

public class ClanWarTableTests
{
    const string Scene = "room-bidel-match";

    /// <summary>
    /// Fractions are cut off and whole hours dropped: 3725 seconds are 62 minutes and 5 seconds,
    /// shown as 02:05, and 3600 shows 00:00. At 3 the text is still set, but the clock is no longer
    /// shown.
    /// </summary>
    [Theory]
    [InlineData("125", "02:05", true), InlineData("3725", "02:05", true), InlineData("3600", "00:00", true)]
    [InlineData("59.9", "00:59", true), InlineData("3", "00:03", false)]
    public void The_clock_shows_minutes_and_seconds(string diff, string text, bool shown)
    {
        using var player = Opened(Scene);
        player.Push("diff", new { diff });
        // An unreadable time must leave both the text and the visibility of the clock as the good
        // message set them.
        player.PushBad("diff", new { diff = "soon" });
        var clock = player.Get<bidelConnectio_match>().diff_container;
        Assert.Equal((text, shown), (clock.diff_text.Text, clock.IsShown));
    }

    [Fact]
    public void The_start_puts_the_clock_away_shows_the_scores_and_ends_the_poll()
    {
        using var player = Opened(Scene);
        player.Push("diff", new { diff = 4 });
        player.Push("diff", new { diff = 0 });
        // Reaching zero does not put the clock away; it waits at 00:00 for the game start.
        player.Wait(1.1);
        Assert.True(player.Sees("00:00"));

        player.StartGame(2);
        player.Wait(1);
        Assert.Equal((false, true), (player.Sees("00:00"), player.Bidel.scores.points_all_show.IsShown));
        // Both counts run from the opening of the scene. The wait after the start gives a poll
        // that had not stopped time to push the first one over 5.
        Assert.Equal((5, 1), (player.Sent("seat_names_bidel_match").Count, player.Sent("get_dast_bidel_match").Count));
    }

    [Fact]
    public void A_snapshot_needs_no_room_flags_and_brings_neither_chat_nor_hint()
    {
        using var player = Started(seat: 2, Scene);
        // Null flags would be a fault in the ordinary room, as the chat row of BidelSnapshotTests
        // shows; here the emoji button still appears and the chat stays shut.
        player.PushSnapshot(new { emoji = (int?)null, chat = (int?)null, num_dast = -1 });
        var kit = player.Table.kit;
        Assert.Equal((true, false, 0), (kit.emoji.emoji_open_btn.Visible, kit.chat.Allowed, player.Settings.GetInt("bidel_hint")));
        Assert.Single(player.Sent("get_dast_bidel_match"));
    }

    [Fact]
    public void The_chat_has_no_replies_or_phrases_and_offers_to_open_at_any_price()
    {
        using var player = Started(scene: Scene);
        var chat = player.Table.kit.chat;
        player.Push("room_status", new { chat_status = 1, joker_status = 0 });
        Assert.False(chat.pre_messages_btn.Visible);
        // A drag of 80 to the right brings out the chat, and the wait lets it finish before
        // anything is typed.
        player.Drag(new(200, 600), new(240, 600), new(280, 600));
        player.Wait(0.5);
        player.Type(chat.view.message_new, "salam");
        player.Press(Key.Enter);
        // Compared as whole JSON, so an added field such as a reply would fail the test. The kind
        // stays "bidel" although the scene is room-bidel-match.
        Assert.Equal("""{"room":"den","kind":"bidel","message":"salam"}""", Assert.Single(player.Sent("new-message")).Json);

        // The price varies between missing, zero and unreadable, and is part of the id to keep the
        // messages distinct. All three messages are shown, but just one offers to open, at "0".
        foreach (var gm in new[] { "", "0", "x" })
        {
            player.PushBad("messages", new { sender = "p2", ava = "", id = "m" + gm, gm, message = "hello" });
        }

        Assert.Equal((3, "0"), (player.Shown<message>().Count, Assert.Single(player.Shown<open_script>()).gm_num_b_open.Text));
    }

    /// <summary>
    /// The verdict compares the two winners' names with the name at the bottom seat. In seat 2 that
    /// is the player, sara; without a seat it is p1, so "sara" among the winners still reads as a
    /// loss.
    /// </summary>
    [Theory]
    [InlineData(2, "sara", "BARANDETXT")]
    [InlineData(2, "p4", "LOSERTXT")]
    [InlineData(0, "sara", "LOSERTXT")]
    [InlineData(0, "p1", "BARANDETXT")]
    public void The_verdict_is_the_bottom_seats_and_stays_until_the_server_lets_the_player_go(int seat, string barande2, string verdict)
    {
        using var player = Started(seat, Scene);
        player.Push("end_game", new { end_game = 1, barande1 = "p3", barande2 });
        // A tap beside the panel must not dismiss the verdict.
        player.TapAt(new(10, 10));
        Assert.True(player.Sees(player.T(verdict)) && player.Sees(player.T("PLAYAGAIN")));

        player.Tap("LEAVETABLE");
        // The answer 3 keeps the player at the table; 1 is the one that leads back to the "online"
        // scene.
        player.Push("exit_accept", new { exit = 3 });
        Assert.Equal((Scene, "bidel"), (player.SceneName, Assert.Single(player.Sent("exit_room"))["kind"]));
        player.Push("exit_accept", new { exit = 1 });
        Assert.Equal("online", player.SceneName);
    }

    [Fact]
    public void The_owners_rows_kick_block_and_unblock_and_no_seat_can_be_taken()
    {
        // The room bears the player's own name, which makes the player its owner and brings up the
        // moderation controls.
        using var player = Opened(Scene, room: "sara");
        var moderation = player.Table.kit.moderation;
        player.Push(
            "seat_name_update",
            new { seat1 = "sara", seat2 = "", seat3 = "", seat4 = "", num_users = 2, users = new[] { new { username = "ali" } } });
        Assert.True(player.Sees("2" + player.T("ONLINENAFAR")));
        player.Wire.Sent.Clear();
        // Seat 2 is empty and would be free to take, yet the tap may send nothing.
        player.Tap(player.Table.seatPanel.view.seat_btn[1]);
        Assert.Empty(player.Wire.Sent);

        player.Tap(moderation.online_user_btn);
        player.Tap("KICK");
        player.Tap("KICKANDBLOCK");
        // The list of users is closed before the block list is opened, so that the taps that
        // follow reach the controls beneath it.
        player.Tap(moderation.user_online_panel.CloseButton);
        player.Tap(moderation.block_show_btn);
        player.Push("black-list", new { black_list = new[] { new { username = "ali" } } });
        player.Tap("UNBLOCK");
        Assert.All(["kick_user", "kick_user_block", "remove_black"], request => Assert.Equal("ali", Assert.Single(player.Sent(request))["username"]));
    }
}
