/*
 * Tests rooms and tables through two clients, from the lobby list and the refusals to seating,
 * votes, spectators, lost links and chat. Each test gets its own world with short matches; sara
 * opens the room, whose id is her name, and ali acts as the second person where one is needed.
 * Caller.Send returns just the events that reached the sender at once, so exact lists check both
 * what arrives and its order, while the other person's events are read from their own client.
 */
using Talar.StandIn;

namespace Talar.Tests.StandIn;

public sealed class RoomTests
{
    readonly World world = new(new WorldOptions { ShortMatches = true });
    readonly Caller sara;
    readonly Caller ali;

    public RoomTests() => (sara, ali) = (new Caller(world, "sara"), new Caller(world, "ali"));

    [Fact]
    public void TheLobbyFollowsARoomFromItsCreationUntilItsLastPersonLeaves()
    {
        // Reads the newest list at each call, so ali must have entered the lobby first; with no
        // list heard, Last would throw.
        IEnumerable<string> Listed() => ali.Last("room-list").List("rooms").Select(room => room.Text("room_id"));
        ali.Send("join-talar", ("kind", "hokm"));
        Assert.NotEmpty(Listed());

        sara.CreateRoom();
        world.Advance(5);
        Assert.Contains("sara", Listed());

        Assert.Equal(["exit_accept"], sara.Send("exit_room"));
        world.Advance(1);
        Assert.DoesNotContain("sara", Listed());
    }

    [Fact]
    public void EachRefusalHasItsOwnEvent()
    {
        sara.CreateRoom(("level", 12));
        ali.Account.Level = 11;
        Assert.Equal(["min_level"], ali.Send("joinGame", ("room_id", "sara")));
        Assert.Equal(["cant_create"], sara.Send("createGame"));
        // A room that does not exist is refused as if it were full.
        Assert.Equal(["room_full"], ali.Send("joinGame", ("room_id", "gone")));
        // Set last, so that the refusals above come about without it.
        world.Feature<Doors>().RequirePhone = true;
        Assert.Equal(["pls_verify"], ali.Send("createGame"));
    }

    [Fact]
    public void OnlyTheOwnerBlocksAndABlockHoldsUntilItIsLifted()
    {
        sara.CreateRoom();
        ali.Enter("sara");
        Assert.Equal(["kick_err"], ali.Send("kick_user", ("username", "sara")));

        sara.Send("kick_user_block", ("username", "ali"));
        // The search text AL must find ali, so it matches part of a name whatever its case.
        sara.Send("black_list_get", ("username", "AL"));

        Assert.Contains("kick", ali.Names);
        Assert.Equal("ali", sara.Last("black-list").List("black_list").Single().Text("username"));
        Assert.Equal(["block"], ali.Send("joinGame", ("room_id", "sara")));
        sara.Send("remove_black", ("username", "ali"));
        ali.Enter("sara");
    }

    [Fact]
    public void ASecondPersonGetsTimeToSitAndBothMustVoteToEnd()
    {
        sara.CreateRoom();
        ali.Enter("sara");
        sara.SitReady(1);
        world.Advance(10);
        ali.SitReady(2);

        var start = sara.WaitFor("start_turn");
        Assert.Equal(("sara", "ali"), (start.Text("seat1_name"), start.Text("seat2_name")));

        // One vote of two leaves the match running; the second ends it with code 2, not the 1 of a
        // match that was played out.
        sara.Send("red");
        world.Advance(10);
        Assert.DoesNotContain("end_game", sara.Names);
        ali.Send("red");
        Assert.Equal("2", sara.WaitFor("end_game").Text("end_game"));
    }

    [Fact]
    public void ASpectatorHearsNothingUntilTheTableIsOpenAndThenAllOfIt()
    {
        sara.CreateRoom();
        sara.SitReady(1);
        sara.WaitFor("timer");
        // Sent directly and not through Enter, which would poll the seats at once and so open the
        // table.
        ali.Send("joinGame", ("room_id", "sara"));
        world.Advance(3);
        Assert.Equal(["load_room"], ali.Names);

        Assert.Equal(["room_status", "messages-load-room", "start_turn", "timer"], ali.PollSeats());

        Assert.Equal(1, ali.Last("timer").Int("num_visitors"));
        Assert.Empty(ali.Send("get_dast"));
        ali.Send("new-like");
        Assert.Equal("ali", sara.Last("likes").Text("sender"));
    }

    [Fact]
    public void ARejoinBringsOnlyTheMissedLinesAndAFreshClientIsSentBackToItsTable()
    {
        sara.CreateRoom();
        ali.Enter("sara");
        sara.SitReady(1);
        ali.SitReady(3);
        sara.WaitFor("timer");
        ali.Send("new-message", ("kind", "hokm"), ("message", "before"));
        sara.Drop();
        ali.Send("new-message", ("kind", "hokm"), ("message", "meanwhile"));
        Assert.Equal(0, ali.WaitFor("timer").Int("online1"));

        sara.Reconnect();
        Assert.Contains("start_turn", sara.Send("joinGame_re", ("room_id", "sara")));

        // The client keeps what it heard before the drop, so a rejoin that repeated old lines
        // would show "before" twice.
        var fromAli = sara.All("messages").Where(line => line.Text("sender") == "ali");
        Assert.Equal(["before", "meanwhile"], fromAli.Select(line => line.Text("message")));
        Assert.Contains("join_old_room", sara.Send("give_me_data"));
        Assert.Equal(["room_status", "messages-load-room", "start_turn"], sara.PollSeats());
    }

    [Fact]
    public void AMatchThatEndedDuringALostLinkIsReportedOnTheRejoin()
    {
        sara.CreateRoom();
        ali.Enter("sara");
        sara.SitReady(1);
        ali.SitReady(3);
        sara.WaitFor("timer");
        sara.Drop();
        ali.WaitFor("end_game");

        sara.Reconnect();

        Assert.Contains("end_game", sara.Send("joinGame_re", ("room_id", "sara")));
    }

    [Fact]
    public void FloodingClosesTheChatUntilItsFeeIsPaid()
    {
        // Gives the line's gm, or an empty text if anything but a single messages event came back,
        // which then fails the comparisons below.
        string Say() => sara.Send("new-message", ("kind", "hokm"), ("message", "hi")) is ["messages"] ? sara.Last("messages").Text("gm") : "";
        sara.CreateRoom();
        var gems = sara.Account.Gems;
        Assert.All(Enumerable.Range(0, TableTalk.FloodLines), _ => Assert.Equal("0", Say()));
        Assert.Equal($"{TableTalk.OpeningFee}", Say());

        sara.Send("open_my_chat");
        // The second request must cost nothing: the gems may fall by one fee only.
        sara.Send("open_my_chat");

        Assert.Equal(("0", gems - TableTalk.OpeningFee), (Say(), sara.Account.Gems));
    }
}
