/*
 * Connects the private chat requests to the PrivateChat objects and keeps the unread badges in
 * step. On wraps each handler: it looks up the named friend, gets the shared chat from Between,
 * runs the handler and recounts both players. Join opens a chat and sends its first page, while
 * Leave closes whatever the player had open. New lines go through Write, which raises Written so
 * that listeners such as PenFriends can answer.
 */
namespace Talar.StandIn;

/// <summary>Routes the requests of the private chat screen to the conversation with the friend they name.</summary>
sealed class PrivateChats
{
    readonly World world;
    /// <summary>
    /// Each chat is stored under both orders of the pair, so either friend finds the same object
    /// and Leave can pick out a player's chats by owner.
    /// </summary>
    readonly Dictionary<(Account Owner, Account Friend), PrivateChat> chats = [];

    public PrivateChats(World world)
    {
        this.world = world;
        On("join_private", "user_id", (chat, player, _) => Join(chat, player));
        On("get_messages_more_private", "user_id", (chat, player, request) =>
            player.Send("messages-private-load-more", new { chats = chat.Page(player, request.Int("start")) }));
        // The request says whether the status is to be shown, so a false flag is what puts the
        // player on the list.
        On("change_online_status", "user_id", (chat, player, request) => List(chat.Hiding, player, !request.Flag("status")));
        On("change_not_status", "user_id", (chat, player, request) => List(chat.Undisturbed, player, !request.Flag("status")));
        On("new-message-private", "room", (chat, player, request) => Write(chat, player, request, request.Text("message"), chat.Say));
        // The emoji_ text serves the blank check and an edit. For a new line it is ignored, and
        // SendSticker builds the same text after announcing the sticker.
        On("new-emoji-private", "room", (chat, player, request) =>
            Write(chat, player, request, $"emoji_{request.Int("emoji")}", (sender, _, to) => chat.SendSticker(sender, request.Int("emoji"), to)));
        On("delete-message-private", "room", (chat, player, request) => chat.Delete(player, request.Text("id")));
        On("delete-message-private-all", "room", (chat, _, _) => chat.DeleteAll());
        On("react-message-private", "room", (chat, player, request) => chat.React(player, request.Text("id"), request.Int("react")));
        On("read_status", "room", (chat, player, request) => chat.Read(player, request.Text("id")));
        On("ping_chat", "room", (chat, player, _) => player.Send("pong_private", new
        {
            online_status = chat.ShowsOnline(chat.FriendOf(player)) ? world.Say("online", "آنلاین") : LastSeen(chat, chat.FriendOf(player)),
        }));

        // Only the back button says goodbye; a player who is seen at home has left all the same.
        world.On("exit_room", (peer, _) => Leave(peer.Account));
        world.On("give_me_data", (peer, _) => Leave(peer.Account));
    }

    /// <summary>A person has written a new line.</summary>
    public event Action<PrivateChat, ChatLine>? Written;

    public PrivateChat Between(Account account, Account friend) => chats.TryGetValue((account, friend), out var chat)
        ? chat
        : chats[(account, friend)] = chats[(friend, account)] = new PrivateChat(world, account, friend);

    /// <summary>Brings a player's badge of unread messages up to date.</summary>
    public void Recount(Account account) => account.Badges.PrivateMessages =
        world.Feature<Friendships>().Of(account).Sum(friend => Between(account, friend).UnreadFrom(friend).Count());

    static void List(HashSet<Account> set, Account account, bool listed) => _ = listed ? set.Add(account) : set.Remove(account);

    void On(string name, string friendField, Action<PrivateChat, Account, Request> handler) => world.On(name, (peer, request) =>
    {
        // A name that is not among the player's friends ends here without a reply, so handlers can
        // count on a real friend.
        if (world.Feature<Friendships>().Find(peer.Account, request.Text(friendField)) is { } friend)
        {
            handler(Between(peer.Account, friend), peer.Account, request);
            Recount(peer.Account);
            Recount(friend);
        }
    });

    void Join(PrivateChat chat, Account player)
    {
        // Closing the others first leaves a player with at most one open chat; in a chat left
        // open, new messages would bring no notification.
        Leave(player);
        chat.Open(player);
        // Open has just marked the friend's lines as read, so the badge must be recounted before
        // num_pv is taken from it.
        Recount(player);
        player.Send("messages-private-load-before", new
        {
            reload = true,
            chats = chat.Page(player, start: 0),
            online_time = LastSeen(chat, chat.FriendOf(player)),
            my_status = !chat.Hiding.Contains(player),
            not_status = !chat.Undisturbed.Contains(player),
            num_pv = player.Badges.PrivateMessages,
        });
    }

    void Leave(Account player)
    {
        foreach (var (_, chat) in chats.Where(entry => entry.Key.Owner == player))
        {
            chat.Close(player);
        }
    }

    void Write(PrivateChat chat, Account sender, Request request, string text, Func<Account, string, string, ChatLine> say)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return;
        }

        if (request.Text("edit_id") is { Length: > 0 } edited)
        {
            chat.Edit(sender, edited, text);
        }
        else
        {
            var line = say(sender, text, request.Text("reply_to"));
            // Edits do not get here, nor do lines sent by calling Say directly, so a computer
            // player's answer does not set off another answer.
            Written?.Invoke(chat, line);
        }
    }

    /// <summary>
    /// The time comes from the friend's newest line that is not deleted. A friend who hides their
    /// status gets the vague wording, even if they wrote a minute ago.
    /// </summary>
    string LastSeen(PrivateChat chat, Account friend) =>
        chat.ShowsOnline(friend) ? world.Say("just now", "همین حالا")
        : !chat.Hiding.Contains(friend) && chat.Transcript.Lines.LastOrDefault(line => line.Sender == friend) is { } last
            ? Transcript.Stamp(world, last.Sent)
        : world.Say("recently", "به‌تازگی");
}
