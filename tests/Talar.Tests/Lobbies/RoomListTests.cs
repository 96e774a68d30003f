/*
 * Checks how a lobby turns the server's room lists into roomBtn rows and joins the one that is
 * tapped. A first list fills the rows; later lists are merged into it, so most tests push two
 * lists and compare what stayed, went or was added. Player.Rooms gives the shown names in order,
 * and Texts gives a row's visible labels. Frames and positions are read only after Scene.LayOut,
 * as a pushed list alone need not have placed its rows.
 */
using Talar.Client.Session;
using Talar.Client.Tables;
using static Talar.Tests.Lobbies.Hall;

namespace Talar.Tests.Lobbies;

public class RoomListTests
{
    [Theory]
    [InlineData("hokm_talar", "hokm", "With saras|", "joinGame")]
    [InlineData("shelem_talar", "shelem", "No jokers  ·  By end score  ·  650|", "joinGame-shelem")]
    [InlineData("bidel_talar", "bidel", "", "joinGame-bidel")]
    [InlineData("takhte_talar", "takhte", "3 points|", "joinGame-takhte")]
    public void A_lobby_lists_its_own_rooms_counts_all_and_joins_the_tapped_one(string scene, string kind, string rules, string join)
    {
        using var player = Open(scene);
        // Rooms are named after their kind, so the one row shown tells which was picked. The extra
        // bidel-match room is not shown and raises none of the four counts.
        player.List([.. GameEntry.All.Select(game => Room(game.Kind, game.Kind)), Room("war", "bidel-match")]);

        var row = Assert.Single(player.Shown<roomBtn>());
        // The ending follows from Hall.Room's defaults: time 15, chat 1, emoji 0 and one player.
        Assert.EndsWith($"{kind}|{rules}15 sec|{player.T("DARAD")}|{player.T("NADARAD")}|1", Texts(row));
        Assert.Equal([1, 1, 1, 1], player.Get<GamesSidePanel>().RoomCounts);
        Assert.True(player.Sees("218") && player.Sees("77"));

        player.Tap(row);
        Assert.Equal($$"""{"room_id":"{{kind}}"}""", Assert.Single(player.Sent(join)).Json);
        Assert.Equal(kind, player.Settings.GetString("room"));
    }

    [Fact]
    public void Kept_rows_hold_their_order_and_follow_only_the_count_while_new_ones_go_below()
    {
        using var player = Open("shelem_talar");
        player.List(Room("A", "shelem"), Room("B", "shelem"), Room("C", "shelem"));
        var kept = player.Shown<roomBtn>()[2];

        // B is gone, D is new and listed twice, and C comes before A with a new count and time.
        // The result is A, C, D: old order kept, D once and at the bottom.
        player.List(Room("D", "shelem"), Room("C", "shelem", ("num", "3"), ("time", "30")), Room("A", "shelem"), Room("D", "shelem"));
        player.Scene.LayOut();

        var rows = player.Shown<roomBtn>();
        Assert.Equal("ACD", player.Rooms);
        Assert.Same(kept, rows[1]);
        // C now shows 3 players but still 15 seconds, though the list said 30.
        Assert.Matches(@"\|15 sec\|.*\|3$", Texts(kept));
        Assert.All(rows.Zip(rows.Skip(1)), pair => Assert.True(pair.First.Frame.Bottom <= pair.Second.Frame.Top));

        player.List();
        Assert.True(player.Sees(player.T("NOOPENROOMS")));
    }

    [Fact]
    public void A_bad_entry_stops_the_list_there_and_the_next_list_mends_it()
    {
        using var player = Open("hokm_talar");
        player.ToleratesBadReplies = true;
        // The x cannot be read as a number, so A is shown but neither B nor C. The count stays at
        // 0, since it is not updated from a list that broke off.
        player.List(Room("A"), Room("B", "hokm", ("saras", "x")), Room("C"));
        Assert.Equal(("A", 0), (player.Rooms, player.Get<GamesSidePanel>().RoomCounts[0]));

        player.List(Room("A"), Room("B"), Room("C"));
        Assert.Equal(("ABC", 3), (player.Rooms, player.Get<GamesSidePanel>().RoomCounts[0]));
    }

