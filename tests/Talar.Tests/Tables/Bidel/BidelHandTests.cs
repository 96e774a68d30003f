/*
 * Checks the local player's hand at a Bidel table: how it is dealt, when a tap plays a card and
 * how three cards are picked for the pass. The test acts as the server by pushing "dast",
 * "rm_card" and "timer" messages, then reads the cards on screen and the requests sent. What a tap
 * means depends on the last snapshot: while passes are open it picks a card, afterwards it plays
 * one on the player's turn. Started has already cleared the requests made while the table opened.
 */
using Talar.StandIn;
using static Talar.Tests.Tables.Bidel.BidelScript;

namespace Talar.Tests.Tables.Bidel;

public class BidelHandTests
{
    /// <summary>
    /// All four pass flags are 0 and it is nobody's turn; merged over the default snapshot this
    /// opens the choice of cards.
    /// </summary>
    static readonly object Passing = Payload.Merge(NobodyHasPassed, new { nobat = 0 });

    /// <summary>
    /// Cards land 0.2 seconds apart. For 13, the last lands at 2.4, so all lie in dealt order at
    /// 2.5; the deal still runs at 3.0 and is over, and sorted, at 3.2. For five, the same checks
    /// fall at 0.9, 0.9 and 1.1, and the order stays as dealt.
    /// </summary>
    [Theory, InlineData(13, 2.6, 3.1, true), InlineData(5, 1, 1, false)]
    public void Cards_are_dealt_a_beat_apart_and_sorted_unless_there_are_five(int count, double laid, double over, bool sorted)
    {
        using var player = Started();
        var dast = FullHand[..count];
        player.Push("dast", new { dast });
        player.Wait(0.5);
        Assert.Equal(dast[..3], player.Cards);
        player.Wait(laid - 0.6);
        Assert.Equal(dast, player.Cards);
        player.Wait(over - laid);
        Assert.True(player.Table.hand.IsDealing);
        player.Wait(0.2);
        Assert.False(player.Table.hand.IsDealing);
        Assert.Equal(sorted ? dast.Order() : dast, player.Cards);
    }

    [Fact]
    public void A_card_goes_out_only_on_the_players_turn_and_stays_until_the_server_takes_it()
    {
        using var player = Started(seat: 2, hand: FullHand);
        // Of the three taps, the first comes before any snapshot and the second in seat 1's turn,
        // so only the third, with 32, may be sent.
        player.TapCards(2);
        player.PushSnapshot(new { nobat = 1 });
        player.TapCards(5);
        player.PushSnapshot(new { nobat = 2 });
        player.TapCards(32);

        var sent = Assert.Single(player.Sent("playCardBidel"));
        Assert.Equal(("32", player.Id, RoomName), (sent["card"], sent["user_id"], sent["room_id"]));
        // Sending the card does not remove it: the hand stays at 13 until "rm_card" arrives.
        Assert.Equal(13, player.Cards.Length);
        player.Push("rm_card", new { card = 32 });
        Assert.DoesNotContain(32, player.Cards);
    }

    /// <summary>
    /// From seat 2, right is the next seat, 3, left the one before, 1, and front the one opposite,
    /// 4.
    /// </summary>
    [Theory, InlineData(1, "PASSRIGHT", "p3", 90), InlineData(2, "PASSLEFT", "p1", -90), InlineData(3, "PASSFRONT", "p4", 0)]
    public void The_pass_names_its_direction_and_points_at_the_receiver(int arrow, string key, string receiver, float degrees)
    {
        using var player = Started(seat: 2);
        player.PushSnapshot(Passing, new { arrow });
        var panel = player.Bidel.passPanel;
        Assert.Equal((true, receiver, degrees), (player.Sees(player.T(key)), panel.receiver.Text, panel.arrow.Rotation));
        // The player's own ring runs although nobat is 0: 5 of 20 seconds gives 0.25 at the bottom
        // position.
        Assert.Equal([0.25, 0, 0, 0], player.Rings);

        player.PushSnapshot(Passing, new { arrow, s2_pass = 1 });
        Assert.Equal((false, true), (player.MayPass, panel.waiting.IsShown));
    }

