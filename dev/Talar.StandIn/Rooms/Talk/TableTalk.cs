/*
 * Passes chat lines, emoji and likes on to the sender's room, and closes the chat of those who
 * flood. Say notes the time of each line in recent and puts the sender in Silenced once there are
 * too many. From then on their lines are answered with a notice to them alone, until OpenChat
 * takes the fee and clears both records.
 */
namespace Talar.StandIn;

/// <summary>What people send at a table: chat lines, emoji and likes. Flooding closes the sender's chat until they pay to open it.</summary>
sealed class TableTalk
{
    public const int OpeningFee = 20;
    public const int FloodLines = 20;
    const double FloodSeconds = 10;

    readonly World world;
    /// <summary>
    /// One list for all rooms, so changing rooms doesn't reset a sender's count.
    /// </summary>
    readonly List<(Account Sender, double At)> recent = [];

    public TableTalk(World world)
    {
        this.world = world;
        var rooms = world.Feature<Rooms>();
        rooms.OnGuest("new-message", (room, guest, request) =>
        {
            // The clan chat sends the same event, without a kind.
            if (request.Has("kind"))
            {
                Say(room, guest.Account, request.Text("message"), request.TextOr("reply_to", ""));
            }
        });
        rooms.OnGuest("new-emoji", (room, guest, request) => room.Chat.ShowEmoji(guest.Account, request.Int("emoji")));
        rooms.OnGuest("new-like", (room, guest, _) => room.Broadcast("likes", new { sender = guest.Account.Name }));
        world.On("open_my_chat", (peer, _) => OpenChat(peer.Account));
    }

    /// <summary>The players whose chat is closed.</summary>
    public HashSet<Account> Silenced { get; } = [];

    void Say(Room room, Account sender, string text, string replyTo)
    {
        recent.RemoveAll(line => line.At < world.Now - FloodSeconds);
        recent.Add((sender, world.Now));
        // The new line is already in the list, so 20 lines within ten seconds pass and the 21st
        // closes the chat. Blank lines count, and so do those sent while closed.
        if (recent.Count(line => line.Sender == sender) > FloodLines)
        {
            Silenced.Add(sender);
        }

        if (Silenced.Contains(sender))
        {
            sender.Send("messages", new
            {
                message = world.Say("Your chat is closed for flooding.", "چت شما به‌خاطر پیام‌های پشت‌سرهم بسته شده است."),
                sender = "Talar",
                ava = $"{world.Options.WebHost}/img/main.png",
                id = "closed",
                reply_to = "",
                gm = OpeningFee,
            });
        }
        else if (!string.IsNullOrWhiteSpace(text))
        {
            // Say returns the new line's id, which a computer player's reply then refers to.
            SmallTalk.MaybeAnswer(room, room.Chat.Say(sender, text, replyTo));
        }
    }

    void OpenChat(Account account)
    {
        // The order matters: Remove runs only if the gems suffice, so a player who is short stays
        // silenced. It returns false for an open chat, so nothing is charged then.
        if (account.Gems >= OpeningFee && Silenced.Remove(account))
        {
            account.Gems -= OpeningFee;
            // Without this, the old lines would still count and the next one could close the chat
            // again at once.
            recent.RemoveAll(line => line.Sender == account);
            account.Send("new_notification", new { text = "چت شما باز شد.", text_en = "Your chat is open again." });
        }
    }
}
