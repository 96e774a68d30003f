/*
 * Checks heartbeat and redial timing on a stepped clock that moves in 20-millisecond frames, with
 * a pump after each. Pings leave every five seconds counted from Connect, and redials every two
 * seconds after a loss. Wire.Cut, Restore and Silent play the faults; IsUp follows in Pump, while
 * Reconnecting can change before it.
 */
using Talar.Net;

namespace Talar.Tests.Net;

public class ReconnectionTests
{
    readonly ConnectionFixture net = new();

    Connection Connection => net.Connection;

    [Fact]
    public void A_healthy_link_is_pinged_every_five_seconds_and_never_redialled()
    {
        net.Connect();

        // Pings fall at 5, 10, 15, 20 and 25 seconds; the sixth is due at exactly 30.
        net.RunTo(29.9);
        Assert.Equal(5, net.Pings);
        net.RunTo(30);
        Assert.Equal((6, 1, true, false), (net.Pings, net.Wire.Dials, Connection.IsUp, Connection.Reconnecting));
    }

    [Fact]
    public void A_pulled_link_is_redialled_every_two_seconds_and_only_an_answered_ping_clears_the_flag()
    {
        net.Connect();
        net.RunTo(1);

        net.Wire.Cut();
        Assert.Equal((true, true), (Connection.IsUp, Connection.Reconnecting));
        // Cut at 1, the link is redialled at 3, 5 and 7, which with the first dial makes 4.
        net.RunTo(7);
        Assert.Equal((false, 4), (Connection.IsUp, net.Wire.Dials));

        net.Wire.Restore();
        // The dial at 9 succeeds, but the flag waits for the ping at 10 to be answered.
        net.RunTo(9.9);
        Assert.Equal((true, true), (Connection.IsUp, Connection.Reconnecting));
        net.RunTo(10);
        Assert.False(Connection.Reconnecting);
    }

    [Fact]
    public void What_waits_for_the_main_thread_wakes_it_and_a_healthy_link_wakes_nothing()
    {
        var wakes = 0;
        // Set before Connect, so that the opening of the link is the one wake counted.
        Connection.Changed = () => Interlocked.Increment(ref wakes);
        net.Connect();
        Assert.Equal(1, wakes);

        net.RunTo(30);
        Assert.Equal(1, wakes);

        net.Wire.Push("news", null);
        Assert.Equal(2, wakes);
        net.Wire.Cut();
        Assert.True(wakes >= 3);
        wakes = 0;
        net.Wire.Restore();
        net.RunTo(40);
        Assert.Equal((true, false), (Connection.IsUp, Connection.Reconnecting));
        Assert.True(wakes >= 2, "the link that opened and the flag that cleared");
    }

    /// <summary>
    /// The ping at 5 must be answered before the next is due at 10: 9.7 is still in time, 11 is
    /// not.
    /// </summary>
    [Theory]
    [InlineData(4.7, false)]
    [InlineData(6, true)]
    public void A_pong_that_comes_too_late_costs_the_link(double delay, bool lost)
    {
        net.Connect();
        net.Wire.Silent = true;

        net.RunTo(5 + delay);
        Assert.Equal((lost, !lost), (Connection.Reconnecting, Connection.IsUp));
        if (!lost)
        {
            net.Wire.PushFrame("3");
        }

        net.Wire.Silent = false;
        net.RunTo(15);
        Assert.Equal((lost ? 2 : 1, true, false), (net.Wire.Dials, Connection.IsUp, Connection.Reconnecting));
    }

    [Fact]
    public void An_earlier_pong_does_not_answer_a_later_ping()
    {
        net.Connect();
        net.RunTo(6);
        net.Wire.Silent = true;

        // The ping at 10 goes unanswered. The pong from 5 must not count for it, so the link is
        // given up at 15.
        net.RunTo(14.9);
        Assert.False(Connection.Reconnecting);
        net.RunTo(15);
        Assert.True(Connection.Reconnecting);
    }

    [Fact]
    public void A_pong_that_came_just_before_the_server_closed_the_link_does_not_lower_the_flag()
    {
        net.Connect();
        net.RunTo(4.9);
        // Silenced before the ping at 5, so that the pong can be pushed by hand together with the
        // close, ahead of the next pump.
        net.Wire.Silent = true;
        net.RunTo(5.1);
        net.Wire.PushFrame("3");
        net.Wire.PushFrame("1");

        net.RunTo(5.5);
        Assert.Equal((false, true), (Connection.IsUp, Connection.Reconnecting));
    }

    [Fact]
    public void A_slow_start_shows_no_banner_for_two_waits_but_a_refused_one_shows_it_at_once()
    {
        net.Wire.Silent = true;
        net.Connect();
        // An unanswered dial stays pending without a second one being made.
        net.RunTo(14.9);
        Assert.Equal((1, false), (net.Wire.Dials, Connection.Reconnecting));
        net.RunTo(15);
        Assert.True(Connection.Reconnecting);

        var refused = new ConnectionFixture();
        refused.Wire.Cut();
        refused.Connect();
        Assert.True(refused.Connection.Reconnecting);
    }

    [Fact]
    public void A_change_of_server_keeps_the_handlers_and_leaves_one_heartbeat()
    {
        var elsewhere = new Uri("wss://other.test/socket.io/");
        net.Listen("connect", "disconnect");
        net.Connect();

        Connection.Close();
        net.RunTo(3);
        Assert.Equal(1, net.Wire.Dials);
        Connection.Connect(elsewhere, "new-token");
        // The second link starts at 3, so its pings fall at 8 and 13, and at 7.9 none has been
        // answered yet. A leftover heartbeat would raise the count above 2.
        net.RunTo(7.9);
        Assert.Equal((elsewhere, "new-token", true), (net.Wire.Address, net.Wire.Token, Connection.Reconnecting));

        net.RunTo(14);
        Assert.Equal(["connect", "disconnect", "connect"], net.Heard);
        Assert.Equal((2, 2, false), (net.Wire.Dials, net.Pings, Connection.Reconnecting));
    }

    [Fact]
    public void Closing_during_the_handshake_leaves_no_link_behind()
    {
        net.Wire.Silent = true;
        net.Connect();

        Connection.Close();
        net.Wire.Silent = false;
        net.RunTo(30);

        Assert.Equal((1, false), (net.Wire.Dials, Connection.IsUp));
        // Push needs a link to push on, so its exception shows that the late handshake left none.
        Assert.Throws<InvalidOperationException>(() => net.Wire.Push("e", null));
    }
}
