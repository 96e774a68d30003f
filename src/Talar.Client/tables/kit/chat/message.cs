/*
 * Shows one chat message with its avatar, quote, reaction, marks and menus. The creator sets the
 * fields, calls Start once, and later changes a field and calls the matching change method to
 * redraw it. What a user can do depends on which callbacks of the shared ChatOwner are set and on
 * whether the message is the user's own. Taps, menu entries and reactions end in those callbacks,
 * while muting goes straight to the shared mute list.
 */
namespace Talar.Client.Tables;

/// <summary>One line of a chat. Its owner writes the fields and calls <see cref="Start"/>.</summary>
sealed class message(ChatOwner owner) : Column(6)
{
    const double interval = 3;
    const double MarkerSeconds = 3;

    /// <summary>
    /// Negative infinity makes the first tap count as the start of a pair, whatever the stage time
    /// is.
    /// </summary>
    double lastClick = double.NegativeInfinity;
    Node? menu;
    Node? react_panel;

    public required string username { get; init; }

    public required string id { get; init; }

    public required string message_txt { get; set; }

    public required bool mine { get; init; }

    public string time { get; init; } = "";

    public bool online { get; init; }

    public bool read { get; init; }

    public bool edited { get; init; }

    /// <summary>The reaction code; 0 is none.</summary>
    public int react { get; set; }

    /// <summary>The id of the message that this one answers.</summary>
    public string reply_to { get; init; } = "";

    public string reply_to_text { get; set; } = "";

    public Sprite? pic { get; set; }

    public bool Muted { get; private set; }

    public Button? menu_btn { get; private set; }

    public Button? react_btn { get; private set; }

    /// <summary>
    /// Built on first use, because the init properties it needs are not yet set while the
    /// constructor runs.
    /// </summary>
    public MessageLayout view => field ??= new MessageLayout(username, mine, time);

    /// <summary>How a reply quotes this message.</summary>
    public string Quote => QuoteOf(username, message_txt);

    public static string QuoteOf(string username, string text) => $"{T("REPLYTO")}{username} - {text}";

    public message Start()
    {
        Add(view);
        view.bubble.Tapped += Tap;
        view.ShowMarks(online && !mine, read && mine, edited);
        // The list is asked once; after that only ban_chat1 changes this row's state.
        Muted = owner.ban_chat.Contains(username);
        change_pro();
        ShowText();
        show_react(react.ToText());
        if (reply_to != "")
        {
            change_reply();
        }

        // Other players' rows have at least the mute entry. An own row gets the button only if it
        // can be answered or edited, so the delete callback alone does not bring it.
        if (!mine || owner is { open_reply: not null } or { edit_message: not null })
        {
            menu_btn = view.AddControl(Icons.More).OnTapped(show_menu);
        }

        if (!mine && owner.react_message is not null)
        {
            react_btn = view.AddControl(Icons.Smile).OnTapped(open_react_panel);
        }

        return this;
    }

    public void change_pro() => view.avatar.Photo = pic;

    /// <summary>
    /// The quote can be tapped only if the owner can scroll to a message.
    /// </summary>
    public void change_reply() => view.ShowQuote(Stickers.InQuote(reply_to_text), owner.scroll_to is null ? null : go_to_message);

    public void change_message_status() => view.ShowMarks(read: mine);

    public void change_message_text()
    {
        ShowText();
        view.ShowMarks(edited: true);
    }

    public void show_react(string code)
    {
        // Text that is no number, or a code outside 0 to LastReaction, is ignored and the shown
        // reaction stays. The check also keeps OfReaction within its array.
        if (Numbers.TryInt(code, out var number) && number >= 0 && number <= Stickers.LastReaction)
        {
            react = number;
            view.ShowReaction(Stickers.OfReaction(number));
        }
    }

    /// <summary>Brings the row into view and marks it. Rows differ in height, so a list's position alone can miss it by screens.</summary>
    public void PointOutIn(ScrollList list)
    {
        // Lays out first, so that Reveal works with the row's current place and height.
        Scene!.LayOut();
        list.Reveal(this);
        show_reply_marker();
    }

    public void show_reply_marker()
    {
        view.Marked = true;
        // The animation changes nothing on its way; it only serves as a timer that takes the mark
        // off.
        this.Animate(nameof(view.Marked), MarkerSeconds, _ => { }, then: () => view.Marked = false);
    }

