/*
 * Exercises the private chat screen with a scripted player: the tests push history pages, live
 * messages, presence and stickers, then check the rows, the scrolling and what was sent back.
 * xUnit builds a new instance for each test, so each has its own player, disposed at the end.
 * History is pushed newest first, whereas Rows runs from oldest to newest, so the same entry has a
 * different index in each.
 */
using System.Net;
using Talar.Client.Art;
using Talar.Client.Community;
using Talar.Client.Tables;

namespace Talar.Tests.Community;

public sealed class PrivateChatTests : IDisposable
{
    /// <summary>
    /// The friend's id and name are stored before the scene opens. The slash in the name checks
    /// that it is escaped in the picture's address, as a%2Fb.
    /// </summary>
    readonly Player player = Player.Scripted("chat_private", player =>
    {
        player.Settings.Set("friend_chat_id", "F");
        player.Settings.Set("friend_chat_name", "a/b");
    });

    PrivateChatLayout View => player.Get<chat_private>().view;

    List<message> Rows => player.Shown<message>();

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_header_loads_when_its_countdown_lands_on_zero_and_retries_its_picture_every_ten_seconds()
    {
        player.Wire.Intercept = _ => new HttpResponseMessage(HttpStatusCode.NotFound);
        player.Wait(0.2);
        Assert.Equal("a/b", View.profile_name.Text);
        player.Until(() => Downloads() == 1);
        player.Wire.Intercept = null;
        player.Wait(9);
        Assert.Null(View.profile_picture.Photo);
        // Nine seconds were too few for a retry. These 16 more pass the ten and twenty second
        // marks, yet the count ends at two, since the first retry brings the picture.
        player.Wait(16);

        Assert.NotNull(View.profile_picture.Photo);
        Assert.Equal(2, Downloads());
        Assert.Equal(Enumerable.Repeat("""{"room":"F"}""", 3), player.Sent("ping_chat").Select(sent => sent.Json));

        int Downloads() => player.Wire.Requests.Count(request => request.Url == "https://localhost/img/cache/a%2Fb.png");
    }

    [Fact]
    public void The_id_that_the_server_gives_the_chat_is_kept_but_requests_still_name_the_friend()
    {
        player.Push("room_id", new { id = "R7" });
        Assert.Equal("R7", player.Get<chat_private>().chat_id);

        player.Tap(View.Back);
        Assert.Equal("F", Assert.Single(player.Sent("exit_room"))["room"]);
    }

    [Fact]
    public void The_status_line_tells_of_presence_last_seen_and_a_lost_link()
    {
        FirstPage([]);
        Assert.Equal(("Last seen  noon", 4), (View.online_time.Text, player.Settings.GetInt("num_pv")));
        // This Persian word for online is shown as it stands, while a time such as 13:05 gets the
        // Last seen prefix.
        player.Push("pong_private", new { online_status = "آنلاین" });
        Assert.Equal("آنلاین", View.online_time.Text);
        player.Push("pong_private", new { online_status = "13:05" });
        Assert.Equal("Last seen  13:05", View.online_time.Text);

        player.Wire.Cut();
        player.Until(() => View.online_time.Text == player.T("CONNECTIONGCHAT"));
    }

    [Fact]
    public void Older_pages_keep_the_readers_place_at_most_one_a_second_and_a_reload_starts_the_offset_again()
    {
        FirstPage(Page(60, 20));
        Live("live", gm: "3");
        // Twenty entries and one live message with gm 3 move the offset to 22, so it is not a
        // plain count of rows.
        Assert.Equal(["22"], ScrollToTop());

        var (top, place) = (Rows[0], Rows[0].CentreOnCanvas);
        player.Push("messages-private-load-more", new { chats = Page(40, 20) });
        // Twenty rows went in above, yet the row that was on top has not moved on the canvas.
        Assert.Equal(("21", place), (Rows[0].id, top.CentreOnCanvas));
        // Only about a tenth of a second has passed since the last request, so this scroll sends
        // nothing yet. The request for 42, which is 22 plus the 20 older entries, goes out during
        // the wait.
        Assert.Equal(["22"], ScrollToTop());
        player.Wait(3);
        Assert.Equal(["22", "42"], Starts());

        FirstPage(Page(61, 15));
        Assert.Equal(15, Rows.Count);
        Assert.Equal(["22", "42", "15"], ScrollToTop());
    }

    [Fact]
    public void A_new_message_comes_into_view_only_for_a_reader_at_the_bottom_and_the_jump_button_leads_there()
    {
        FirstPage(Page(30, 30));
        Live("a");
        Assert.True(View.chat_panel is { CanScroll: true, AtEnd: true });
        Assert.False(View.go_down.Visible);

        // Leaves the bottom, so that message b must not move the view.
        player.Wheel(View.chat_panel, 15);
        var place = View.chat_panel.ScrollY;
        Live("b");
        Assert.Equal(place, View.chat_panel.ScrollY);

        player.Tap(View.go_down);
        player.Wait(1);
        player.Scene.LayOut();
        Assert.True(View.chat_panel.AtEnd);
    }

    [Fact]
    public void A_quote_names_its_message_and_leads_to_it_however_far_up()
    {
        // Pushed newest first, these become rows with ids 1 to 300, so Rows[49] is the quoted 50.
        // Quoting an id that is not in the list yields an empty text.
        FirstPage([Entry(300, reply_to: "50"), Entry(299, reply_to: "gone"), .. Page(298, 298)]);
        Live("a", reply_to: "298");
        Assert.Equal(["", "Reply to mina - text 50", "Reply to mina - text 298"], Rows[^3..].Select(row => row.reply_to_text));

        player.Tap(Rows[^2].view.reply_box!);
        Assert.True(Rows[49].view.Marked);
        Assert.NotNull(player.PointOn(Rows[49].view.bubble));
    }

