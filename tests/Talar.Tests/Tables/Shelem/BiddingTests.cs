/*
 * Covers the bidding of Shelem through the panel that sends calls and the badges that show them.
 * The snapshot's points_panel names the seat to bid, and the value 210 stands for a pass.
 */
using Talar.Client.Tables;
using Talar.Client.Widgets;
using static Talar.Tests.Tables.Shelem.ShelemScript;

namespace Talar.Tests.Tables.Shelem;

public class BiddingTests
{
    [Theory, InlineData(0, 165), InlineData(1, 200)]
    public void Every_bid_of_the_room_can_be_called_whatever_calls_are_on_show(int joker, int shelem)
    {
        using var player = Seated(2, Twelve);
        player.Snapshot(new { points_panel = 2, joker, s1_point = shelem, s3_point = 210, s4_point = 120 });
        // Visibility is checked just before each tap, as the query is lazy. With shelem at 165 the
        // calls are 100 to 160 in fives, then 210 and 165, fifteen in all; calls already made by
        // others remove none.
        foreach (var button in player.BidPanel.SelfAndDescendants().OfType<TextButton>().Where(button => button.IsShown))
        {
            player.TapAt(button.CentreOnCanvas);
        }

        var sent = player.Sent("setpoint_shelem");
        int[] calls = [.. Enumerable.Sequence(100, shelem - 5, 5), 210, shelem];
        Assert.Equal(calls.Select(call => $"{call}"), sent.Select(bid => bid["points"]));
        Assert.Equal((player.Id, "hall"), (sent[0]["user_id"], sent[0]["room"]));

        player.Snapshot(new { points_panel = 3 });
        Assert.False(player.BidPanel.Visible);
    }

    [Fact]
    public void Badges_follow_their_seats_and_leave_only_with_the_bidding()
    {
        using var player = Seated(3);
        var badges = player.Get<Bidding>().points_back;
        player.Snapshot(new { points_panel = 3, s1_point = 105, s2_point = 210 });
        // From seat 3, seat 1 is at index 2 and seat 2 at index 3. Later a call of 0 keeps its
        // badge while bidding lasts; without points_panel even 110 disappears.
        Assert.Equal([null, null, "105", "پاس"], Calls());
        player.Snapshot(new { points_panel = 4, s3_point = 110, s2_point = 210 });
        Assert.Equal(["110", null, "0", "پاس"], Calls());
        player.Snapshot(new { s3_point = 110, s2_point = "" });
        Assert.Equal([null, null, null, null], Calls());

        IEnumerable<string?> Calls() => badges.Select(badge => badge.Visible ? badge.points_read.Text : null);
    }
}
