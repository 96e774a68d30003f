/*
 * Plays backgammon against the computer through the requests a client would send, and judges the
 * outcome by the "timer" snapshots that come back. The constructor seats Sara in her own room and
 * advances the world until the other seat is filled, but leaves the start to the tests. Table
 * reads the newest snapshot and Seen turns it into a Position, which lets the client's
 * StandardRules and the server's match be checked against each other. StartFrom skips to a chosen
 * position with Sara to roll.
 */
using Talar.Client.Backgammon;
using Talar.Net;
using Talar.StandIn;

namespace Talar.Tests.StandIn;

public sealed class TakhteMatchTests
{
    /// <summary>
    /// The fixed seed makes the dice repeatable, which the tests with a definite winner or a rolled
    /// die rely on.
    /// </summary>
    readonly World world = new(new WorldOptions { Seed = 3 });
    readonly Caller sara;

    public TakhteMatchTests()
    {
        sara = new Caller(world, "sara");
        sara.Send("createGameTakhte", ("points", 3));
        sara.Send("joinGame-takhte", ("room_id", "sara"));
        sara.Send("set_seat_takhte");
        world.Advance(10);
    }

    /// <summary>
    /// Looked up again at each use, so a value that must outlive the next request has to be copied
    /// into a local first.
    /// </summary>
    Reply Table => sara.Last("timer");

    bool MayRoll => Table.Int("nobat") == 1 && Table.Int("wait") == 0;

    [Fact]
    public void AFullTableWaitsForItsOwnerWhoMayStillStandUp()
    {
        Assert.Equal(("1", "0", "sara"), (sara.Last("seat_status").Text("status"), Table.Text("start"), Table.Text("user1_name")));
        Assert.NotEmpty(Table.Text("user2_name"));

        // With Sara out of her seat the start request has to leave start at 0; the same request
        // works once she sits again.
        sara.Send("unset_seat_takhte");
        sara.Send("start_takhte");
        Assert.Equal(("0", "0", ""), (sara.Last("seat_status").Text("status"), Table.Text("start"), Table.Text("user1_name")));

        sara.Send("set_seat_takhte");
        sara.Send("start_takhte");
        Assert.Equal("1", Table.Text("start"));
    }

    [Fact]
    public void AWholeMatchIsPlayedFromSnapshotsAndTheComputerBeatsRandomMoves()
    {
        var random = new Random(1);
        sara.Send("start_takhte");
        // Each pass plays one step if Sara has a legal one. Otherwise it asks for a roll, the
        // opening one while nobat is 0, and advances the world by 1, which also gives the computer
        // time for its turn.
        while (sara.Room.Match is not null)
        {
            // The boards must add up to 15 checkers a side in every snapshot, hits and borne-off
            // checkers included.
            Assert.Equal((15, 15), (Table.Board("user1_checkers").Sum(), Table.Board("user2_checkers").Sum()));
            if (StandardRules.LegalSteps(Seen()) is { Count: > 0 } steps)
            {
                // Seen is called a second time for a Position of its own, on which the step is
                // played locally; the server's next snapshot must then show the same two boards.
                var (step, expected) = (random.Pick(steps), Seen());
                expected.Play(step);
                sara.Send("move_checker", ("from", step.From), ("to", step.To));
                Assert.Equal(expected.my_checkers, Seen().my_checkers);
                Assert.Equal(expected.op_checkers, Seen().op_checkers);
            }
            else
            {
                sara.Send(Table.Int("nobat") == 0 ? "role_dice_first" : "role_dice");
                world.Advance(1);
            }
        }

        // Takes the last snapshot of the running match, since the table may have changed by the
        // time the loop ends. The winner can pass the target of 3, because one game can cost up to
        // 3 points: 2 + 3 gives 5.
        var last = sara.All("timer").Last(snapshot => snapshot.Text("start") == "1");
        Assert.True(last.Int("points_2") >= 3 && last.Int("points_1") < 3);
        Assert.Equal(Table.Text("user2_name"), sara.Last("end_game").Text("barande"));
    }

