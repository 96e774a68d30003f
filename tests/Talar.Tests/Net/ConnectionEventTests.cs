/*
 * Checks which frames a connection writes and which events its handlers hear, with each test
 * playing the server through the fixture's wire. Pushed frames only queue up until Pump runs the
 * handlers, so the tests push, pump and then compare. The fixture's Connect already pumps once.
 */
using Talar.Net;

namespace Talar.Tests.Net;

public class ConnectionEventTests
{
    readonly ConnectionFixture net = new();

    Connection Connection => net.Connection;

    /// <summary>
    /// The wire is muted, so "3" is the connection's own answer to the pushed "2", and "41" and "1"
    /// come from Dispose.
    /// </summary>
    [Fact]
    public void Only_events_pongs_and_the_goodbye_are_written_and_nothing_is_kept_for_later()
    {
        Connection.Send("too_early");
        net.Connect();
        Connection.Send("play", ("room", "تالار"), ("card", "12"));
        Connection.Send("give_me_data");
        Connection.SendNull("clan_info");
        net.Wire.PushFrame("2");
        Connection.Dispose();
        Connection.Send("too_late");

        Assert.Equal(
            ["""42["play",{"room":"تالار","card":"12"}]""", """42["give_me_data",{}]""", """42["clan_info",null]""", "3", "41", "1"],
            net.Wire.Frames);
    }

    [Fact]
    public void Whatever_a_player_types_arrives_as_the_same_text()
    {
        const string Typed = "\"},\\ \n\t\0 <b> می‌روم 😀 \u2028";
        net.Connect();

        // Taking one char of the emoji leaves half a surrogate pair, which arrives as U+FFFD.
        Connection.Send("chat", ("text", Typed), ("cut", "😀"[..1]));

        Assert.Equal(Typed, net.Wire.Sent[0]["text"]);
        Assert.Equal("\uFFFD", net.Wire.Sent[0]["cut"]);
    }

    /// <summary>
    /// What gets through is a 42 frame, with or without namespace and number, holding a name and at
    /// most one object. Hearing "next" afterwards shows that the link survived.
    /// </summary>
    [Theory]
    [InlineData("""42["e",{"a":1}]""", """e{"a":1}""")]
    [InlineData("""42["e"]""", "e")]
    [InlineData("""42/hall,17["e",{"a":"x,y"}]""", """e{"a":"x,y"}""")]
    [InlineData("""4217["e"]""", "e")]
    [InlineData("""42["e",{},{}]""", null)]
    [InlineData("""42["e","private"]""", null)]
    [InlineData("""42["e",null]""", null)]
    [InlineData("""42["e",{"private":""", null)]
    [InlineData("""42["\ud800"]""", null)]
    [InlineData("""42{"e":1}""", null)]
    [InlineData("42[7,{}]", null)]
    [InlineData("42[]", null)]
    [InlineData("42", null)]
    [InlineData("""43["e",{}]""", null)]
    [InlineData("""451-["e",{}]""", null)]
    [InlineData("41", null)]
    [InlineData("", null)]
    public void A_frame_is_delivered_or_dropped_and_the_link_goes_on(string frame, string? heard)
    {
        net.Connect();
        net.Listen("e", "next", "disconnect");

        net.Wire.PushFrame(frame);
        net.Wire.Push("next", null);
        Assert.Empty(net.Heard);
        Connection.Pump();

        Assert.Equal(heard is null ? ["next"] : [heard, "next"], net.Heard);
        Assert.DoesNotContain(net.Log, line => line.Contains("private"));
    }

    [Fact]
    public void A_failing_handler_stops_only_itself_and_its_line_gives_nothing_away()
    {
        net.Connect();
        // The message carries the player's text, so the log may name only the exception's type.
        Connection.On("e", reply => throw new FormatException(reply.Text("text")));
        Connection.On("e", reply => reply.Int("text"));
        net.Listen("e", "next");

        net.Wire.Push("e", """{"text":"secret-words"}""");
        net.Wire.Push("next", null);
        Connection.Pump();
        Connection.Close();
        Connection.Send("chat", ("text", "secret-words"));

        Assert.Equal(2, net.Heard.Count);
        Assert.Contains(net.Log, line => line.Contains("'e' failed: FormatException"));
        Assert.Contains(net.Log, line => line.Contains("'e' failed: field 'text'"));
        Assert.DoesNotContain(net.Log, line => line.Contains("secret-"));
    }

    [Fact]
    public void Each_registration_runs_until_it_is_removed_even_in_the_middle_of_an_event()
    {
        net.Connect();
        var runs = 0;
        Action<Reply> count = _ => runs++;
        IDisposable? second = null;
        Connection.On("e", reply => (reply.Has("leave") ? second : null)?.Dispose());
        Connection.On("e", count);
        second = Connection.On("e", count);

        // The first e runs count twice; the second removes the last registration before its turn
        // and runs count once, which makes 3. The repeated Dispose must not remove the other
        // registration of the same delegate.
        net.Wire.Push("e", "{}");
        net.Wire.Push("e", """{"leave":1}""");
        net.Wire.Push("unheard", null);
        Connection.Pump();
        second.Dispose();
        Assert.Equal((3, 2), (runs, Connection.HandlerCount));

        // An event pumped without a handler is not kept for a later one.
        net.Listen("unheard");
        Connection.Pump();
        Assert.Empty(net.Heard);
    }

    [Fact]
    public void Signing_out_inside_a_handler_drops_what_is_queued_and_ends_both_loops()
    {
        net.Connect();
        Connection.On("reauth", _ => Connection.Dispose());
        net.Listen("reauth", "e", "connect", "disconnect");

        net.Wire.Push("reauth", null);
        net.Wire.Push("e", null);
        // Sixty seconds leave time for twelve pings and many redials, of which none may appear.
        net.RunTo(60);

        Assert.Empty(net.Heard);
        Assert.Equal(["41", "1"], net.Wire.Frames);
        Assert.Equal((1, false), (net.Wire.Dials, Connection.IsUp));
    }

    [Fact]
    public void What_a_lost_link_brought_comes_before_its_disconnect_even_when_the_next_link_is_already_up()
    {
        net.Listen("e", "connect", "disconnect");
        net.Connect();

        net.Wire.Push("e", null);
        net.Wire.PushFrame("1");
        // Without a pump in these two seconds, the close and the redial both happen while e is
        // still queued.
        net.Time.Advance(TimeSpan.FromSeconds(2));
        Connection.Pump();

        Assert.Equal(["connect", "e", "disconnect", "connect"], net.Heard);
    }

    [Fact]
    public void An_answer_that_arrives_during_a_frame_waits_for_the_next()
    {
        net.Wire.Muted = false;
        var refusals = 0;
        Connection.On("reauth", _ =>
        {
            // Answers delivered within the same Pump would count up to 10, where the cap ends the
            // loop. One refusal in Connect's Pump and one in the next make 2.
            if (++refusals < 10)
            {
                Connection.Send("give_me_data");
            }
        });

        net.Connect("unknown-token");
        Connection.Pump();

        Assert.Equal(2, refusals);
    }
}
