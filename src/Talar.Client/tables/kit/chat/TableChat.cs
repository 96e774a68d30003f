/*
 * Joins a table's chat drawer to the room: Start places the drawer, creates the log that fills it,
 * and wires the buttons, text box and swipes. Button taps go through show_chat, swipes through
 * JudgeSwipe, and both flip IsOpen together with the drawer. The log's Arrived event raises the
 * unread count while the drawer is shut. Typed lines and quick phrases meet in SendLine, which
 * makes the request and resets the input.
 */
namespace Talar.Client.Tables;

/// <summary>A table's chat panel: opening and shutting it, the unread count, and sending.</summary>
sealed class TableChat(TableRoom room, ChatOptions options, PlayerReport report, FramePacing pacing) : Component
{
    internal readonly ChatDrawer view = new(options);

    // Clipped, so that in a wide window the panel does not slide over the backdrop.
    readonly Box chat_container = new() { Clips = true };
    int num_msg_show;

    public IconButton Button { get; } = new(Icons.Chat);

    public IconButton pre_messages_btn { get; } = new(Icons.QuickChat);

    public bool IsOpen { get; private set; }

    /// <summary>Whether the room lets this user chat. It starts false.</summary>
    public bool Allowed
    {
        get => chat_container.Visible;
        set
        {
            // Hiding the container hides an open drawer too, but leaves IsOpen as it was.
            chat_container.Visible = Button.Visible = value;
            pre_messages_btn.Visible = value && options.QuickPhrases;
        }
    }

    protected override void Start()
    {
        Allowed = false;
        // Start and End depend on the reading direction, so the comparison turns a physical side
        // into one of them. From the right, the drawer sits at Start in a right-to-left scene and
        // at End otherwise.
        Screen.Layers.Bars.Add(chat_container.With(view.Aligned(options.FromRight == Scene.RightToLeft ? Align.Start : Align.End, Align.Start)));

        // Callbacks left null switch features off: without open_reply, for example, a row's menu
        // has no reply entry.
        var log = new TableChatLog(room, options, view.chat_scrollview, new ChatOwner(App.Mutes)
        {
            DoubleTap = options.DoubleTap,
            open_reply = options.Replies ? open_reply : null,
            open_report_panel = report.open_report_panel,
        });
        log.Arrived += CountUnread;
        Add(log);
        if (options.QuickPhrases)
        {
            Add(new QuickPhrases(pre_messages_btn, send_message_quick));
        }

        Button.Tapped += show_chat;
        view.close_btn.Tapped += show_chat;
        view.send_btn.Tapped += send_message;
        view.message_new.Submitted += send_message;
        Scene.Pointer.Swiped += JudgeSwipe;
    }

    /// <summary>
    /// Opening and shutting by button both clear the count, and the frame pacing follows the new
    /// state.
    /// </summary>
    void show_chat()
    {
        view.Slide(IsOpen = !IsOpen);
        ClearUnread();
        if (IsOpen)
        {
            pacing.open_fps();
        }
        else
        {
            pacing.limit_fps();
        }
    }

    void JudgeSwipe(SKPoint direction)
    {
        // Positive means the finger moved into the table from the drawer's edge: for a drawer on
        // the right, X = -120 gives 120. A shut drawer needs more than SwipePixels inwards, an
        // open one more than that outwards.
        var inwards = options.FromRight ? -direction.X : direction.X;
        if (!Allowed || !(socket.IsUp || options.SwipesOffline) || (IsOpen ? -inwards : inwards) <= options.SwipePixels)
        {
            return;
        }

        if (!options.PlainSwipes)
        {
            show_chat();
            return;
        }

        // A plain swipe leaves the frame pacing alone and clears the count on shutting only.
        view.Slide(IsOpen = !IsOpen);
        if (!IsOpen)
        {
            ClearUnread();
        }
    }

    void ClearUnread() => Button.Badge.Count(num_msg_show = 0);

    void CountUnread()
    {
        if (IsOpen)
        {
            return;
        }

        // The count is raised first, so the badge shows the new message as well.
        Button.Badge.Count(++num_msg_show);
        // The setting is inverted: 0 plays the sound, other values silence it.
        if (Settings.GetInt("sound_chat") == 0)
        {
            Play(Sounds.Chat);
        }
    }

    void open_reply(Sprite? picture, string name, string text, string id)
    {
        view.reply_container.open_reply(picture, name, text, id);
        view.message_new.Focus();
    }

    /// <summary>
    /// The text and reply id are read here, before SendLine clears them.
    /// </summary>
    void send_message() => SendLine(view.message_new.Text, view.reply_container.reply_id);

    void send_message_quick(string message) => SendLine(message, "");

    void SendLine(string message, string reply_to)
    {
        (string, string)[] answers = options.Replies ? [("reply_to", reply_to)] : [];
        // With replies on, reply_to is sent even when it is empty; with replies off, the field is
        // left out.
        room.Request("new-message", [("kind", room.Kind), ("message", message), .. answers]);
        view.reply_container.close_reply();
        view.message_new.Text = "";
        // Position 0 is the end of the list, where new rows are added.
        view.chat_scrollview.Position = 0;
    }
}
