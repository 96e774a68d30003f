/*
 * Pushes hand-written server messages at a Shelem table and checks what it draws and what it sends
 * back. Seated opens the room, starts the game, deals if cards are given and clears the record of
 * sent messages, so later counts cover the test's own steps. Snapshot then sends the usual state
 * with a few fields replaced. Nothing answers the client by itself: a hand or a trick changes only
 * when a test pushes the message for it.
 */
using Talar.Client.Art;
using Talar.Client.Tables;
using static Talar.Tests.Tables.Shelem.ShelemScript;

namespace Talar.Tests.Tables.Shelem;

public class ShelemSnapshotTests
{
    /// <summary>
    /// With num_dast 3 and the player's own 7 on the table, 12 - 3 - 1 = 8 cards are right, so 9 or
    /// 7 bring a request. With another seat's 7 there, the count is not checked. The last row
    /// breaks two rules at once, an empty hand before the first trick and a wrong count beside an
    /// own card, hence two requests.
    /// </summary>
    [Theory]
    [InlineData(12, 2, 0, 0, "[0,0,0,0]", 0)]
    [InlineData(11, 2, 0, 0, "[0,0,0,0]", 1)]
    [InlineData(11, 3, 0, 0, "[0,0,0,0]", 0)]
    [InlineData(0, 0, -1, 0, "[0,0,0,0]", 1)]
    [InlineData(1, 0, -1, 0, "[0,0,0,0]", 0)]
    [InlineData(0, 0, -1, 2, "[0,0,0,0]", 0)]
    [InlineData(8, 0, 3, 2, "[0,7,0,0]", 0)]
    [InlineData(9, 0, 3, 2, "[0,7,0,0]", 1)]
    [InlineData(7, 0, 3, 2, "[0,7,0,0]", 1)]
    [InlineData(7, 0, 3, 2, "[7,0,0,0]", 0)]
    [InlineData(0, 0, -1, 0, "[0,7,0,0]", 2)]
    public void A_hand_out_of_step_is_asked_for_again(int held, int points_panel, int num_dast, int hokm, string play_shod, int requests)
    {
        using var player = Seated(2, Twelve);
        // Removes all but the first held cards; for 12 the range is empty and nothing is pushed.
        Array.ForEach(Twelve[held..], card => player.Push("rm_card", new { card }));
        player.Snapshot(new { points_panel, num_dast, hokm, play_shod });
        Assert.Equal(requests, player.Sent("get_dast_shelem").Count);
    }

    [Fact]
    public void The_table_is_turned_to_the_players_seat_and_crowns_wait_for_the_exchange()
    {
        using var player = Seated(4, Twelve);
        var (seats, scores) = (player.Table.view.seats, player.Get<shelemConnection>().points_panel_rect);
        player.Snapshot(GroundPhase, new { is_hakem = 2 });
        Assert.DoesNotContain(seats, seat => seat.crown.Visible);
        Assert.Null(scores.hokm_show_image.Sprite);

        // Seat 4 is drawn first, so seat s lands at index s % 4: hakem 2 at index 2, red1 at 1,
        // online3 at 3. The trick turns the same way, and team2's scores become myteam's.
        player.Snapshot(new { is_hakem = 2, play_shod = "[91,92,33,0]", red1 = 1, online3 = 0 });
        Assert.Equal([false, false, true, false], seats.Select(seat => seat.crown.Visible));
        Assert.Equal([false, true, false, false], seats.Select(seat => seat.red.Visible));
        Assert.Equal([false, false, false, true], seats.Select(seat => seat.con.Visible));
        Assert.Equal(["0", "91", "92", "33"], player.Table.trick.card_play.Select(card => card.card_adad));
        Assert.Equal(("20", "-115", "45/120", "300"), (scores.myteam.Text, scores.myteam_all.Text, scores.opteam.Text, scores.opteam_all.Text));
        Assert.Same(Suits.OfTrump(2), scores.hokm_show_image.Sprite);
        Assert.True(player.Sees("1165"));

        // A hokm of 6 has no suit picture, and an end_point of 0 hides its label.
        player.Snapshot(new { hokm = 6, end_point = 0 });
        Assert.Null(scores.hokm_show_image.Sprite);
        Assert.False(player.Get<ShelemTerms>().end_point_txt.Visible);
    }

    /// <summary>
    /// The fill is timer over max_timer, 5 / 20 = 0.25. With a limit of zero or below, 5 gives 0.5,
    /// as it would out of 10.
    /// </summary>
    [Theory, InlineData(5, 20, 0.25), InlineData(0.5, 1, 0.5), InlineData(5, 0, 0.5), InlineData(5, -3, 0.5)]
    public void The_big_ring_keeps_the_players_last_turn(double timer, double max_timer, double fill)
    {
        using var player = Seated(1);
        player.Snapshot(new { timer, max_timer });
        // This snapshot carries the usual 15 of 15, so a ring that followed other players' turns
        // would jump to full.
        player.Snapshot(new { nobat = 2 });
        Assert.Equal(fill, player.Table.rings.user1_timer_fill_big.Fill, tolerance: 0.03);
    }

