/*
 * Translates server records into message rows and hands them to the conversation, which places
 * them. History arrives through ShowPage and new messages through ShowLive, while the handlers
 * from Start change rows that are already present. Rows are found by id, and an event for a
 * message that is not loaded does nothing.
 */
using Talar.Client.Tables;

namespace Talar.Client.Community;

/// <summary>Makes the rows of a private chat from the server's records, and keeps them up with edits, reactions and receipts.</summary>
sealed class PrivateMessages(Conversation conversation, ChatOwner owner) : Component
{
    /// <summary>
    /// The record itself says whether the message is the player's. A quote is looked up in this
    /// page first, then among the rows present, and is empty if neither has it.
    /// </summary>
    public void ShowPage(IReadOnlyList<Reply> page) => conversation.ShowPage(page, entry => new message(owner)
    {
        mine = entry.Int("mine") == 1,
        online = entry.Int("online") == 1,
        read = entry.Int("read") == 1,
        edited = entry.Int("edited") == 1,
        react = entry.Int("react"),
        username = entry.Text("username"),
        message_txt = entry.Text("message"),
        id = entry.Text("id"),
        time = entry.Text("time"),
        reply_to = entry.Text("reply_to"),
        reply_to_text = QuoteOf(entry.Text("reply_to"), page),
    });

    public void ShowLive(Reply push)
    {
        // A push is the player's own if its sender matches their username or name. It sets no
        // read, edited or react value, so those keep their defaults.
        var row = new message(owner)
        {
            mine = conversation.IsPlayer(push.Text("sender")),
            online = push.Int("online") == 1,
            username = push.Text("sender"),
            message_txt = push.Text("message"),
            id = push.Text("id"),
            time = push.Text("time"),
            reply_to = push.Text("reply_to"),
            reply_to_text = QuoteOf(push.Text("reply_to"), page: []),
        };
        // The push goes along because the conversation also reads the picture's address and the
        // offer to reopen from it.
        conversation.ShowLive(row, push);
    }

    protected override void Start()
    {
        On("messages-private-edited", messages_private_edited);
        On("messages-private-deleted", messages_private_deleted);
        On("messages-private-reacted", messages_private_reacted);
        On("msg_read", msg_read);
    }

    /// <summary>The quoted message may be further on in the page that is being placed.</summary>
    string QuoteOf(string reply_to, IReadOnlyList<Reply> page) =>
        reply_to == "" ? ""
        : page.LastOrDefault(entry => entry.TextOr("id", "") == reply_to) is { } quoted
            ? message.QuoteOf(quoted.Text("username"), quoted.Text("message"))
        : conversation.Find(reply_to)?.Quote ?? "";

    void messages_private_edited(Reply reply)
    {
        if (conversation.Find(reply.Text("id")) is { } row)
        {
            // The row's text is replaced before the row is told to update itself.
            row.message_txt = reply.Text("msg");
            row.change_message_text();
        }
    }

    void messages_private_deleted(Reply reply) => conversation.Find(reply.Text("id"))?.Remove();

    void messages_private_reacted(Reply reply) => conversation.Find(reply.Text("id"))?.show_react(reply.Text("react"));

    void msg_read(Reply reply)
    {
        if (reply.Text("read_all") == "1")
        {
            // msgs is a lazy query over the rows, so ToList takes a snapshot before they are
            // changed.
            conversation.msgs.ToList().ForEach(row => row.change_message_status());
        }

        // Runs whether or not read_all is set; here "status" carries the id of a single message.
        conversation.Find(reply.Text("status"))?.change_message_status();
    }
}
