/*
 * Checks the friends list, the profile popup opened from it and the friend request page. List
 * pushes a whole friends reply to a scripted player, Friend and Many build its entries, and Rows
 * reads back what is on screen, so most tests push a list and compare rows. Because replies keep
 * coming while the player acts, several tests push a second list and check that rows, scroll
 * position, presses and pictures survive it. The profile test runs against a Lab instead.
 */
using System.Net;
using Talar.Client.Community;
using Talar.Client.Tables;
using Talar.StandIn;

namespace Talar.Tests.Community;

public class FriendsTests
{
    [Fact]
    public void Polls_carry_the_search_text_and_go_deeper_while_the_list_rests_at_its_bottom()
    {
        using var player = Player.Scripted("friends");
        var view = player.Get<friends>().view;
        player.Wait(0.3);
        Assert.Equal("""{"room":"zeq","level_load":"1","username":""}""", Assert.Single(player.Sent("get_friends_list")).Json);

        List(player, Many(30));
        player.Type(view.search, "f1");
        player.Tap(view.search_row.Go);
        // A search goes out at once, without the room field that the regular polls carry.
        Assert.Equal("""{"username":"f1","level_load":"1"}""", player.Sent("get_friends_list")[^1].Json);

        player.Wheel(view.list, -1000);
        player.Wait(3);
        // Index 2 is the first poll after the opening one and the search. It must keep the search
        // text and, with the list at its bottom, ask for a level other than 1.
        var poll = player.Sent("get_friends_list")[2];
        Assert.Equal(("zeq", "f1"), (poll["room"], poll["username"]));
        Assert.NotEqual("1", poll["level_load"]);
    }

    [Fact]
    public void Online_friends_come_first_with_their_unread_counts_and_the_badges_follow_the_latest_reply()
    {
        using var player = Player.Scripted("friends");
        var view = player.Get<friends>().view;
        List(
            player,
            [Friend("a", online: "0", unread: "7", kind: "hokm"), Friend("b", unread: "51"), Friend("c", online: "?"), Friend("d", unread: "x")],
            requests: 2);
        // Online friends come first, so "a" moves to the end. 51 is capped to "+50", the
        // unreadable count "x" gives an empty badge, and "c" is left out because "?" is neither
        // online nor offline.
        Assert.Equal([("b", "+50"), ("d", ""), ("a", "7")], Rows(player).Select(row => (row.Friend.username, row.chat_btn.Badge.Text)));
        // No row offers a join: "b" and "d" have the kind "undefined", and "a" has a real kind but
        // is offline.
        Assert.All(Rows(player), row => Assert.Null(row.join_btn));
        Assert.True(view.requests_btn.Badge is { Visible: true, Text: "2" });

        List(player, []);
        Assert.Empty(Rows(player));
        Assert.True(view.no_friends.IsShown);
        Assert.False(view.requests_btn.Badge.Visible);
    }

    /// <summary>
    /// The results fit two passes, online friends first and then offline ones. A missing name with
    /// online 1, or a missing online, stops the first pass after "b", so even "a" is lost. With
    /// online 0 the first pass finishes and the second stops after "a". With online 2 neither pass
    /// takes the entry, so nothing stops.
    /// </summary>
    [Theory]
    [InlineData("""{"online":"1"}""", "b")]
    [InlineData("""{"name":"x"}""", "b")]
    [InlineData("""{"online":"0"}""", "b c a")]
    [InlineData("""{"online":"2"}""", "b c a d")]
    public void A_friend_that_cannot_be_read_ends_the_list_after_the_rows_made_before_it(string bad, string shown)
    {
        using var player = Player.Scripted("friends");
        // Three rows are on screen beforehand, so the test also shows that old rows go away when
        // the new list breaks off.
        List(player, Many(3));
        player.PushBad("show_friends_list", new
        {
            friends = new[] { Friend("a", online: "0"), Friend("b"), new Raw(bad), Friend("c"), Friend("d", online: "0") },
            requests = 0,
        });

        Assert.Equal(shown, string.Join(' ', Rows(player).Select(row => row.Friend.username)));
    }

    [Fact]
    public void A_friend_listed_twice_gets_two_rows_that_later_polls_keep()
    {
        using var player = Player.Scripted("friends");
        List(player, [Friend("b"), Friend("b"), Friend("a", online: "0"), Friend("b")]);
        var twice = Rows(player);
        Assert.Equal("b b b a", string.Join(' ', twice.Select(row => row.Friend.username)));

        List(player, [Friend("a", online: "0"), Friend("b"), Friend("b")]);
        // The same row objects must be reused: the first two "b" rows and the "a" row stay, and
        // the third "b" goes. The new order of the entries does not matter, as online still
        // precedes offline.
        Assert.Equal(twice[..2].Append(twice[3]), Rows(player));
        List(player, [Friend("b")]);
        Assert.Equal([twice[0]], Rows(player));
    }

