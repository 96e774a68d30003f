/*
 * Stores a room's lines and sends them out. Guest.LinesHeard is the number of lines a guest has
 * been sent, and it ties the methods together: Say appends a line and calls CatchUp for reachable
 * guests, while a guest out of reach keeps the old count until a later CatchUp sends the rest.
 */
namespace Talar.StandIn;

/// <summary>One room's chat. Every guest gets each line once, also across a lost link.</summary>
sealed class RoomChat(Room room)
{
    const int HistoryLength = 50;

    readonly List<Line> lines = [];

    public int Count => lines.Count;

    /// <summary>Says something to the room and returns the id of the line.</summary>
    public string Say(Account sender, string text, string replyTo = "")
    {
        if (!room.Options.Chat)
        {
            return "";
        }

        // Ids follow the position: the first line is m1. Lines are only ever appended, which keeps
        // both the ids and LinesHeard valid.
        lines.Add(new Line($"m{lines.Count + 1}", sender, text, replyTo));
        foreach (var guest in room.Guests.Where(guest => guest.IsReachable))
        {
            CatchUp(guest);
        }

        return lines[^1].Id;
    }

    public void ShowEmoji(Account sender, int emoji)
    {
        if (room.Options.Emoji)
        {
            room.Broadcast("emoji-get", new { sender = sender.Name, emoji });
        }
    }

    public void SendHistory(Guest guest)
    {
        // Counts older lines as heard as well. With 60 lines the guest gets m11 to m60 and
        // LinesHeard becomes 60, so the next CatchUp starts at m61.
        guest.LinesHeard = lines.Count;
        guest.Account.Send("messages-load-room", new
        {
            chats = lines.TakeLast(HistoryLength).Select(line => Payload.Merge(new { username = line.Sender.Name }, FieldsOf(line))),
        });
    }

    public void CatchUp(Guest guest)
    {
        foreach (var line in lines.Skip(guest.LinesHeard))
        {
            guest.Account.Send("messages", Payload.Merge(new { sender = line.Sender.Name, gm = room.Kind.NoChatFee }, FieldsOf(line)));
        }

        guest.LinesHeard = lines.Count;
    }

    object FieldsOf(Line line) =>
        new { message = line.Text, ava = room.World.Accounts.PictureUrl(line.Sender), id = line.Id, reply_to = line.ReplyTo };

    sealed record Line(string Id, Account Sender, string Text, string ReplyTo);
}
