/*
 * Checks how a Bidel table draws the "timer" snapshot, the message that carries turn, scores,
 * passes and played cards together. Tests push the default snapshot with a few fields changed,
 * then compare seats, rings, labels and requests. Seat numbers in a message are the server's,
 * while indexes into the views are display positions counted from the player's own seat at the
 * bottom. Malformed snapshots, a viewer without a seat and the first visit on a device are covered
 * too.
 */
using Talar.Client.Art;
using Talar.Client.Tables;
using static Talar.Tests.Tables.Bidel.BidelScript;

namespace Talar.Tests.Tables.Bidel;

public class BidelSnapshotTests
{
    [Fact]
    public void The_table_is_turned_to_the_players_seat()
    {
        using var player = Started(seat: 3);
        // Seat 3 is drawn at position 0, followed by 4, 1 and 2. So nobat 4 lights ring 1, and of
        // the cards, listed by seat, seat 3's 70 lies at position 0 and seat 2's 62 at position 3.
        player.PushSnapshot(new { nobat = 4, play_shod = "[0,62,70,0]", red1 = 1, online2 = 0 });

        var seats = player.Table.view.seats;
        Assert.Equal(["3", "4", "1", "2"], player.Bidel.scores.points.Where(label => label.IsShown).Select(label => label.Text));
        Assert.Equal(["30", "40", "10", "20"], player.Bidel.scores.points_all.Where(label => label.IsShown).Select(label => label.Text));
        Assert.Equal([0, 0.25, 0, 0], player.Rings);
        Assert.Equal(("p1", "p2"), (seats.Single(seat => seat.red.Visible).txt.Text, seats.Single(seat => seat.con.Visible).txt.Text));
        Assert.Equal(["70", "", "", "62"], player.Table.trick.card_play.Select(card => card.Visible ? card.card_adad : ""));

        // With all four cards on the table no clock runs, although nobat still names a seat.
        player.PushSnapshot(new { nobat = 4, play_shod = "[63,62,70,64]" });
        Assert.Equal([0, 0, 0, 0], player.Rings);
    }

    /// <summary>
    /// The timer stands at 5. A length of 0 or -4 is replaced by 10, giving 0.5; a length of 8
    /// gives 0.625, rounded to 0.62; a length of 1 would give 5, which the assertion caps at 1.
    /// </summary>
    [Theory, InlineData(0, 0.5), InlineData(-4, 0.5), InlineData(8, 0.62), InlineData(1, 1)]
    public void A_turn_of_no_length_counts_as_ten_seconds(double max_timer, double fill)
    {
        using var player = Started();
        player.PushSnapshot(new { max_timer });
        Assert.Equal(fill, Math.Min(1, player.Rings[0]));
    }

    /// <summary>
    /// The last column counts requests for the hand after a single snapshot; several signs add up,
    /// as in the row with 3. For seat 4 with num_dast 2 and its own card out, 13 - 2 - 1 = 10 cards
    /// are right, so 10 asks for nothing while 9 and 11 ask once. Without a seat nothing is asked
    /// for.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "[0,0,0,0]", "1011", 0, 1)]
    [InlineData(1, 0, "[0,0,0,0]", "1011", 2, 0)]
    [InlineData(1, 0, "[0,0,0,0]", "1111", 0, 0)]
    [InlineData(1, -1, "[0,0,0,0]", "1011", 0, 0)]
    [InlineData(2, 0, "[0,0,0,0]", "0111", 0, 0)]
    [InlineData(2, -1, "[0,0,0,0]", "1111", 1, 1)]
    [InlineData(2, 0, "[0,0,0,0]", "1011", 12, 1)]
    [InlineData(2, 0, "[0,0,0,0]", "1011", 13, 0)]
    [InlineData(1, 0, "[62,0,0,0]", "0111", 0, 3)]
    [InlineData(4, 2, "[0,0,0,62]", "1111", 10, 0)]
    [InlineData(4, 2, "[0,0,0,62]", "1111", 11, 1)]
    [InlineData(4, 2, "[0,0,0,62]", "1111", 9, 1)]
    [InlineData(4, 2, "[62,0,0,0]", "1111", 4, 0)]
    [InlineData(0, -1, "[62,63,64,65]", "0000", 0, 0)]
    public void The_hand_is_asked_for_once_for_each_sign_that_it_is_wrong(
        int seat, int num_dast, string play_shod, string passed, int held, int requests)
    {
        using var player = Started(seat, hand: FullHand[..held]);
        // Turns the digits into pass flags by seat: "1011" sets s2_pass to false and the other
        // three to true.
        player.PushSnapshot(new { num_dast, play_shod }, passed.Index().ToDictionary(flag => $"s{flag.Index + 1}_pass", flag => flag.Item == '1'));
        Assert.Equal(requests, player.Sent("get_dast_bidel").Count);
    }