    /// <summary>
    /// A full takhte table can be watched by the ordinary join request. A full bidel table is
    /// refused, and bidel-match offers WATCHLIVE but sends no join.
    /// </summary>
    [Theory]
    [InlineData("hokm", "0", "ENTERHOKMFR", "joinGame")]
    [InlineData("shelem", "0", "ENTERSHELEMFR", "joinGame-shelem")]
    [InlineData("bidel", "0", "ENTERBIDELFR", "joinGame-bidel")]
    [InlineData("takhte", "0", "TAKHTE", "joinGame-takhte")]
    [InlineData("takhte", "1", "WATCHLIVE", "joinGame-takhte")]
    [InlineData("bidel", "1", "ROOMISFULL", null)]
    [InlineData("bidel-match", "1", "WATCHLIVE", null)]
    public void A_friends_table_is_joined_by_its_kind(string kind, string playing, string label, string? request)
    {
        using var player = Player.Scripted("friends");
        List(player, [Friend("a", kind: kind, playing: playing)]);
        player.Tap(label);

        // The wire also carries the polls for the list, so the joins are picked out by their
        // prefix.
        var joins = player.Wire.Sent.Where(sent => sent.Name.StartsWith("joinGame", StringComparison.Ordinal)).Select(sent => sent.Name + sent.Json);
        Assert.Equal(request is null ? [] : [request + """{"room_id":"den","f_id":"id-a"}"""], joins);
        Assert.Equal(request is null ? "" : "den", player.Settings.GetString("room"));
    }

    [Fact]
    public void A_refused_join_says_why_for_three_seconds_and_a_war_table_is_never_loaded()
    {
        using var player = Player.Scripted("friends");
        player.Push("room_full");
        // If this room were loaded, the friends scene would be gone and the lookups below would
        // fail.
        player.Push("load_room", new { kind = "bidel-match" });
        // 2.8 seconds fall just short of the three that the note lasts, and 0.3 more pass them.
        player.Wait(2.8);
        Assert.True(player.Get<friends>().view.room_full.IsShown);
        player.Wait(0.3);
        Assert.False(player.Get<friends>().view.room_full.IsShown);
    }

    [Fact]
    public void A_poll_neither_moves_the_list_nor_swallows_a_tap()
    {
        using var player = Player.Scripted("friends");
        var (list, friends) = (player.Get<friends>().view.list, Many(40));
        List(player, friends);
        player.Wheel(list, -10);
        var place = list.ScrollY;

        List(player, [.. friends.Reverse()]);
        player.Scene.LayOut();
        // Reversing forty friends changes what each row holds, but the scroll position must not
        // move. The layout runs first so that ScrollY reflects the new list.
        Assert.Equal((place, "f39"), (list.ScrollY, Rows(player)[0].Friend.username));

        // Stage events take pixels, so the button's canvas position is converted. Row 12 of the
        // reversed list is f27, from 39 - 12.
        var pixel = player.Stage.Viewport.ToPixels.MapPoint(Rows(player)[12].chat_btn.CentreOnCanvas);
        player.Stage.Post(new PointerDown(pixel));
        // This list arrives between press and release and holds a newcomer and f0 to f19, without
        // f27. The tap must still open the chat with f27, the friend under the finger when it went
        // down.
        List(player, [Friend("newcomer"), .. friends.Take(20)]);
        player.Stage.Post(new PointerUp(pixel));
        player.UntilOn("chat_private", within: 1);
        Assert.Equal(("id-f27", "f27"), (player.Settings.GetString("friend_chat_id"), player.Settings.GetString("friend_chat_name")));
    }

    [Fact]
    public void A_picture_is_asked_for_by_its_escaped_name_until_it_arrives_and_never_after()
    {
        using var player = Player.Scripted("friends");
        // The name holds a slash, a space and a question mark, which would change the path or
        // start a query if they were not escaped.
        const string Name = "../a b?";
        player.Wire.Intercept = _ => new HttpResponseMessage(HttpStatusCode.BadGateway);
        List(player, [Friend(Name)]);
        player.Host.Paint();
        player.Until(() => !Rows(player)[0].AwaitsPicture);
        Assert.Null(Rows(player)[0].RawImage.Photo);

        player.Wire.Intercept = null;
        // The first download failed with 502, so the next list must trigger another attempt, this
        // time without the interception.
        List(player, [Friend(Name)]);
        player.Until(() => Rows(player)[0].RawImage.Photo is not null);
        List(player, [Friend(Name, online: "0")]);

        Assert.NotNull(Rows(player)[0].RawImage.Photo);
        // Two requests are expected: the failed one and the one that worked. The third list
        // changes the friend's state but must not fetch the picture again.
        Assert.Equal(2, player.Wire.Requests.Count(request => request.Url == "https://localhost/img/cache/..%2Fa%20b%3F.png"));
    }

