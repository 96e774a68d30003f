/*
 * Turns the server's chat records into message rows. Both the history and live messages pass
 * through AddRow, which quotes the answered message, adds the row to the list and indexes it by
 * id. Live rows try the sender's seat picture first; rows without a picture load one when they are
 * seen. With replies on, a later pass completes quotes whose message came after the reply, and
 * scroll_to leads from a quote to its message.
 */
namespace Talar.Client.Tables;

/// <summary>The rows of a table's chat: the room's history, then every live message.</summary>
sealed class TableChatLog(TableRoom room, ChatOptions options, ScrollList list, ChatOwner owner) : Component
{
    const double QuotePassDelay = 1;

    readonly OpenChatOffer openChat = new();
    /// <summary>
    /// Used to look up quotes. If an id comes twice, the first row keeps it.
    /// </summary>
    readonly Dictionary<string, message> byId = [];

    /// <summary>A live message has been added.</summary>
    public event Action? Arrived;

    protected override void Start()
    {
        // Must come before the first row is made, because rows take the owner in their
        // constructor. A null scroll_to leaves quotes without a tap action.
        owner = owner with { scroll_to = options.Replies ? scroll_to : null };
        Add(openChat);
        On("messages-load-room", messages_load_room);
        On("messages", message_show);
    }

    void messages_load_room(Reply reply)
    {
        foreach (var record in reply.List("chats"))
        {
            AddRow(record, record.Text("username"), null);
        }

        if (options.Replies)
        {
            list.Position = 0;
            After(QuotePassDelay, show_reply_start);
        }
    }

    void message_show(Reply reply)
    {
        // A viewer's log gets no live rows and raises no Arrived.
        if (room.viewer)
        {
            return;
        }

        // Live records name the author "sender", while those of the history use "username".
        var sender = reply.Text("sender");
        AddRow(reply, sender, room.SeatPictureOf(sender));
        Arrived?.Invoke();
        if (options.OffersOpenChat(reply.Text("gm")))
        {
            var offer = openChat.CreateRow(reply.Text("gm"));
            list.Add(options.SellsOpenChat ? offer : offer.Untouchable());
        }
    }

    void AddRow(Reply record, string sender, Sprite? picture)
    {
        var (ava, reply_to) = (record.Text("ava"), options.Replies ? record.Text("reply_to") : "");
        var row = new message(owner)
        {
            username = sender,
            mine = sender == room.MyName,
            message_txt = record.Text("message"),
            id = record.Text("id"),
            reply_to = reply_to,
            reply_to_text = QuoteOf(reply_to),
            pic = picture,
        };
        // Start must run after the fields are set, since it builds the row's view from them.
        list.Add(row.Start());
        byId.TryAdd(row.id, row);
        if (picture is null)
        {
            list.WhenSeen(row, () => getpro_pic(ava, row));
        }
    }

    void getpro_pic(string url, message row) => LoadPicture(url, photo =>
    {
        row.pic = photo;
        row.change_pro();
    });

    /// <summary>
    /// Empty both for a message that answers nothing and for an id with no row yet.
    /// </summary>
    string QuoteOf(string id) => id != "" && byId.TryGetValue(id, out var answered) ? answered.Quote : "";

    /// <summary>A history may hold a reply before the message that it answers.</summary>
    void show_reply_start()
    {
        // Only rows whose quote has changed are redrawn.
        foreach (var row in list.Rows.Children.OfType<message>().Where(row => row.reply_to_text != QuoteOf(row.reply_to)))
        {
            row.reply_to_text = QuoteOf(row.reply_to);
            row.change_reply();
        }
    }

    void scroll_to(string id)
    {
        var rows = list.Rows.Children.OfType<message>().ToList();
        var found = rows.FindIndex(row => row.id == id);
        // k is the one-based place among messages, or their count if the id is unknown; n counts
        // all rows, offers included. It is a float so that k / n keeps its fraction.
        var (k, n) = (found < 0 ? rows.Count : found + 1, (float)list.Rows.Children.Count);
        // Position runs from 1 at the top to 0 at the end. With 10 rows, the third gives 1 - 0.3 =
        // 0.7; the seventh gives 0.3, which is under 0.4, so two rows are added and it becomes
        // about 0.1.
        list.Position = 1 - (k / n) < 0.4f ? 1 - ((k + 2) / n) : 1 - (k / n);
        // An index of -1 yields null here, so an unknown id moves the list but marks no row.
        rows.ElementAtOrDefault(found)?.PointOutIn(list);
    }
}
