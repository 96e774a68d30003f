/*
 * Runs a conversation with the friend whose id is in the settings under "friend_chat_id". Start
 * puts the parts together, registers the handlers and only then asks to join; the server answers
 * with pages, live messages, emojis and deletions. Rows are made by Messages and held by
 * Conversation, which the go-down button, the empty note and the report all look through. What the
 * player sends goes out through Write, which adds the reply or edit in progress and then ends it.
 */
using Talar.Client.Tables;

namespace Talar.Client.Community;

/// <summary>The chat with one friend. A message that the player sends is drawn only when the server hands it back.</summary>
sealed class chat_private : Screen
{
    const int RowsWorthAJump = 10;
    /// <summary>
    /// Position runs down to 0 at the bottom, where go_down_func ends, so a higher value is further
    /// up.
    /// </summary>
    const float FarFromBottom = 0.4f;
    const double FlashSeconds = 3;

    internal readonly PrivateChatLayout view = new();
    readonly PlayerReport report = new() { Confirmation = PlayerReport.PersianConfirmation, AlwaysNamesMessage = true };

    /// <summary>The id that the server gave this conversation. Requests name it by the friend instead.</summary>
    internal string chat_id { get; private set; } = "";

    string FriendId => Settings.GetString("friend_chat_id");

    /// <summary>
    /// This part and the three below are built on first use, because they need other members of the
    /// screen, which field initializers can't reach. Each is then kept, so all users share one
    /// instance.
    /// </summary>
    Conversation Conversation =>
        field ??= new(view, send_message, start => Send("get_messages_more_private", ("start", start), ("user_id", FriendId)));

    FriendHeader Header => field ??= new(view, FriendId);

    ChatSettings Options => field ??= new(FriendId, ReportFriend);

    /// <summary>
    /// Asks for Conversation while it is being built, so that part comes into being first if
    /// nothing has used it yet. The delete and react actions only send requests; they change no row
    /// themselves.
    /// </summary>
    PrivateMessages Messages => field ??= new(Conversation, new ChatOwner(App.Mutes)
    {
        DoubleTap = DoubleTap.Reply,
        open_reply = open_reply,
        edit_message = edit_message,
        scroll_to = Conversation.scroll_to,
        delete_message = msg_id => Send("delete-message-private", ("room", FriendId), ("id", msg_id)),
        react_message = (msg_id, react_num) => Send("react-message-private", ("room", FriendId), ("id", msg_id), ("react", react_num.ToText())),
    });

    protected override void Start()
    {
        Add(Conversation, Messages, Header, Options, report);
        On("messages-private-load-before", message_show_before);
        On("messages-private-load-more", message_show_more);
        On("messages-private", message_show);
        On("messages-private-deleted-all", messages_private_deleted_all);
        On("emoji-get-private", Emoji_get);
        On("room_id", room_id_for_chat);
        Send("join_private", ("user_id", FriendId));

        view.loading.Show();
        view.Back.Tapped += back_chat;
        view.settings_btn.Tapped += Options.open_settings;
        view.emoji_btn.Tapped += () => (view.emoji_panel.Visible ? close_emoji_panel : (Action)show_emoji_panel)();
        view.emoji_panel.Picked += send_emoji;
        view.go_down.Tapped += go_down_func;
        // Worked out anew in each frame, as scrolling, new rows and deletions all change the
        // answer. Skipping ten rows and finding another means at least 11 messages: with 10 the
        // button stays hidden, however far up the list is.
        EveryFrame(_ => view.go_down.Visible =
            view.chat_panel is { CanScroll: true, Position: > FarFromBottom } && !view.no_message.Visible
                && Conversation.msgs.Skip(RowsWorthAJump).Any());
    }

