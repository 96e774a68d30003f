/*
 * Plays a scripted client at a Hokm table through its social side: emoji, likes, profiles, seasons
 * and the owner's moderation tools. A test opens its player with HokmScript.InGame, or with
 * HokmScript.Open where the game has not begun, and taps as a user would. AssertSent then checks
 * the request that left, Push plays the server's answer, and the widgets on show are checked. The
 * order matters, since many answers have an effect just on a panel that an earlier tap or push has
 * opened. ShowProfile is the shared way into the profile popup.
 */
using Talar.Client.Art;
using Talar.Client.Tables;

namespace Talar.Tests.Tables;

public class TableSocialTests
{
    /// <summary>
    /// Sending alone shows nothing at the player's own seat; the picture waits for the server's
    /// emoji-get.
    /// </summary>
    [Fact]
    public void An_emoji_shows_beside_its_sender_for_three_seconds_once_the_server_relays_it()
    {
        using var player = HokmScript.InGame(seat: 2);
        player.Tap(player.Kit.emoji.emoji_open_btn);
        player.Tap(player.Shown<Picture>().Single(picture => picture.Sprite == EmojiArt.Picture(14)));
        player.AssertSent("new-emoji", new { room = HokmScript.Room, kind = "hokm", emoji = 14 });
        Assert.False(player.Kit.emoji.emoji_panel.Visible);

        // Seat views run from the player's own seat, here p2, p3, p4, p1, so p1's emoji lands at
        // index 3. Emoji 15 lies past the 14 that Hokm offers and the stranger has no seat, so
        // both are dropped without an error.
        player.Push("emoji-get", new { sender = "p1", emoji = 14 });
        player.Push("emoji-get", new { sender = "p3", emoji = 15 });
        player.Push("emoji-get", new { sender = "stranger", emoji = 1 });
        Assert.Equal([null, null, null, EmojiArt.Picture(14)], player.SeatViews.Select(view => view.emoji.Sprite));
        player.AssertAfter(3, () => player.SeatViews[3].emoji.Sprite is null);
    }

    /// <summary>
    /// A sender is compared with the one just before, not with all earlier ones: the second ali in
    /// a row goes unnamed, but ali is named again after mina. With the setting at 1 no toast
    /// appears, though the player's own like is still sent.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { "ali", "", "mina", "ali" })]
    [InlineData(1, new string[0])]
    public void Likes_name_a_sender_once_in_a_row_unless_they_are_switched_off(int likes, string[] toasts)
    {
        using var player = HokmScript.InGame(seat: 0, player => player.Settings.Set("likes", likes));
        player.Tap(player.Get<TableLikes>().like_btn);
        player.AssertSent("new-like", new { room = HokmScript.Room, kind = "hokm" });

        Array.ForEach(["ali", "ali", "mina", "ali"], sender => player.Push("likes", new { sender }));
        // The two waits bracket a toast's life: all are still up after 2.8 seconds and gone by
        // 3.1.
        player.Wait(2.8);
        Assert.Equal(toasts, player.Shown<newLike>().Select(toast => toast.name));
        player.Wait(0.3);
        Assert.Empty(player.Shown<newLike>());
    }

    /// <summary>
    /// The views are tapped in order from the player's own seat, so seat 2 asks for p3, p4, p1. At
    /// seat 0 no portrait is the player's own and all four ask.
    /// </summary>
    [Theory]
    [InlineData(2, "p3 p4 p1")]
    [InlineData(0, "p1 p2 p3 p4")]
    public void Every_portrait_but_the_players_own_asks_for_a_profile(int seat, string asked)
    {
        using var player = HokmScript.InGame(seat);
        Array.ForEach(player.SeatViews, view => player.TapAt(view.portrait.CentreOnCanvas));
        Assert.Equal(asked, string.Join(' ', player.Sent("profile").Select(request => request["name"])));
    }

    /// <summary>
    /// A player seated at the table has a photo already, so p2's profile costs no download, while
    /// the stranger's is fetched once.
    /// </summary>
    [Theory]
    [InlineData("p2", 0)]
    [InlineData("stranger", 1)]
    public void A_profile_shows_its_numbers_and_leads_to_friendship_and_a_report(string username, int downloads)
    {
        using var player = HokmScript.InGame();
        var view = ShowProfile(player, username);
        // Six different numbers are pushed, so two labels that swapped their values would fail
        // here.
        Assert.Equal(
            ["1", "2", "3", "4", "5", "6"],
            new[] { view.points, view.points_all, view.rank, view.rank_all, view.level, view.percent }.Select(label => label.Text));
        Assert.NotNull(view.profile_image.Photo);
        Assert.Equal(downloads, player.Wire.Requests.Count(request => request.Url.EndsWith("?profile", StringComparison.Ordinal)));

        player.Tap("ADDFRIEND");
        player.AssertSent("add_friend", new { name = username });
        foreach (var (status, text) in new[] { (1, "FRDSEND"), (2, "FRDSENDBEFORE") })
        {
            player.Push("add_friend_res", new { status });
            Assert.True(player.Sees(player.T(text)));
            player.Tap("OK");
        }

        // No OK is tapped after status 3; the next tap goes straight to the last action, which
        // opens the report.
        player.Push("add_friend_res", new { status = 3 });
        player.Tap(view.actions.Children[^1]);
        player.Type("cheats");
        player.Press(Key.Enter);
        player.AssertSent("send_report", new { text = "cheats", username });
        player.Push("reported", new { message = "Thank you" });
        Assert.True(player.Sees("Thank you"));
    }