    /// <summary>
    /// Muting hides the words but keeps message_txt, so unmuting can show them again.
    /// </summary>
    void ShowText() => view.ShowText(Muted ? "..." : message_txt, Muted ? null : Stickers.Of(message_txt), Muted);

    void Tap()
    {
        var now = Scene!.Stage.Time;
        // A tap acts if it comes within 3 seconds of the stored one, and an acting tap does not
        // renew that time. Taps at 10, 11, 12 and 13 seconds: the first is stored, the next two
        // act, and the last is stored as a new start.
        if (now >= lastClick + interval - Countdown.Tolerance)
        {
            lastClick = now;
        }
        else if (owner.DoubleTap == DoubleTap.Reply)
        {
            reply();
        }
        else if (owner.DoubleTap == DoubleTap.Report)
        {
            report();
        }
    }

    void go_to_message() => owner.scroll_to?.Invoke(reply_to);

    void reply() => owner.open_reply?.Invoke(pic, username, message_txt, id);

    void report() => owner.open_report_panel?.Invoke(username, message_txt, id);

    void show_edit() => owner.edit_message?.Invoke(message_txt, id);

    void delete_message() => owner.delete_message?.Invoke(id);

    void ban_chat1()
    {
        // Flipped first, because the new value then picks the action: true saves the mute, false
        // takes it back.
        Muted = !Muted;
        (Muted ? owner.ban_chat.Save : (Action<string>)owner.ban_chat.delete)(username);
        ShowText();
    }

    void send_react(int code)
    {
        // Kept so that remove_react can send the same code again; the picture is not redrawn here.
        react = code;
        owner.react_message?.Invoke(id, code);
    }

    /// <summary>The server takes a reaction back when it is sent a second time.</summary>
    void remove_react() => owner.react_message?.Invoke(id, react);

    /// <summary>
    /// Entries that do not apply are null, and Toggle drops them.
    /// </summary>
    void show_menu() => Toggle(ref menu, columns: 1,
    [
        owner.open_reply is null ? null : Entry(Icons.Reply, T("REPLY"), reply),
        mine && owner.edit_message is not null ? Entry(Icons.Edit, T("EDIT"), show_edit) : null,
        mine && owner.delete_message is not null ? Entry(Icons.Trash, T("DELETE"), delete_message) : null,
        mine || owner.open_report_panel is null ? null : Entry(Icons.Flag, T("REPORT"), report),
        mine ? null : Entry(Icons.Mute, Muted ? "حذف بلاک چت" : "بلاک کردن چت کاربر", ban_chat1),
    ]);

    /// <summary>
    /// Codes 1 to 13 fill 13 cells; with the button that removes a reaction they make two full
    /// lines of 7.
    /// </summary>
    void open_react_panel() => Toggle(ref react_panel, columns: 7,
    [
        .. Enumerable.Range(1, Stickers.LastReaction)
            .Select(code => Choice(new Picture(Stickers.OfReaction(code)).Sized(48), () => send_react(code))),
        react == 0 ? null : Choice(Ui.Icon(Icons.Close, 32, Palette.Mist), remove_react),
    ]);

    Button Entry(Drawing icon, string text, Action action) =>
        Choice(new Row(12) { Ui.Icon(icon, 30), Ui.Body(text) }.Pad(16, 0), action);

    /// <summary>
    /// The menu closes before the action runs.
    /// </summary>
    Button Choice(Node face, Action action) => new Button { face }.AtLeast(Theme.Touch, Theme.Touch).OnTapped(close_menu).OnTapped(action);

    // Menus are built when asked for: a long history would otherwise hold thousands of them.
    void Toggle(ref Node? panel, int columns, Button?[] controls)
    {
        // Must be read before the loop: panel refers to one of this row's own fields, and
        // close_menu sets both to null.
        var wasOpen = panel is not null;
        // Closes the menus of all rows in the list, this one included, so at most one panel is
        // open at a time.
        foreach (var row in Parent!.Children.OfType<message>())
        {
            row.close_menu();
        }

        if (!wasOpen)
        {
            var plate = new Grid(columns).Skinned(Theme.Well with { Border = Palette.Edge }).Pad(6).With(controls.OfType<Button>());
            Add(panel = plate.Aligned(mine ? Align.End : Align.Start));
            // A row outside a scroll list has nothing to reveal the panel in.
            SelfAndAncestors().OfType<ScrollList>().FirstOrDefault()?.Reveal(panel);
        }
    }

    void close_menu()
    {
        menu?.Remove();
        react_panel?.Remove();
        menu = react_panel = null;
    }
}
