/*
 * Checks that a match survives a failing link and that a stuck socket does not stall the client.
 * Two tests run in simulated time: Interrupt cuts or silences the wire, keeps the player tapping
 * until a condition holds, then restores the link and waits for the connection. The third test
 * dials a real local TLS server, which takes real time, and therefore drives frames itself.
 */
using Talar.Net;
using Talar.StandIn;
using Talar.Tests.Net;

namespace Talar.Tests.Robustness;

public class LostLinkTests
{
    /// <summary>Long enough to rejoin, be dealt the hand again and move; too short for the turn to time out.</summary>
    const double SecondsToMove = 12;

    /// <summary>
    /// The numbers 1 to 50, from which the length of each stretch between two cuts is drawn.
    /// </summary>
    static readonly int[] MovesBetweenCuts = [.. Enumerable.Range(1, 50)];

    public static MatrixTheoryData<string, int> Seeds => new(Venue.Tables, [1, 2]);

    public static MatrixTheoryData<string, bool> Ways => new(Venue.Tables, [false, true]);

    [Theory, MemberData(nameof(Seeds))]
    public void A_match_is_played_to_its_end_though_its_link_is_cut_or_falls_silent_again_and_again(string table, int seed)
    {
        using var player = Venue.Reach(table, seed: seed).BeginMatch();
        var (chance, room) = (new Monkey(seed), RoomOf(player));
        var (dials, linkedSince) = (player.Wire.Dials, player.Stage.Time);

        // Counts passes of the loop. A new draw is lowered at once by the loop itself: a 3 becomes
        // 2, and the third pass from there cuts the link.
        for (var untilCut = chance.Pick(MovesBetweenCuts); !player.GameIsOver; untilCut--)
        {
            Assert.True(player.Stage.Time < 3600, "The match never ended.");
            player.PlayOn();
            if (room.Clock.Awaits(room.SeatOf(AccountOf(player))?.Number ?? 0))
            {
                // The player could move only since the turn began and since the link returned, so
                // the shorter time counts. A turn 20 seconds old with a link back for 4 gives 4,
                // which is below the limit of 12.
                var waited = Math.Min(room.Clock.SecondsGiven - room.Clock.SecondsLeft, player.Stage.Time - linkedSince);
                Assert.True(waited < SecondsToMove, "The link is back, but the table does not let the player move.");
            }

            if (untilCut == 0)
            {
                var end = player.Stage.Time + chance.Pick([0, 0.5, 3, 12, 20]);
                Interrupt(player, silently: chance.OneIn(3), until: () => player.Stage.Time >= end);
                (linkedSince, untilCut) = (player.Stage.Time, chance.Pick(MovesBetweenCuts));
            }
        }

        // Demands at least two dials after the first ones; otherwise the match ended with its link
        // hardly tried.
        Assert.True(player.Wire.Dials > dials + 1);
    }

    [Theory, MemberData(nameof(Ways))]
    public void The_end_of_a_match_that_came_while_the_link_was_lost_is_shown_once_it_is_back(string table, bool silently)
    {
        using var player = Venue.Reach(table).BeginMatch();
        var room = RoomOf(player);
        player.Until(() => room.Match is not null);
        player.Wait(1);

        // Scheduled just ahead, so that it falls due only once Interrupt has broken the link and
        // lets time pass.
        player.World.After(0.01, room.EndByAgreement);
        // The match being gone from the room shows that the server side has ended it, while the
        // player has not yet been told.
        Interrupt(player, silently, until: () => room.Match is null);

        player.Until(() => player.GameIsOver, within: 10);
    }

    [Fact(Timeout = 120_000)]
    public async Task A_server_that_stops_reading_holds_up_no_frame_and_is_left_for_one_that_answers()
    {
        var authority = new TestAuthority();
        using var server = new TlsServer(authority.Issue("localhost"));
        // Swaps the simulated wire for a real WebSocket that trusts the test's own root
        // certificate.
        using var player = new Lab().Launch(adapt: services => services with
        {
            Config = services.Config with { connect_url = $"{server.Host}/new-v2" },
            Dialer = new WebSocketDialer(new ServerTrust(authority.Root, services.Log)),
        });
        player.Open("online");
        await server.AcceptWebSocket();
        await Frames(() => player.Connection.IsUp);

        // More than the system's buffers hold, so that the socket's writer is stuck.
        for (var i = 0; i < 12; i++)
        {
            player.Connection.Send("message", ("message", new string('x', 1 << 20)));
        }

        // The writer is stuck by now, yet taps must still change the scene.
        player.Tap("MORE");
        Assert.Equal("more_menu", player.SceneName);
        player.Tap("HOME");
        // The server reads nothing and answers nothing, so the client has to give this link up by
        // itself before it dials again.
        player.Until(() => !player.Connection.IsUp);
        player.Wait(2.1);
        var (second, _) = await server.AcceptWebSocket();
        await second.SendAsync(
            """42["new_message_from_world",{"title":"Hello","content":"Back again"}]"""u8.ToArray(),
            System.Net.WebSockets.WebSocketMessageType.Text,
            endOfMessage: true,
            TestContext.Current.CancellationToken);
        await Frames(() => player.Sees("Back again"));

        // The network takes real time; the client's clock stands still meanwhile, so that none of its limits runs out.
        async Task Frames(Func<bool> until)
        {
            for (; !until(); await Task.Yield())
            {
                TestContext.Current.CancellationToken.ThrowIfCancellationRequested();
                player.Frame(0);
            }
        }
    }

    static Account AccountOf(Player player) => player.World.Accounts.Ensure(player.Name);

    /// <summary>
    /// The result is null for a player without a room, so call this only once the player has
    /// entered one.
    /// </summary>
    static Room RoomOf(Player player) => player.World.Feature<Rooms>().RoomOf(AccountOf(player))!;

    /// <summary>
    /// The player taps on meanwhile.
    /// A silence lasts at least until the client gives the link up, as no real link loses frames and lives.
    /// </summary>
    static void Interrupt(Player player, bool silently, Func<bool> until)
    {
        // Silence leaves the connection open but mute, whereas a cut ends it at once.
        player.Wire.Silent = silently;
        if (!silently)
        {
            player.Wire.Cut();
        }

        // For a silent link the condition alone is not enough: the client must also have noticed
        // the loss, or there would be no reconnection to test.
        while (!until() || (silently && player.Connection.IsUp))
        {
            player.PlayOn();
        }

        // Both kinds of failure are undone before the wait, as the client could not reconnect
        // otherwise; it gets 5 seconds.
        player.Wire.Silent = false;
        player.Wire.Restore();
        player.Lab.Step();
        player.Until(() => player.Connection.IsUp, within: 5);
    }
}