    /// <summary>
    /// The offer needs 91 or 92 in the player's own third slot, back_card 1, hokm 0 and nobat 3.
    /// Each false row breaks just one of these.
    /// </summary>
    [Theory]
    [InlineData("[0,0,91,0]", 1, 0, 3, true)]
    [InlineData("[0,0,92,0]", 1, 0, 3, true)]
    [InlineData("[0,0,14,0]", 1, 0, 3, false)]
    [InlineData("[92,0,0,0]", 1, 0, 3, false)]
    [InlineData("[0,0,92,0]", 0, 0, 3, false)]
    [InlineData("[0,0,92,0]", 1, 4, 3, false)]
    [InlineData("[0,0,92,0]", 1, 0, 4, false)]
    public void The_suits_are_offered_one_snapshot_after_the_players_joker(string play_shod, int back_card, int hokm, int nobat, bool offered)
    {
        using var player = Seated(3);
        player.Snapshot(new { play_shod, back_card, hokm, nobat });
        Assert.False(player.SuitChoice.Visible);
        player.Snapshot(new { play_shod, back_card, hokm, nobat });
        Assert.Equal(offered, player.SuitChoice.Visible);
    }

    [Fact]
    public void A_card_is_sent_only_on_the_players_turn_and_stays_until_it_is_accepted()
    {
        using var player = Seated(2, Twelve);
        player.Snapshot(new { nobat = 1 });
        player.TapCards(14);
        player.Snapshot(new { nobat = 2 });
        player.TapCards(34);
        var sent = Assert.Single(player.Sent("playCardShelem"));
        Assert.Equal(("34", player.Id, "hall"), (sent["card"], sent["user_id"], sent["room_id"]));
        // The sent card is still in the hand because no rm_card has come from the server.
        Assert.Equal(Twelve, player.Cards);
    }

    [Fact]
    public void A_spectator_is_offered_no_move_but_asks_for_the_ground_and_each_new_hand()
    {
        using var player = Seated(0);
        player.Snapshot(new { points_panel = 1, play_shod = "[92,0,0,0]", hokm = 0 });
        // Sent twice because the suits are offered on the second snapshot at the earliest; one
        // alone would prove nothing.
        player.Snapshot(new { points_panel = 1, play_shod = "[92,0,0,0]", hokm = 0 });
        Assert.False(player.BidPanel.Visible || player.SuitChoice.Visible || player.Table.kit.chat.Allowed || player.Sees("1165"));
        Assert.Empty(player.Sent("get_dast_shelem"));

        player.Snapshot(GroundPhase);
        player.Push("new_dast");
        player.Push("room_status", new { chat_status = 1, joker_status = 0, end_ponint = 650, winkind = 0 });
        Assert.Single(player.Sent("get_ground"));
        Assert.Single(player.Sent("get_dast_shelem"));
        Assert.True(player.Table.kit.chat.Allowed);
    }

    [Fact]
    public void A_malformed_snapshot_stops_and_the_next_one_redraws()
    {
        using var player = Seated(1);
        player.ToleratesBadReplies = true;
        player.Snapshot(new { nobat = "x" });
        // The terms are still missing after this one, but the short play_shod below lets them
        // through and stops before the scores. A bad field thus costs what is drawn after it.
        player.Snapshot(new { team2_all = (int?)null });
        Assert.False(player.Sees("1165"));
        player.Snapshot(new { play_shod = "[2,3,4]" });
        Assert.True(player.Sees("1165"));
        Assert.False(player.Sees("45/120"));
        player.Snapshot();
        Assert.True(player.Sees("45/120"));
    }

    [Fact]
    public void The_rooms_terms_show_until_a_snapshot_which_leaves_the_seat_poll_running()
    {
        using var player = Open();
        var terms = player.Get<ShelemTerms>();
        player.Push("room_status", new { chat_status = 0, joker_status = 1, end_ponint = 650, winkind = 1 });
        Assert.Equal((true, "650", "با امتیاز نهایی"), (terms.joker, terms.end_point_show.Label.Text, terms.kind_game_show.Label.Text));
        // This message turns winkind from 1 to 0, so the label must change from end score to
        // difference.
        player.Push("seat_name_update", Talar.StandIn.Payload.Merge(
            new { seat1 = "", seat2 = "", seat3 = "", seat4 = "", seat1_r = 0, seat2_r = 0, seat3_r = 0, seat4_r = 0 },
            new { num_users = 1, users = "", end_point = 650, winkind = 0, joker = 1 }));
        string[] labels = ["650", player.T("WITHDIFFRENCE"), player.T("WITHJOKER")];
        Assert.All(labels, label => Assert.True(player.Sees(label)));
        Assert.Equal(labels[1], terms.kind_game_show.Label.Text);

        player.Snapshot();
        Assert.All(labels, label => Assert.False(player.Sees(label)));
        Assert.False(player.Table.room.viewer);
        // Polls sent before the snapshot are dropped, so the ones found a second later prove that
        // polling goes on.
        player.Wire.Sent.Clear();
        player.Wait(1);
        Assert.NotEmpty(player.Sent("seat_names_shelem"));
    }

    [Fact]
    public void Cards_come_one_by_one_and_a_hand_of_eighteen_is_all_within_reach()
    {
        using var player = Seated(1);
        int[] dast = [91, 3, 23, 43, 63, 4, .. Twelve];
        player.Push("dast", new { dast });
        player.Wait(0.5);
        // Half a second brings three cards, in the order sent; sorting shows only once the deal is
        // over.
        Assert.Equal(dast[..3], player.Cards);
        player.Until(() => !player.Table.hand.IsDealing);
        Assert.Equal(dast.Order(), player.Cards);
        // Overlapping cards must each keep some uncovered point that a tap can reach.
        Assert.All(player.HandAndGround, card => Assert.NotNull(player.PointOn(card)));
    }
}
