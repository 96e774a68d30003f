/*
 * Drives the table's chat panel with pushed messages and taps, and checks its rows, badge, sounds,
 * mutes and outgoing messages. The player field opens a running Hokm game, and xUnit builds a new
 * instance for each test, so no chat or setting carries over. Hear and LoadHistory act as the
 * server, while OpenChat, Choose and AssertSaid act on the panel and read what was sent. Choose
 * needs the panel open, because it taps a row's menu.
 */
using SkiaSharp;
using Talar.Client.Art;
using Talar.Client.Tables;

namespace Talar.Tests.Tables;

public sealed class TableChatTests : IDisposable
{
    const string Mute = "بلاک کردن چت کاربر";
    const string Unmute = "حذف بلاک چت";

    readonly Player player = HokmScript.InGame();

    TableChat Chat => player.Kit.chat;

    /// <summary>
    /// Read anew at each use, so an index means the row's place at that moment.
    /// </summary>
    List<message> Rows => [.. Chat.view.chat_scrollview.Rows.Children.OfType<message>()];

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_history_is_silent_quotes_later_lines_after_a_second_and_a_quote_leads_to_its_line()
    {
        LoadHistory(40, n => n switch { 0 => "39", 39 => "3", 38 => "gone", _ => "" });
        Assert.Equal(("", 0), (Chat.Button.Badge.Text, player.Host.Played.Count));
        Assert.Equal([true, false], Rows[..2].Select(row => row.mine));
        Assert.Equal(["", "", $"{player.T("REPLYTO")}ali - line 3"], new[] { Rows[0], Rows[38], Rows[39] }.Select(row => row.view.quote!.Text));
        player.AssertAfter(1, () => Rows[0].view.quote!.Text == $"{player.T("REPLYTO")}ali - line 39");

        OpenChat();
        Assert.True(Chat.view.chat_scrollview is { CanScroll: true, AtEnd: true });
        Assert.NotNull(Rows[39].pic);
        // All forty rows name the same picture address, and it must be fetched just once.
        Assert.Single(player.Wire.Requests, request => request.Url.EndsWith("?chat", StringComparison.Ordinal));

        player.Tap(Rows[39].view.reply_box!);
        Assert.Same(Rows[3], Assert.Single(Rows, row => row.view.Marked));
        // A point that can be tapped proves that the list has scrolled to the line, not merely
        // marked it.
        Assert.NotNull(player.PointOn(Rows[3].view.bubble));
        player.AssertAfter(3, () => !Rows[3].view.Marked);
    }

    [Fact]
    public void Messages_are_counted_and_heard_only_while_the_panel_is_shut()
    {
        Hear("p2", "one");
        player.Settings.Set("sound_chat", 1);
        Hear("p3", "two");
        Assert.Equal("2", Chat.Button.Badge.Text);
        // Hear sends an empty ava, so the row takes its photo from the sender's seat.
        Assert.Same(player.SeatViews[2].image.Photo, Rows[1].pic);

        player.Settings.Set("sound_chat", 0);
        OpenChat();
        Hear("p2", "three");
        Assert.Equal("", Chat.Button.Badge.Text);
        // The one sound belongs to "two", which came while sound_chat was 1; "one" came before it
        // was set.
        Assert.Equal([Sounds.Chat], player.Host.Played);

        player.Tap(Chat.view.close_btn);
        Hear("p2", "four");
        // Opening the panel cleared the count, so it starts again from one.
        Assert.Equal("1", Chat.Button.Badge.Text);
    }

    [Fact]
    public void A_spectator_gets_the_history_but_no_live_message()
    {
        player.StartGame(mySeat: 0);
        player.Snapshot();
        LoadHistory(2, _ => "");
        Hear("p2", "unheard");
        Assert.Equal(["line 0", "line 1"], Rows.Select(row => row.message_txt));
    }