    [Fact]
    public void MovesOutOfTurnOrAgainstTheRulesChangeNothing()
    {
        StartFrom(Side.Opening, Side.Opening);
        // Comes before any roll, so there is no die to play it with.
        sara.Send("move_checker", ("from", 12), ("to", 14));
        sara.Send("role_dice");
        var rolled = Seen();
        var die = rolled.moves[0];

        // The first two pairs are built from the rolled die, so that their length cannot be what
        // rules them out: with a 4 they are (2, 6), from a point without a checker of Sara's, and
        // (12, 8), which runs backwards.
        foreach (var (from, to) in ((int, int)[])[(2, 2 + die), (12, 12 - die), (1, 6), (19, 25), (26, die), (-3, 99)])
        {
            sara.Send("move_checker", ("from", from), ("to", to));
        }

        // A second roll in the same turn must leave the dice as they were, which the last
        // assertion compares.
        sara.Send("role_dice");
        world.Advance(1);
        Assert.Equal(Side.Opening.ToList(), Seen().my_checkers);
        Assert.Equal(rolled.moves, Seen().moves);
    }

    [Fact]
    public void ATurnThatCannotBePlayedIsPassed()
    {
        // Two checkers on each of pips 1 to 6 make 12, and three on 24 complete the 15. All six
        // entry points are thus blocked, and Sara's lone checker on the bar cannot enter with any
        // roll.
        var closedHome = Enumerable.Range(1, 6).Aggregate(default(Side), (side, pips) => side.Add(pips, 2)).Add(24, 3);
        StartFrom(default(Side).Add(Side.Bar, 1), closedHome);

        sara.Send("role_dice");
        sara.WaitFor("not_remaining");
        world.Advance(3);

        Assert.Equal((2, "[0,0,0,0]"), (Table.Int("nobat"), Table.Text("user1_dice")));
    }

    [Fact]
    public void AnAutomaticRollComesAtOnceAndATurnThatTimesOutIsPlayedForItsOwner()
    {
        StartFrom(Side.Opening, Side.Opening);
        sara.Send("change_auto_role");
        // After 14 the dice must have been rolled without a request while the checkers still lie
        // untouched; 6 more, 20 in all, must run the turn out, play it and hand it over.
        world.Advance(14);
        Assert.Equal(Side.Opening.ToList(), Seen().my_checkers);
        Assert.NotEmpty(Seen().Dice);

        world.Advance(6);
        Assert.NotEqual(Side.Opening.ToList(), Seen().my_checkers);
        Assert.Equal(2, Table.Int("nobat"));
    }

    /// <summary>
    /// The loser has 14 checkers on pip 6, and the fifteenth decides the price. Borne off it costs
    /// 1; on 18, still outside the winner's home, 2; on 19, inside it, or on the bar, 3.
    /// </summary>
    [Theory]
    [InlineData(Side.Off, 1)]
    [InlineData(18, 2)]
    [InlineData(19, 3)]
    [InlineData(Side.Bar, 3)]
    public void ALostGameCostsMoreTheFurtherBehindTheLoserIs(int pips, int points) =>
        Assert.Equal(points, default(Side).Add(6, 14).Add(pips, 1).PointsLost);

    /// <summary>
    /// Builds a new Position from the newest snapshot at each call, with Sara as the "my" side
    /// because she holds seat 1.
    /// </summary>
    Position Seen() =>
        new() { my_checkers = Table.Board("user1_checkers"), op_checkers = Table.Board("user2_checkers"), moves = Table.Dice("user1_dice") };

    /// <summary>Sets the position up again until Sara wins the opening roll.</summary>
    void StartFrom(Side mine, Side theirs)
    {
        sara.Send("start_takhte");
        // The position is set before every opening roll, since the computer may win one and move.
        // The loop ends when the turn is Sara's and nothing is left to wait for.
        while (!MayRoll)
        {
            ((TakhteMatch)sara.Room.Match!).SetUp(mine, theirs);
            sara.Send("role_dice_first");
            world.Advance(3.5);
        }
    }
}