    [Fact]
    public void A_list_that_arrives_during_a_tap_waits_for_its_end()
    {
        using var player = Open("hokm_talar");
        player.List(Room("A"), Room("B"), Room("C"));
        // Taken before the second list, which would move B up to the first place and put C under
        // this point.
        var pixel = player.Stage.Viewport.ToPixels.MapPoint(player.PointOn(player.Shown<roomBtn>()[1])!.Value);

        player.Stage.Post(new PointerDown(pixel));
        // Arrives between press and release. If it were applied at once, the release would meet
        // another row and the tap would be lost or join C.
        player.List(Room("B"), Room("C"));
        player.Stage.Post(new PointerUp(pixel));
        player.Lab.Step();

        Assert.Equal("B", Assert.Single(player.Sent("joinGame"))["room_id"]);
        Assert.Equal("BC", player.Rooms);
    }

    [Fact]
    public void A_scrolled_list_stands_still_while_rooms_close_above_and_open_below()
    {
        using var player = Open("bidel_talar");
        player.List([.. Numbered(0, 30)]);
        player.Wheel(player.Shown<roomBtn>()[0], -10);
        var watched = player.Shown<roomBtn>()[11];
        var place = watched.CentreOnCanvas;

        // R3 to R42 in reverse: R0 to R2 close above the watched row and R30 to R42 open below.
        // The kept rows must ignore the reversed order.
        player.List([.. Numbered(3, 40).Reverse()]);
        player.Scene.LayOut();

        // Three rows fewer above must be made up for by the scroll position, so the row stays at
        // the same point on the canvas.
        Assert.Equal(place, watched.CentreOnCanvas);

        static IEnumerable<Dictionary<string, string>> Numbered(int first, int count) =>
            Enumerable.Range(first, count).Select(number => Room($"R{number}", "bidel"));
    }

    [Fact]
    public void A_room_without_a_picture_gets_the_default_one_and_later_lists_fetch_nothing()
    {
        using var player = Open("hokm_talar");
        player.List(Room("A"));
        player.Until(() => player.Shown<roomBtn>()[0].picture.Photo is not null);
        // A is a kept row, so its new picture address is ignored; the wait gives a mistaken fetch
        // time to show up.
        player.List(Room("A", "hokm", ("room_pic", "https://localhost/other.png")));
        player.Wait(1);

        Assert.Single(player.Wire.Requests, request => request.ToString().Contains("https://localhost/img/main.png"));
        Assert.DoesNotContain(player.Wire.Requests, request => request.ToString().Contains("other.png"));
    }

    [Fact]
    public void The_live_lobby_lists_hokm_and_shelem_and_starts_afresh_on_each_tab()
    {
        using var player = Open("live");
        Assert.Equal("""{"kind":"hokm"}""", Assert.Single(player.Sent("live-hokm-join")).Json);
        // The hokm tab shows shelem rooms too, but leaves out the bidel one.
        player.List(Room("A"), Room("X", "bidel"), Room("B", "shelem"));
        Assert.Equal("AB", player.Rooms);

        player.Tap("SHELEM");
        // B is a shelem room and was on show, yet it goes as well: the new tab stays empty until
        // its own list comes.
        Assert.Equal("", player.Rooms);
        Assert.Equal("""{"kind":"shelem"}""", Assert.Single(player.Sent("live-shelem-join")).Json);

        player.List(Room("B", "shelem"));
        player.TapText("B");
        Assert.Equal("B", Assert.Single(player.Sent("joinGame-shelem"))["room_id"]);
    }

    /// <summary>
    /// Hidden labels are left out altogether, so a game without rules, such as bidel, leaves no
    /// empty place between the bars.
    /// </summary>
    static string Texts(roomBtn row) =>
        string.Join('|', row.Labels.Where(label => label.IsShown).Select(label => label.Text));
}