    [Fact]
    public void Somebody_without_a_seat_sees_scores_and_one_clock_and_can_only_vote()
    {
        // Opened is used instead of Started because it leaves the sent requests in place, so the
        // last assertion covers the whole time since the table was opened.
        using var player = Opened("room-bidel");
        player.StartGame(mySeat: 0);
        player.PushSnapshot(NobodyHasPassed, new { nobat = 3, red2 = 1 });

        Assert.Equal(["10", "20", "30", "40"], player.Bidel.scores.points_all.Select(label => label.Text));
        // Without a seat nothing is turned, so index 2 is seat 3, whose clock reads 5. The red
        // mark of seat 2 stays hidden from a viewer.
        Assert.Equal(("5", false), (player.Table.view.seats[2].timer.Text, player.Table.view.seats[1].red.Visible));
        Assert.Equal([0, 0, 0, 0], player.Rings);
        Assert.Equal((false, true), (player.MayPass, player.Table.kit.vote.red_btn.Visible));
        Assert.Empty(player.Sent("get_dast_bidel"));
    }

    /// <summary>
    /// The rows show how far reading gets before each fault. A bad s4_pass or chat leaves even the
    /// turn at 0; a bad max_timer comes after turn and chat but before the scores; a play_shod of
    /// two entries fails after the scores, with no card drawn.
    /// </summary>
    [Theory]
    [InlineData("s4_pass", "x", 0, "0")]
    [InlineData("chat", null, 0, "0")]
    [InlineData("max_timer", "x", 2, "0")]
    [InlineData("play_shod", "[0,5]", 2, "10")]
    public void A_malformed_snapshot_stops_at_its_fault_and_the_next_one_redraws(string field, string? value, int turn, string total)
    {
        using var player = Started();
        player.PushBad("timer", Snapshot(new { nobat = 2 }, new Dictionary<string, string?> { [field] = value }));
        Assert.Equal((turn, turn != 0, total), (player.Bidel.taps.nobat_all, player.Table.kit.chat.Allowed, player.Bidel.scores.points_all[0].Text));
        Assert.DoesNotContain(player.Table.trick.card_play, card => card.Visible);

        // The fault must leave nothing behind that blocks the next snapshot: score and card are
        // both drawn from it.
        player.PushSnapshot(new { play_shod = "[0,5,0,0]", s1_point_all = 77 });
        Assert.True(player.Sees("77") && player.Table.trick.card_play[1].Visible);
    }

    [Fact]
    public void The_first_snapshot_on_a_device_brings_the_hint_and_only_the_game_start_ends_the_seat_poll()
    {
        // Opened would mark the hint as seen beforehand, so the scene is started directly, as on a
        // device without that setting.
        using var player = Player.Scripted("room-bidel");
        player.PushSnapshot(new { emoji = 0 });
        player.Tap("BIDELHINTDONE");
        // The same snapshot again must not bring the hint back, now that the setting is 1.
        player.PushSnapshot(new { emoji = 0 });
        Assert.Equal((false, 1), (player.Get<bidelConnection>().hints.Visible, player.Settings.GetInt("bidel_hint")));
        Assert.False(player.Table.view.back_btn.Visible || player.Table.kit.emoji.emoji_open_btn.Visible);

        player.Wait(1);
        player.StartGame(1);
        // A poll that outlived the game start would raise the count above 2 during these two
        // seconds.
        player.Wait(2);
        Assert.Equal(2, player.Sent("seat_names_bidel").Count);
    }

    /// <summary>
    /// The setting works the other way round from its name: 0 plays the sound and 1 silences it.
    /// </summary>
    [Theory, InlineData(0, 1), InlineData(1, 0)]
    public void Broken_hearts_are_announced_for_two_seconds(int sound, int heard)
    {
        using var player = Started();
        player.Settings.Set("sound", sound);
        player.Push("break_del");
        player.Wait(1.9);
        Assert.True(player.Sees(player.T("HEARTSBROKEN")));
        player.Wait(0.2);
        Assert.Equal((false, heard), (player.Bidel.heart_Break.Visible, player.Host.Played.Count(played => played == Sounds.HeartBreak)));
    }
}
