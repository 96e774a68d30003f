/*
 * Runs the clan's chat room: it joins the room on the server and passes what comes back to a
 * Conversation. Pages of earlier messages go through ShowPage and live pushes through
 * message_show, and both build their rows with RowOf. Leaving the scene tells the server that the
 * clan's messages are read.
 */
using Talar.Client.Tables;

namespace Talar.Client.Community;

/// <summary>The chat of the player's clan.</summary>
sealed class chat : Screen, IDisposable
{
    internal readonly ChatLayout view = new(T("CLANCHAT"), back: "myclan");
    readonly PlayerReport report = new() { Confirmation = PlayerReport.PersianConfirmation, AlwaysNamesMessage = true };
    readonly Conversation conversation;

    public chat() => conversation = new Conversation(view, send_message, start => Send("get_messages_more", ("start", start)));

    /// <summary>
    /// Built on first use, then shared by every row that RowOf makes, so they all report through
    /// the one panel.
    /// </summary>
    ChatOwner Owner => field ??= new ChatOwner(App.Mutes) { open_report_panel = report.open_report_panel };

    /// <summary>However the player leaves, they have read what was there.</summary>
    void IDisposable.Dispose() => Send("message_read_user", ("room", "clan"));

    protected override void Start()
    {
        Settings.Set("gp_msg", 0);
        Add(conversation, report);
        On("messages-gp-load-before", ShowPage);
        On("messages-gp-load-more", ShowPage);
        On("messages-gp", message_show);
        // Sent after the handlers are registered, so that no answer can come before something
        // listens for it.
        Send("join_chat_group");
        Scene.Own(this);
    }

    void send_message(string text) => Send("new-message", ("room", "clan"), ("message", text));

    /// <summary>
    /// Records in a page name their writer under "username" but live pushes under "sender", so each
    /// caller hands RowOf the name.
    /// </summary>
    void ShowPage(Reply reply) => conversation.ShowPage(reply.List("chats"), entry => RowOf(entry, entry.Text("username")));

    void message_show(Reply push) => conversation.ShowLive(RowOf(push, push.Text("sender")), push);

    message RowOf(Reply record, string sender) => new(Owner)
    {
        username = sender,
        mine = conversation.IsPlayer(sender),
        online = record.Int("online") == 1,
        message_txt = record.Text("message"),
        id = record.Text("id"),
        time = record.Text("time"),
    };
}
