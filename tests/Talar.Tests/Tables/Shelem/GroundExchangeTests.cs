/*
 * Covers the exchange in Shelem, where the hakem picks cards to lay aside from the hand and the
 * ground. A GroundPhase snapshot makes the client ask for the ground, dast_ground_show brings it,
 * taps fill the slots, and go_to_ground sends them for the server to accept or refuse. WithGround
 * takes a test to the point where picking can start.
 */
using static Talar.Tests.Tables.Shelem.ShelemScript;

namespace Talar.Tests.Tables.Shelem;

public class GroundExchangeTests
{
    [Fact]
    public void The_ground_is_asked_for_until_it_shows_and_no_card_moves_before()
    {
        using var player = Seated(1, Twelve);
        player.Snapshot(GroundPhase);
        // A second snapshot without an answer repeats the request. The third one, after the ground
        // has arrived, must not, hence two requests in all.
        player.Snapshot(GroundPhase);
        player.TapCards(14);
        Assert.Empty(player.RaisedCards);
        Assert.Empty(player.Sent("playCardShelem"));

        player.Push("dast_ground_show", new { dast = "[45,91,12,33]" });
        player.Snapshot(GroundPhase);
        Assert.Equal(["hall", "hall"], player.Sent("get_ground").Select(request => request["room_id"]));
    }

    [Theory, InlineData("[45,x,12,33]"), InlineData("[2,3,4,5,6,7,8,9,10,11,12,13,14]")]
    public void A_garbled_ground_does_not_keep_the_real_one_out(string garbled)
    {
        using var player = Seated(1, Twelve);
        player.Snapshot(GroundPhase);
        player.PushBad("dast_ground_show", new { dast = garbled });
        player.Push("dast_ground_show", new { dast = "[45,91,12,33]" });
        Assert.Equal(["45", "91", "12", "33"], player.Ground.Array_cards_ground_btn.Select(card => card.card_adad));
    }

    [Fact]
    public void A_refused_choice_can_be_changed_and_sent_again()
    {
        using var player = WithGround();
        player.TapCards(2, 91);
        // Another ground in the middle of a choice is ignored: the cards sent below are still 2
        // and 91.
        player.Push("dast_ground_show", new { dast = "[3,4,6,7]" });
        player.Tap("LAYASIDE");
        player.Push("go_back_status", new { status = 404 });
        Assert.True(player.Sees(player.T("GROUNDREFUSED")) && player.Sees("2/4"));
        player.Wait(3.1);
        Assert.False(player.Sees(player.T("GROUNDREFUSED")));

        // The fifth pick finds no slot until the joker is taken back.
        player.TapCards(12, 92, 25, 91, 5);
        Assert.Equal(["2", "5", "92", "12"], player.RaisedCards);
        Assert.All(player.HandAndGround, card => Assert.NotNull(player.PointOn(card)));
        player.Tap("LAYASIDE");
        player.Push("go_back_status", new { status = 200 });
        Assert.False(player.Sees(player.T("GROUNDREFUSED")));
        // Free slots are sent as 0. In the second choice 12 and 92 fill slots three and four, 25
        // finds none, the second tap on 91 frees slot two and 5 takes it, giving 2,5,12,92.
        Assert.Equal(["2,91,0,0", "2,5,12,92"], player.Sent("go_to_ground").Select(request => request["dast"]));
    }

    [Fact]
    public void A_hand_dealt_again_in_mid_choice_shows_what_is_chosen()
    {
        using var player = WithGround();
        player.TapCards(22, 45);
        player.Deal(Twelve);
        Assert.Equal(["22", "45"], player.RaisedCards);
    }

    /// <summary>
    /// Either change ends the exchange: a back_card of 1, or a seat being asked to bid.
    /// </summary>
    [Theory, InlineData(1, 0), InlineData(0, 2)]
    public void After_the_exchange_no_card_is_raised_nor_rises_for_another_hakem(int back_card, int points_panel)
    {
        using var player = WithGround();
        player.TapCards(2, 74, 33);
        player.Snapshot(new { back_card, points_panel });
        player.Wait(0.3);
        Assert.False(player.Ground.Visible);
        Assert.All(player.HandAndGround, card => Assert.Equal((false, card.Home), (card.chossen, card.Offset)));

        player.Deal(Twelve);
        player.Snapshot(GroundPhase, new { is_hakem = 2 });
        player.TapCards(5);
        Assert.Empty(player.RaisedCards);

        // The number of slots follows the ground sent, here three. Its 0 gets no card, so two are
        // shown, and the picks of the earlier exchange must not reappear in what is sent.
        player.Push("dast_ground_show", new { dast = "[3,0,6]" });
        player.TapCards(6);
        player.Tap("LAYASIDE");
        Assert.Equal("6,0,0", player.Sent("go_to_ground")[^1]["dast"]);
        Assert.Equal(2, player.Ground.Array_cards_ground_btn.Count());
    }

    static Player WithGround()
    {
        var player = Seated(1, Twelve);
        player.Snapshot(GroundPhase);
        player.Push("dast_ground_show", new { dast = "[45,91,12,33]" });
        return player;
    }
}