    void message_show_before(Reply reply)
    {
        // Must come before the page is handled: the old conversation is started over first, and
        // only then are the new rows added.
        if (reply.Text("reload") == "1")
        {
            Conversation.StartOver();
        }

        view.loading.Hide();
        Header.ShowLastSeen(reply.Text("online_time"));
        Options.ShowOptions(reply);
        Settings.Set("num_pv", reply.Int("num_pv"));
        var page = reply.List("chats");
        // An empty page alone doesn't prove an empty chat, since rows may already be there; the
        // note needs both to be empty.
        view.no_message.Visible = page.Count == 0 && !Conversation.msgs.Any();
        Messages.ShowPage(page);
    }

    void message_show_more(Reply reply) => Messages.ShowPage(reply.List("chats"));

    void message_show(Reply push)
    {
        view.no_message.Hide();
        // Only the friend's messages are reported as read. The player's own come back through this
        // same push and are just drawn.
        if (!Conversation.IsPlayer(push.Text("sender")))
        {
            Send("read_status", ("room", FriendId), ("id", push.Text("id")));
        }

        Messages.ShowLive(push);
    }

    void messages_private_deleted_all()
    {
        // Walks a copy of the list, since removing rows while going through the live sequence
        // could upset it.
        Conversation.msgs.ToList().ForEach(row => row.Remove());
        view.no_message.Show();
    }

    void Emoji_get(Reply reply)
    {
        // The player's own emoji is not flashed back at them.
        if (!Conversation.IsPlayer(reply.Text("sender")))
        {
            var flash = view.emoji_image_show;
            // A number without a sprite leaves the picture as it was.
            flash.Sprite = Stickers.get_sprite(reply.IntOrZero("emoji")) ?? flash.Sprite;
            flash.Pop(from: 0.2f, seconds: 0.45);
            After(FlashSeconds, () => flash.Sprite = null);
        }
    }

    void room_id_for_chat(Reply reply) => chat_id = reply.Text("id");

    void open_reply(Sprite? profile_image, string name, string message, string id)
    {
        view.reply_container.open_reply(profile_image, name, message, id);
        view.message_new.Focus();
    }

    void edit_message(string message, string id)
    {
        view.edit_container.edit_message(message, id);
        view.message_new.Focus();
    }

    void send_message(string text) => Write("new-message-private", ("message", text));

    void show_emoji_panel() => view.emoji_panel.Show();

    void close_emoji_panel() => view.emoji_panel.Hide();

    void send_emoji(int num)
    {
        close_emoji_panel();
        Write("new-emoji-private", ("emoji", num.ToText()));
    }

    /// <summary>
    /// Every outgoing message or emoji passes through here, so both can answer or replace an
    /// earlier message. The ids are read before the two containers close; closing them first could
    /// lose the ids, and leaving them open would tie the next message to the same one.
    /// </summary>
    void Write(string name, (string, string) content)
    {
        Send(name, ("room", FriendId), content, ("reply_to", view.reply_container.reply_id), ("edit_id", view.edit_container.edit_id));
        view.reply_container.close_reply();
        view.edit_container.close_edit();
    }

    /// <summary>Glides down at the pace of the whole list in a second.</summary>
    void go_down_func()
    {
        // The starting position also serves as the length in seconds: from 0.8 the glide takes 0.8
        // seconds, passes 0.4 at half its progress and ends at 0.
        var (list, from) = (view.chat_panel, view.chat_panel.Position);
        list.Animate(nameof(go_down_func), from, progress => list.Position = from * (1 - progress), Motion.Linear);
    }

    /// <summary>Reports the friend, with the last words they wrote.</summary>
    void ReportFriend()
    {
        // Skips the player's own rows and those whose text is a sticker. If nothing is left, the
        // report opens with an empty message and id.
        var last = Conversation.msgs.LastOrDefault(row => !row.mine && Stickers.Of(row.message_txt) is null);
        report.open_report_panel(Settings.GetString("friend_chat_name"), last?.message_txt ?? "", last?.id ?? "");
    }

    void back_chat()
    {
        // The server is told before the scene changes. This goes out only when the player leaves
        // by the back button.
        Send("exit_room", ("room", FriendId));
        load_scene("friends");
    }
}
