/*
 * Plays requests against an in-process World and checks what somebody without a seat gets to see:
 * the live list, a running match and the replays. A Caller sends a request and keeps the replies,
 * which the tests read by name with Last or wait for with WaitFor. xUnit builds the class anew for
 * each test, so world and sara start fresh and no match carries over. Search wraps the replay
 * query that the last two tests share.
 */
using Talar.Net;
using Talar.StandIn;

namespace Talar.Tests.StandIn;

public sealed class SpectatingTests
{
    readonly World world = new(new WorldOptions { ShortMatches = true });
    readonly Caller sara;

    public SpectatingTests() => sara = new Caller(world, "sara");

    [Fact]
    public void TheLiveListFollowsTheRunningMatchesOfItsTab()
    {
        var ali = new Caller(world, "ali");
        ali.Send("live-hokm-join");
        // Two hokm matches are already running in a new world, before anybody has created a room.
        Assert.Equal(["hokm", "hokm"], ali.Last("live-list").List("rooms").Select(room => room.Text("room_kind")));

        sara.CreateRoom();
        sara.SitReady(1);

        // The two waits take successive lists, so their order matters: the first must come while
        // Sara's match runs, the second after it has gone from the list.
        Assert.Contains("sara", ali.WaitFor("live-list").List("rooms").Select(room => room.Text("room_id")));
        Assert.DoesNotContain("sara", ali.WaitFor("live-list").List("rooms").Select(room => room.Text("room_id")));
    }

    [Fact]
    public void ASpectatorOfShelemSeesOneMatchAfterAnotherButNeverAHandOrTheGround()
    {
        sara.Send("live-shelem-join");
        sara.Send("joinGame-shelem", ("room_id", sara.Last("live-list").List("rooms").First().Text("room_id")));
        sara.Send("seat_names_shelem", ("show_online", 0));
        // Waiting until a hakem is known puts the two requests below into a running game, so their
        // empty answers are refusals and not the silence of a table that has yet to start.
        sara.WaitFor("timer", snapshot => snapshot.Int("is_hakem") > 0);

        Assert.Empty(sara.Send("get_ground"));
        Assert.Empty(sara.Send("get_dast_shelem"));
        sara.WaitFor("end_game");
        sara.WaitFor("start_turn");
        Assert.Equal(1, sara.Last("timer").Int("num_visitors"));
    }

    [Fact]
    public void AnEmptySearchListsMatchesOfEveryGameThatCanBeReplayed()
    {
        var listed = Search("");

        Assert.Equal(["hokm", "hokm", "shelem", "shelem", "bidel", "bidel"], listed.Select(entry => entry.Text("room_kind")));
        // The last entry is a bidel match; its highest total over the four seats must have reached
        // 100, so the listed match was played out.
        Assert.True(Enumerable.Range(1, 4).Max(seat => listed[^1].Int($"points_{seat}_all")) >= 100);
        foreach (var entry in listed)
        {
            Assert.Equal(["replay_show"], sara.Send("get_replay", ("id", entry.Text("room_id"))));
            Assert.Equal(entry.Text("room_kind"), sara.Last("replay_show").Text("kind"));
            // The users field is JSON text, so the name is looked for together with its key and
            // quotes.
            Assert.Contains($"\"user_4\":\"{entry.Text("user_4")}\"", sara.Last("replay_show").Text("users"));
        }
    }

    [Fact]
    public void AMatchIsFoundByItsRoomAndByItsIdAndAnUnknownIdFindsNothing()
    {
        sara.CreateRoom();
        sara.SitReady(3);
        sara.WaitFor("end_game");

        // The spaces and the capital must not matter: " Sara " has to find the room "sara".
        var entry = Assert.Single(Search(" Sara "));

        // Sara sat in seat 3, so she is user_3, and the entry's second total must equal team2_all
        // of the last snapshot.
        Assert.Equal(("sara", sara.Last("timer").Int("team2_all")), (entry.Text("user_3"), entry.Int("points_2_all")));
        Assert.Equal("sara", Assert.Single(Search(entry.Text("room_id"))).Text("user_3"));
        Assert.Empty(Search("nowhere"));
        Assert.Empty(sara.Send("get_replay", ("id", "nowhere")));
    }

    /// <summary>
    /// Reads the newest list after sending. An unknown id must therefore still be answered with an
    /// empty list, or the result of the search before it would be returned; get_replay, by
    /// contrast, answers an unknown id with nothing.
    /// </summary>
    List<Reply> Search(string id)
    {
        sara.Send("get_replay_list", ("id", id));
        return [.. sara.Last("show_replay_list").List("rooms")];
    }
}
