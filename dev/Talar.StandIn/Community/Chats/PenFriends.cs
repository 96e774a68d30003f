/*
 * Gives the computer players a voice in the private chats. When an account is created, its first
 * friends each get a made-up conversation, written straight into the transcript, and the account's
 * badge is recounted once they are all in place. From then on the chats' Written event brings in
 * the lines that people write, and a computer friend who is online reads the line, may react to it
 * and then answers, each on its own timer.
 */
namespace Talar.StandIn;

/// <summary>The computer players' side of the private chats: a past with every newcomer, and answers from those who are online.</summary>
sealed class PenFriends
{
    const int Reactions = 13;
    const int Stickers = 69;
    const double MinutesBetweenLines = 47;

    /// <summary>The conversations with a newcomer's first friends: how long each is, and how many lines at its end are unread.</summary>
    static readonly (int Length, int Unread)[] Pasts = [(150, 1), (45, 0), (15, 2), (9, 0), (1, 1)];

    readonly World world;
    readonly PrivateChats chats;

    public PenFriends(World world)
    {
        (this.world, chats) = (world, world.Feature<PrivateChats>());
        chats.Written += Answer;
        world.Accounts.Created += account =>
        {
            // Zip stops at the shorter list, so at most five friends get a past.
            foreach (var (friend, past) in world.Feature<Friendships>().Of(account).Zip(Pasts))
            {
                MakeUpPast(account, friend, past.Length, past.Unread);
            }

            chats.Recount(account);
        };
    }

    void MakeUpPast(Account account, Account friend, int length, int unread)
    {
        var (transcript, previous) = (chats.Between(account, friend).Transcript, "");
        for (var i = 0; i < length; i++)
        {
            var (turn, left) = (i % Chatter.BetweenFriends.Length, length - i);
            // With 15 lines of which 2 are unread, the last two have left at 2 and 1, so they come
            // from the friend whatever their turn says.
            var sender = turn % 2 == 0 || left <= unread ? friend : account;
            var line = transcript.Add(sender, world.Say(Chatter.BetweenFriends[turn]), turn % 5 == 1 ? previous : "", left * MinutesBetweenLines);
            (line.Read, line.Edited, line.Reaction) = (left > unread, turn % 6 == 1, turn switch { 7 or 11 => 13, 8 => 1, _ => 0 });
            previous = line.Id;
        }
    }

    void Answer(PrivateChat chat, ChatLine line)
    {
        var (friend, random) = (chat.FriendOf(line.Sender), world.Random);
        if (!friend.IsComputer || !friend.IsOnline())
        {
            return;
        }

        world.After(1, () => chat.ReadAll(friend));
        if (random.OneIn(3))
        {
            world.After(1.8, () => chat.React(friend, line.Id, 1 + random.Next(Reactions)));
        }

        world.After(random.Between(2.5, 4), () =>
        {
            _ = line.Text.StartsWith("emoji_", StringComparison.Ordinal)
                ? chat.SendSticker(friend, 1 + random.Next(Stickers))
                : chat.Say(friend, world.Say(random.Pick(Chatter.Answers)), random.OneIn(3) ? line.Id : "");
            // The recount that follows a request ran before this delayed answer existed, so the
            // badge needs another one here.
            chats.Recount(line.Sender);
        });
    }
}