    [Fact]
    public void The_reply_and_edit_ids_travel_with_the_next_message_only()
    {
        FirstPage([Entry(2, mine: "1"), Entry(1)]);
        // Two taps on the friend's bubble choose it for a reply; the menu on the player's own
        // message then starts an edit, and both stay pending together.
        player.Tap(Rows[0].view.bubble);
        player.Tap(Rows[0].view.bubble);
        player.Tap(Rows[1].menu_btn!);
        player.Tap("EDIT");
        player.Tap(View.emoji_btn);
        // Button index 68 is sent as emoji 69, as the numbering starts at one.
        player.Tap(View.emoji_panel.Buttons[68]);
        player.Press(Key.Enter);

        Assert.Equal("""{"room":"F","emoji":"69","reply_to":"1","edit_id":"2"}""", Assert.Single(player.Sent("new-emoji-private")).Json);
        // Sending the sticker has used up both ids, so the message sent by Enter carries them
        // empty.
        Assert.Equal("""{"room":"F","message":"","reply_to":"","edit_id":""}""", Assert.Single(player.Sent("new-message-private")).Json);
        Assert.False(View.emoji_panel.Visible || View.reply_container.Visible || View.edit_container.Visible);
        Assert.Equal(2, Rows.Count);
    }

    [Fact]
    public void Only_the_friends_messages_are_acknowledged_and_only_their_stickers_flash()
    {
        FirstPage([]);
        Assert.True(View.no_message.IsShown);
        // sara is the player's own name, so message a is not acknowledged and is the one that gets
        // the tick after msg_read.
        Live("a", sender: "sara");
        Live("b");
        Assert.False(View.no_message.IsShown);
        Assert.Equal("""{"room":"F","id":"b"}""", Assert.Single(player.Sent("read_status")).Json);
        player.Push("msg_read", new { status = "", read_all = 1 });
        Assert.Equal([true, false], Rows.Select(row => row.view.read_tick is not null));

        player.Push("emoji-get-private", new { sender = "sara", emoji = 5 });
        Assert.Null(View.emoji_image_show.Sprite);
        player.Push("emoji-get-private", new { sender = "mina", emoji = 7 });
        player.Wait(2);
        // Emoji 70 neither replaces 7 nor prolongs it: three seconds after 7 came, the sprite is
        // gone.
        player.Push("emoji-get-private", new { sender = "mina", emoji = 70 });
        Assert.Same(EmojiArt.Picture(7), View.emoji_image_show.Sprite);
        player.Wait(1);
        Assert.Null(View.emoji_image_show.Sprite);
    }

    [Fact]
    public void An_option_is_sent_when_it_changes_and_the_back_button_says_goodbye()
    {
        FirstPage([]);
        var settings = player.Get<ChatSettings>();
        player.Tap(View.settings_btn);
        player.Wire.Sent.Clear();
        // FirstPage set my_status to 1, so this button is already chosen and sends nothing; the
        // next tap sends 0.
        player.Tap(settings.online_status.Buttons[1]);
        player.Tap(settings.online_status.Buttons[0]);
        player.Tap(settings.not_status.Buttons[1]);
        player.Tap(settings.settings_panel.CloseButton);
        player.Tap(View.Back);

        Assert.Equal(
            ["""change_online_status{"user_id":"F","status":"0"}""", """change_not_status{"user_id":"F","status":"1"}""", """exit_room{"room":"F"}"""],
            player.Wire.Sent.Where(sent => sent.Name != "ping_chat").Select(sent => sent.Name + sent.Json));
        Assert.Equal("friends", player.SceneName);
    }

    [Fact]
    public void A_malformed_entry_keeps_the_rows_before_it_and_words_of_any_length_stay_in_their_bubble()
    {
        // Entry 3 stays, while the bad entry 2 ends the page before entry 1. The second row is the
        // live message, whose long unbroken text also serves as its id.
        player.PushBad("messages-private-load-more", new { chats = new[] { Entry(3), Entry(2, mine: "x"), Entry(1) } });
        Live(new string('W', 400) + string.Concat(Enumerable.Repeat("سلام", 90)), sender: new string('ش', 200), reply_to: "3");

        Assert.Equal(2, Rows.Count);
        Assert.Empty(Inspection.Of(player));
    }

    static object Entry(int id, string mine = "0", string reply_to = "") =>
        new { username = "mina", message = $"text {id}", id, time = "12:00", reply_to, ava = "", online = 1, mine, read = 0, edited = 0, react = 0 };

    static object[] Page(int newest, int count) => [.. Enumerable.Range(0, count).Select(back => Entry(newest - back))];

    void FirstPage(object[] chats) =>
        player.Push("messages-private-load-before", new { reload = 1, chats, online_time = "noon", my_status = 1, not_status = 0, num_pv = 4 });

    /// <summary>
    /// Lays the scene out at once, so that callers read scroll positions that include the new row.
    /// </summary>
    void Live(string id, string sender = "mina", string reply_to = "", string gm = "")
    {
        player.Push("messages-private", new { sender, message = id, id, time = "12:01", reply_to, ava = "", online = 1, gm });
        player.Scene.LayOut();
    }

    /// <summary>
    /// Returns the offsets of all requests so far, not just the latest.
    /// </summary>
    IEnumerable<string> ScrollToTop()
    {
        player.Wheel(View.chat_panel, 1000);
        player.Wait(0.1);
        return Starts();
    }

    IEnumerable<string> Starts() => player.Sent("get_messages_more_private").Select(sent => sent["start"]);
}
