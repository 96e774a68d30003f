/*
 * Holds the transcript of two friends and pushes what changes in it to whichever of them has the
 * chat open. Open registers a reader with an empty set of lines, Page and Say fill that set with
 * what the reader has been sent, and Close drops it. An edit, a single deletion, a reaction or a
 * single read mark first finds its line through LineOf, which also checks who wrote it, and then
 * goes out through Tell.
 */
namespace Talar.StandIn;

/// <summary>The conversation of two friends. Whatever happens in it is told to those of them who have it open.</summary>
sealed class PrivateChat(World world, Account one, Account other)
{
    readonly Dictionary<Account, HashSet<ChatLine>> readers = [];

    public Transcript Transcript { get; } = new(world);

    /// <summary>Those of the two who keep their online status from the other.</summary>
    public HashSet<Account> Hiding { get; } = [];

    /// <summary>Those of the two who want no notifications of the other's messages.</summary>
    public HashSet<Account> Undisturbed { get; } = [];

    /// <summary>
    /// Any account that is not one yields one, so callers must pass one of the two.
    /// </summary>
    public Account FriendOf(Account account) => account == one ? other : one;

    public bool ShowsOnline(Account account) => account.IsOnline() && !Hiding.Contains(account);

    public IEnumerable<ChatLine> UnreadFrom(Account sender) => Transcript.Lines.Where(line => line.Sender == sender && !line.Read);

    public void Open(Account reader)
    {
        readers[reader] = [];
        ReadAll(reader);
    }

    public void Close(Account reader) => readers.Remove(reader);

    public IEnumerable<object> Page(Account reader, int start)
    {
        var received = readers.GetValueOrDefault(reader);
        // If the reader was sent 20 lines and 3 of them have been deleted, a request from 20 still
        // counts all 20 and begins at the next older line. Without the set it would skip 3 lines
        // that were never sent.
        var page = Transcript.Page(start, received);
        received?.UnionWith(page);
        return page.Select(line => Payload.Merge(
            Transcript.AsHistory(line),
            new { online = ShowsOnline(line.Sender), mine = line.Sender == reader, read = line.Read, edited = line.Edited, react = line.Reaction }));
    }

    public ChatLine Say(Account sender, string text, string replyTo = "")
    {
        var (line, friend) = (Transcript.Add(sender, text, replyTo), FriendOf(sender));
        foreach (var received in readers.Values)
        {
            // The push below reaches each open reader, so the line counts as sent and shifts their
            // later offsets by one.
            received.Add(line);
        }

        Tell("messages-private", Payload.Merge(Transcript.AsPush(line), new { online = ShowsOnline(sender) }));
        if (!readers.ContainsKey(friend) && !Undisturbed.Contains(friend))
        {
            friend.Send("new_notification", new { text = $"پیام جدید از {sender.Name}", text_en = $"New message from {sender.Name}" });
        }

        return line;
    }

    public ChatLine SendSticker(Account sender, int emoji, string replyTo = "")
    {
        Tell("emoji-get-private", new { sender = sender.Name, emoji });
        return Say(sender, $"emoji_{emoji}", replyTo);
    }

    public void Edit(Account sender, string id, string text)
    {
        if (LineOf(sender, id) is { } line)
        {
            (line.Text, line.Edited) = (text, true);
            Tell("messages-private-edited", new { id, msg = text });
        }
    }

    public void Delete(Account sender, string id)
    {
        if (LineOf(sender, id) is { } line)
        {
            // The line is marked and stays in the list, because new ids come from the list's
            // length: taking c1 out of three lines would make the next one a second c3.
            line.Deleted = true;
            Tell("messages-private-deleted", new { id });
        }
    }

    public void DeleteAll()
    {
        Transcript.Lines.ToList().ForEach(line => line.Deleted = true);
        Tell("messages-private-deleted-all");
    }

    /// <summary>The same reaction a second time takes it back.</summary>
    public void React(Account reader, string id, int reaction)
    {
        // Searches the friend's lines only, so a reaction to one's own line, or to a deleted one,
        // does nothing.
        if (LineOf(FriendOf(reader), id) is { } line)
        {
            line.Reaction = line.Reaction == reaction ? 0 : reaction;
            Tell("messages-private-reacted", new { id, react = line.Reaction });
        }
    }

    public void Read(Account reader, string id)
    {
        if (LineOf(FriendOf(reader), id) is { } line)
        {
            line.Read = true;
            Tell("msg_read", new { status = id, read_all = false }, only: line.Sender);
        }
    }

    public void ReadAll(Account reader)
    {
        // The pattern fails on an empty list, so nothing is sent when nothing was unread. The last
        // line is the newest, as lines stand in the order they were added.
        if (UnreadFrom(FriendOf(reader)).ToList() is [.., var last] unread)
        {
            unread.ForEach(line => line.Read = true);
            Tell("msg_read", new { status = last.Id, read_all = true }, only: last.Sender);
        }
    }

    ChatLine? LineOf(Account sender, string id) => Transcript.Find(id) is { } line && line.Sender == sender ? line : null;

    void Tell(string name, object? data = null, Account? only = null)
    {
        foreach (var reader in readers.Keys.Where(reader => (only ?? reader) == reader))
        {
            reader.Send(name, data);
        }
    }
}