    [Fact]
    public void Without_a_direction_there_is_no_button_and_taps_still_pick_until_all_have_passed()
    {
        using var player = Started(hand: FullHand);
        // The default nobat of 1 stays in force here, so it is the player's turn by number; the
        // open passes must still turn the tap into a pick.
        player.PushSnapshot(NobodyHasPassed, new { arrow = 0 });
        player.TapCards(9);
        Assert.Equal((false, true), (player.MayPass, player.Card(9).chossen));

        // Now all pass flags are 1, and the same kind of tap plays the card.
        player.PushSnapshot(new { arrow = 0 });
        player.TapCards(2);
        Assert.Equal("2", Assert.Single(player.Sent("playCardBidel"))["card"]);
    }

    [Theory, InlineData("room-bidel", "go_to_next"), InlineData("room-bidel-match", "go_to_next_match")]
    public void A_refused_pass_can_be_chosen_again_and_the_next_pass_starts_empty(string scene, string request)
    {
        using var player = Started(scene: scene, hand: FullHand);
        player.PushSnapshot(Passing);
        player.TapCards(32);
        player.Tap("PASSRIGHT");
        // The player's own flag is still 0, which means that the pass did not count; the pick of
        // 32 has to survive it.
        player.PushSnapshot(Passing);
        Assert.True(player.Sees("1 of 3 cards picked"));

        // The picks keep their places. 14 and 74 fill up 32,14,74; 2 is a fourth and is ignored;
        // tapping 32 again empties the first place, and 5 takes it. Hence "5,14,74" is sent.
        player.TapCards(14, 74, 2, 32, 5);
        player.Tap("PASSRIGHT");
        Assert.Equal([5, 14, 74], player.Cards.Where(code => player.Card(code).chossen));

        // A snapshot with all flags at 1 closes this pass, so the next one must start from
        // "0,0,0".
        player.PushSnapshot();
        player.PushSnapshot(Passing);
        player.Tap("PASSRIGHT");
        Assert.Equal(["32,0,0", "5,14,74", "0,0,0"], player.Sent(request).Select(sent => sent["dast"]));
    }

    [Fact]
    public void A_hand_sent_again_keeps_the_picks_that_it_still_holds()
    {
        using var player = Started(hand: FullHand);
        player.PushSnapshot(Passing);
        player.TapCards(2, 74, 32);
        // 73 replaces 74, so of the picks 2,74,32 the middle one falls away and its place stays
        // free. 73 then fills it, which gives "2,73,32" in the request. The snapshots during and
        // after the new deal must not clear the other two.
        player.Push("dast", new { dast = FullHand.Select(code => code == 74 ? 73 : code) });
        player.PushSnapshot(Passing);
        player.Wait(3.2);
        player.PushSnapshot(Passing);
        player.TapCards(73);
        player.Tap("PASSRIGHT");

        Assert.Equal([2, 32, 73], player.Cards.Where(code => player.Card(code).chossen));
        Assert.Equal("2,73,32", Assert.Single(player.Sent("go_to_next"))["dast"]);
    }

    [Theory, InlineData("room-bidel", 64, true), InlineData("room-bidel-match", 50, false)]
    public void Any_raised_card_stays_on_the_canvas_and_leaves_every_card_tappable(string scene, float lift, bool alongAngle)
    {
        using var player = Started(scene: scene, hand: FullHand);
        player.PushSnapshot(Passing);
        foreach (var code in player.Cards)
        {
            player.TapCards(code);
            var card = player.Card(code);
            var moved = card.Offset - card.Home;
            Assert.Equal(lift, moved.Length, 0.01);
            // Y grows downwards, so negating it makes straight up an angle of 0. In room-bidel a
            // card rises 64 along its own tilt, in the match scene 50 straight up.
            Assert.Equal(alongAngle ? card.angle : 0, MathF.Atan2(moved.X, -moved.Y), 0.001);
            Assert.Empty(Inspection.Of(player));
            // Putting the card back keeps the picks below three, so that the next card can be
            // raised and is inspected alone.
            player.TapCards(code);
            Assert.Equal(card.Home, card.Offset);
        }
    }
}