    [Fact]
    public void The_profile_steps_through_the_games_starts_over_when_closed_and_acts_on_its_friend()
    {
        using var player = new Lab().SignIn();
        player.Open("friends");
        player.Wait(1);
        var (friend, popup) = (Rows(player)[1], player.Get<ProfilePopup>().view);
        player.Tap(friend.RawImage);
        // Each label is the button for the next game. After takhte the round returns to hokm, and
        // the fifth step leaves the popup on shelem before it is closed.
        foreach (var next in new[] { "SHELEMPROFILE", "BIDELPROFILE", "TAKHTE", "HOKMPROFILE", "SHELEMPROFILE" })
        {
            player.Wait(0.3);
            player.Tap(next);
        }

        player.Wait(0.3);
        player.Tap(popup.CloseButton);
        player.Tap(friend.RawImage);
        player.Wait(0.3);
        // The last "hokm" comes from reopening: the popup starts over and does not resume at
        // shelem.
        Assert.Equal(["hokm", "shelem", "bidel", "takhte", "hokm", "shelem", "hokm"], player.Sent("profile").Select(sent => sent["game"]));

        player.Tap("NUDGE");
        player.Wait(0.3);
        Assert.True(player.Sees(" تعداد باقی مانده امروز: 4"));
        Assert.False(player.Get<FriendActions>().waiting.Visible);
        player.Tap("OK");
        player.Tap(player.Get<FriendActions>().delete_btn);
        player.Tap("DELETE");
        // The popup must close by itself after the deletion, within 0.3 seconds, and the friend's
        // row must be gone from the list behind it.
        player.Until(() => !popup.Visible, within: 0.3);
        Assert.DoesNotContain(Rows(player), row => row.Friend.id == friend.Friend.id);
        Assert.Equal(friend.Friend.id, player.Sent("send_friend_not")[0]["id"]);
    }

    [Fact]
    public void Requests_are_answered_and_asked_for_again_the_empty_note_follows_the_latest_list_and_an_unreadable_one_ends_it()
    {
        using var player = Player.Scripted("friendrequest");
        var note = player.Get<friendrequest>().view.no_request;
        // Eleven seconds would reveal any repeated request or ping, as the full wire comparison
        // below allows just one message before the first answer.
        player.Wait(11);
        player.Push("show_requests_list", new { requests = Array.Empty<object>() });
        Assert.True(note.IsShown);
        player.Push("show_requests_list", new { requests = new[] { new { name = "a", id = "1" }, new { name = "b", id = "2" } } });
        Assert.False(note.IsShown);

        player.Tap(player.Shown<frndreqbtn>()[1].accept_btn);
        player.Push("friend_res", new { id = "2" });
        // No friend_res is pushed after this tap, yet a new request for the list is expected, so
        // it follows the tap and not the server's reply.
        player.Tap(Assert.Single(player.Shown<frndreqbtn>()).decline_btn);

        const string Ask = """get_friend_request{"room":"zeq"}""";
        Assert.Equal(
            [Ask, """accept_friend_request{"id":"2"}""", Ask, """decline_friend_request{"id":"1"}""", Ask],
            player.Wire.Sent.Select(sent => sent.Name + sent.Json));

        // "d" has no id, so the list ends after "c" and the readable "e" is not shown.
        player.PushBad("show_requests_list", new { requests = new object[] { new { name = "c", id = "3" }, new { name = "d" }, new { name = "e", id = "5" } } });
        Assert.Equal(["3"], player.Shown<frndreqbtn>().Select(row => row.id));
    }

    /// <summary>
    /// Names and ids differ by the "id-" prefix, so tests can tell which one was sent. The defaults
    /// describe an online friend without unread messages or a table to join.
    /// </summary>
    static object Friend(string name, string online = "1", string unread = "", string kind = "undefined", string playing = "0") =>
        new { name, online, in_game = 1, room_name = "den", room_kind = kind, is_playing = playing, id = $"id-{name}", num_msg = unread };

    static object[] Many(int count) => [.. Enumerable.Range(0, count).Select(number => Friend($"f{number}"))];

    static void List(Player player, object[] friends, int requests = 0) => player.Push("show_friends_list", new { friends, requests });

    static List<frnd_btn> Rows(Player player) => player.Shown<frnd_btn>();
}