    [Fact]
    public void Seasons_are_shown_by_game_and_always_open_on_Hokm()
    {
        using var player = HokmScript.InGame();
        // Just n = 2 belongs to game 2, so the SHELEM tab must come down to one row: season 2 of
        // 1402 with rank 72.
        var seasons = Enumerable.Range(1, 4).Select(n => new { game = n == 2 ? 2 : 1, rank = 70 + n, year = 1400 + n, season = n });
        ShowProfile(player, "p2");
        player.Tap("SEASONS");
        player.AssertSent("season_results", new { name = "p2" });
        player.Push("seasons", new { seasons });
        player.Tap("SHELEM");
        Assert.Equal(
            [player.T("SUMMER"), "1402", player.T("SHELEM"), "72"],
            Assert.Single(player.Shown<season>()).Labels.Select(label => label.Text));

        // The Shelem tab is still chosen when the list arrives again, so three rows of kind 1
        // prove the return to Hokm.
        player.Push("seasons", new { seasons });
        Assert.Equal(["1", "1", "1"], player.Shown<season>().Select(row => row.kind));
    }

    /// <summary>
    /// A room goes by its owner's name, so the player owns "sara" and is a guest in "ali". The
    /// snapshot of a running game then hides both buttons from the owner too.
    /// </summary>
    [Theory]
    [InlineData("sara", true)]
    [InlineData("ali", false)]
    public void Only_the_owner_moderates_and_only_before_the_game(string room, bool owns)
    {
        using var player = HokmScript.Open(room: room);
        var tools = player.Kit.moderation;
        Assert.Equal((owns, owns), (tools.online_user_btn.IsShown, tools.block_show_btn.IsShown));
        player.Snapshot();
        Assert.Equal((false, false), (tools.online_user_btn.IsShown, tools.block_show_btn.IsShown));
    }

    /// <summary>
    /// Asking for the list is a flag on the regular seat poll, show_online, rather than a request
    /// of its own; the waits give the next poll time to leave.
    /// </summary>
    [Fact]
    public void The_owners_list_keeps_its_rows_in_order_and_a_refused_kick_is_explained()
    {
        using var player = HokmScript.Open(room: "sara");
        var tools = player.Kit.moderation;
        player.Tap(tools.online_user_btn);
        player.Wait(0.5);
        player.AssertSent("seat_names", new { room = "sara", show_online = 1 });
        // Rows that stay keep their order and newcomers go to the end: after a b c d, the answer e
        // d b gives b d e. The null case pushes a string in place of a list, and the rows must
        // stand as they were.
        foreach (var (listed, rows) in new[] { ("a b c d", "a b c d"), ("e d b", "b d e"), (null, "b d e") })
        {
            player.ShowSeats(new { users = listed?.Split(' ').Select(username => new { username }) ?? (object)"" });
            Assert.Equal(rows, string.Join(' ', player.Shown<onlineuserbtn>().OrderBy(row => row.CentreOnCanvas.Y).Select(row => row.name)));
        }

        // The tap falls on the first row, b. A refusal leaves that row in place, so the second
        // button can be tried on the same user.
        foreach (var (button, request, status, refusal) in new[]
        {
            ("KICK", "kick_user", 2, tools.kickErr),
            ("KICKANDBLOCK", "kick_user_block", 3, tools.kickBanErr),
        })
        {
            player.Tap(button);
            player.AssertSent(request, new { username = "b" });
            player.Push("kick_err", new { status });
            player.AssertAfter(3, () => !refusal.Visible);
        }

        player.Tap(tools.user_online_panel.CloseButton);
        player.Wait(0.6);
        player.AssertSent("seat_names", new { room = "sara", show_online = 0 });
    }

    /// <summary>
    /// The search is sent to the server, whose answer replaces the rows: reza is gone once ali and
    /// alma arrive. Unblocking removes the row at once, without waiting for a reply.
    /// </summary>
    [Fact]
    public void The_black_list_is_searched_and_thinned()
    {
        using var player = HokmScript.Open(room: "sara");
        player.Tap(player.Kit.moderation.block_show_btn);
        player.AssertSent("black_list_get", new { username = "", kind = "hokm" });
        player.Push("black-list", new { black_list = new[] { new { username = "reza" } } });
        player.Type("al");
        player.Press(Key.Enter);
        player.AssertSent("black_list_get", new { username = "al", kind = "hokm" });

        player.Push("black-list", new { black_list = new[] { new { username = "ali" }, new { username = "alma" } } });
        player.Tap("UNBLOCK");
        player.AssertSent("remove_black", new { username = "ali" });
        Assert.Equal("alma", Assert.Single(player.Shown<blockuser>()).name);
    }

    /// <summary>
    /// The address ends in "?profile" so that its downloads can be counted apart from the seat
    /// photos. It is the same for any username, so a test that expects no download shows that the
    /// photo came from elsewhere.
    /// </summary>
    static ProfileLayout ShowProfile(Player player, string username)
    {
        var avatar = $"https://localhost/img/cache/{player.Name}.png?profile";
        player.Push("profile_show", new { points = 1, points_all = 2, rank = 3, rank_all = 4, level = 5, win_percent = 6, username, avatar });
        player.Wait(0.3);
        return player.Kit.profile.view;
    }
}