    [Fact]
    public void A_swipe_of_more_than_a_hundred_pixels_slides_the_panel_where_chat_is_allowed()
    {
        // The rows build on each other: 102 opens the panel, 150 and -99 leave it open, and -102
        // shuts it. Dividing by 0.75 turns pixels into canvas units, so 150 pixels are a drag of
        // 200.
        foreach (var (chat, pixels, open) in new[]
        {
            (1, 99, false), (1, -150, false), (0, 150, false), (1, 102, true), (1, 150, true), (1, -99, true), (1, -102, false),
        })
        {
            player.Snapshot(new { chat });
            player.Drag(new SKPoint(360, 900), new SKPoint(360 + (pixels / 0.75f), 900));
            player.Wait(0.3);
            Assert.Equal(open, Chat.view.IsShown);
        }
    }

    [Fact]
    public void A_second_tap_within_three_seconds_starts_a_reply_which_ends_with_the_next_message()
    {
        Hear("p2", "question");
        OpenChat();
        var bar = Chat.view.reply_container;
        player.Tap(Rows[0].view.bubble);
        player.Wait(3);
        // This tap comes too late to be a second one, but it counts as a first, and the tap 2.9
        // seconds later completes the pair.
        player.Tap(Rows[0].view.bubble);
        Assert.False(bar.Visible);
        player.Wait(2.9);
        player.Tap(Rows[0].view.bubble);
        Assert.Equal((true, "p2", "question"), (bar.Visible, bar.reply_name.Text, bar.reply_message.Text));

        player.Type("answer");
        player.Press(Key.Enter);
        AssertSaid("answer", reply_to: "question");
        // Nothing is typed here; the empty reply_to shows that the answer before it ended the
        // reply.
        player.Tap(Chat.view.send_btn);
        AssertSaid("", reply_to: "");

        Choose(Rows[0], player.T("REPLY"));
        player.Tap(bar.close_btn);
        player.Type(Chat.view.message_new, "never mind");
        player.Tap(Chat.view.send_btn);
        AssertSaid("never mind", reply_to: "");
        // What the player sends adds no row by itself; a row comes with the server's message.
        Assert.Single(Rows);
    }

    /// <summary>
    /// With 13 stored the phrases are numbered 0 to 12, so pre-msg-12 is the last one offered; 20
    /// are cut to 15.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(13, 13)]
    [InlineData(20, 15)]
    public void Up_to_fifteen_phrases_are_offered_and_none_is_sent_as_a_reply(int stored, int offered)
    {
        player.Settings.Set("num-pre-msg", stored);
        player.Settings.Set("pre-msg-12", "Well played");
        // The room is opened again after the settings are stored, so that the new table starts
        // with them.
        player.Open("room");
        player.Push("room_status", new { chat_status = 1, saras_status = 0 });
        Hear("p2", "question");
        OpenChat();
        // A reply is begun first, so that the empty reply_to below shows that the phrase dropped
        // it.
        Choose(Rows[0], player.T("REPLY"));
        player.Tap(Chat.pre_messages_btn);
        Assert.Equal((offered, offered == 0), (player.Shown<quick_message_send>().Count, player.Sees(player.T("NOTABLEPHRASES"))));
        if (offered > 0)
        {
            player.TapText("Well played");
            AssertSaid("Well played", reply_to: "");
            Assert.Equal((false, 0), (Chat.view.reply_container.Visible, player.Shown<quick_message_send>().Count));
        }
    }

    [Fact]
    public void Muting_from_an_older_row_keeps_the_mutes_made_since()
    {
        Hear("p2", "early");
        Hear("p3", "late");
        OpenChat();
        Choose(Rows[1], Mute);
        // This row was made before p3 was muted, so a mute list remembered by the row would lose
        // p3 when saved.
        Choose(Rows[0], Mute);
        Assert.Equal(["p3", "p2"], Stored());

        Hear("p3", "emoji_3");
        Hear("p4", "polite");
        Assert.Equal(["...", "...", "...", "polite"], Rows.Select(row => row.view.text.Text));
        // A muted sender's sticker is hidden as well, not only the text.
        Assert.Null(Rows[2].view.sticker);

        Choose(Rows[1], Unmute);
        Assert.Equal(["p2"], Stored());
        Assert.Equal("late", Rows[1].view.text.Text);

        List<string>? Stored() => NrbfListReader.Read(player.Disk.Files.Contents[MuteList.FileName])?.Items;
    }

    [Theory]
    [InlineData("emoji_12", 12)]
    [InlineData("emoji_", null)]
    [InlineData("emoji_x", null)]
    [InlineData("emoji_9999", null)]
    [InlineData("emoji_-1", null)]
    public void A_sticker_shows_its_picture_in_a_row_and_a_quote_and_an_unknown_one_its_text(string text, int? picture)
    {
        Hear("p2", text);
        Hear("p3", "answer", reply_to: text);
        Assert.Equal(picture is { } number ? (EmojiArt.Picture(number), "") : (null, text), (Rows[0].view.sticker?.Sprite, Rows[0].view.text.Text));
        // A quoted sticker leaves a single space in place of its code, while an unknown code is
        // quoted as written.
        Assert.Equal($"{player.T("REPLYTO")}p2 - {(picture is null ? text : " ")}", Rows[1].view.quote!.Text);
    }

    /// <summary>
    /// The pieces give a line with no place to break, right-to-left words, and emoji with markup
    /// and line ends.
    /// </summary>
    [Theory]
    [InlineData("W")]
    [InlineData("این دست مال ماست ")]
    [InlineData("😄好<b>a\n")]
    public void A_long_text_wraps_inside_its_row(string piece)
    {
        var text = string.Concat(Enumerable.Repeat(piece, 300));
        // The long text serves as sender, message and id, so the name has to fit as well.
        Hear(text, text);
        Hear(player.Name, text + "!", reply_to: text);
        OpenChat();

        Assert.Empty(Inspection.Of(player));
        Assert.All(Rows, row => Assert.True(row.view.text is { IsCut: false, TextSize.Height: > 200 }));
        Assert.True(Rows[1].AreaOnCanvas.Top >= Rows[0].AreaOnCanvas.Bottom);
    }

    [Fact]
    public void A_message_can_bring_an_offer_to_reopen_the_chat_and_one_without_the_count_is_still_shown()
    {
        // PushBad is used because gm is left out; the row must appear all the same.
        player.PushBad("messages", new { message = "plain", sender = "p2", ava = "", id = 1, reply_to = "" });
        Hear("p2", "closed", gm: 2);
        OpenChat();
        Assert.Equal(2, Rows.Count);
        var offer = Assert.Single(player.Shown<open_script>());
        Assert.Equal("2", offer.gm_num_b_open.Text);

        player.Tap(offer);
        player.Tap("OPENCHAT");
        player.AssertSent("open_my_chat", new { });
        Assert.False(player.Get<OpenChatOffer>().panel_open_chat.Visible);
    }

    [Fact]
    public void A_reported_message_is_named_and_the_panel_stays_until_the_server_answers()
    {
        Hear("p2", "rude");
        OpenChat();
        Choose(Rows[0], player.T("REPORT"));
        player.Type("insult");
        player.Tap("SENDREPORT");
        player.AssertSent("send_report", new { text = "insult", username = "p2", message_text = "rude", id = "rude" });
        Assert.True(player.Sees(player.T("SENDREPORT")));

        player.Push("reported", new { message = "" });
        Assert.Equal((true, false), (player.Sees(player.T("REPORTED")), player.Sees(player.T("SENDREPORT"))));
    }

    void OpenChat()
    {
        player.Tap(Chat.Button);
        player.Wait(0.3);
    }

    /// <summary>A message's text serves as its id too.</summary>
    void Hear(string sender, string message, string reply_to = "", int gm = 0) =>
        player.Push("messages", new { message, sender, ava = "", id = message, reply_to, gm });

    /// <summary>
    /// Even lines are the player's own and odd ones ali's. The ids are numbers, while answers gives
    /// the reply_to as text, empty for no reply.
    /// </summary>
    void LoadHistory(int lines, Func<int, string> answers) => player.Push("messages-load-room", new
    {
        chats = Enumerable.Range(0, lines).Select(id => new
        {
            username = id % 2 == 0 ? player.Name : "ali",
            ava = $"https://localhost/img/cache/{player.Name}.png?chat",
            message = $"line {id}",
            id,
            reply_to = answers(id),
        }),
    });

    void Choose(message row, string entry)
    {
        player.Tap(row.menu_btn!);
        player.TapText(entry);
    }

    void AssertSaid(string message, string reply_to) =>
        player.AssertSent("new-message", new { room = HokmScript.Room, kind = "hokm", message, reply_to });
}
