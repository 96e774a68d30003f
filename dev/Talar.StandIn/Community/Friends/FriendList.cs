/*
 * Answers the friends screen from data that Friendships and PrivateChats hold, so both must be
 * built before this class. A list request filters the player's friends by name, cuts the result to
 * a length and turns each friend into a record, with the room looked up at that moment. A nudge
 * goes only to an account found among the sender's friends, and counts against a daily allowance
 * kept here in memory.
 */
namespace Talar.StandIn;

/// <summary>The friends screen: where each friend is, and the nudges that call them to play.</summary>
sealed class FriendList
{
    const int FriendsPerLevel = 20;
    const int NudgesADay = 5;

    readonly World world;
    readonly Friendships friendships;
    readonly PrivateChats chats;
    /// <summary>
    /// Keyed by sender and calendar day, so a new date finds no entry, which reads as zero, and no
    /// reset is needed.
    /// </summary>
    readonly Dictionary<(Account, DateTime Day), int> nudges = [];

    public FriendList(World world)
    {
        (this.world, friendships, chats) = (world, world.Feature<Friendships>(), world.Feature<PrivateChats>());
        world.On("send_friend_not", (peer, request) => Nudge(peer.Account, friendships.Find(peer.Account, request.Text("id"))));
        // The level_load value sets how many pages to send from the top, not which page: 2 sends
        // the first 40 matches, including the 20 sent before. An empty username matches every
        // friend.
        world.On("get_friends_list", (peer, request) => peer.Send("show_friends_list", new
        {
            friends = friendships.Of(peer.Account)
                .Where(friend => friend.Name.Contains(request.Text("username").Trim(), StringComparison.OrdinalIgnoreCase))
                .Take(request.Int("level_load") * FriendsPerLevel)
                .Select(friend => RecordOf(friend, chats.Between(peer.Account, friend))),
            requests = friendships.Asking(peer.Account).Count(),
        }));
    }

    object RecordOf(Account friend, PrivateChat chat)
    {
        var room = world.Feature<Rooms>().RoomOf(friend);
        return new
        {
            name = friend.Name,
            online = chat.ShowsOnline(friend),
            in_game = room is not null,
            room_name = room?.Name ?? "",

            // A clan war's matches are closed to visitors.
            room_kind = room?.Kind.Name is null or "bidel-match" ? "undefined" : room.Kind.Name,
            is_playing = room?.Match is not null,
            id = friend.Id,
            num_msg = chat.UnreadFrom(friend).Count(),
        };
    }

    void Nudge(Account from, Account? friend)
    {
        var used = nudges.GetValueOrDefault((from, world.Date.Date));
        if (friend is null || used == NudgesADay)
        {
            from.Send("notification_not_send", new
            {
                title = world.Say("Not sent", "فرستاده نشد"),
                msg = world.Say("You can invite your friends five times a day.", "روزی پنج بار می‌توانید دوستانتان را به بازی دعوت کنید."),
            });
            return;
        }

        // Counted before the reply is built, so the first nudge of a day reports 4 left and the
        // fifth reports 0.
        nudges[(from, world.Date.Date)] = ++used;
        friend.Send("new_notification", new { text = $"{from.Name} شما را به بازی دعوت می‌کند.", text_en = $"{from.Name} invites you to play." });
        from.Send("notification_send", new { num_remain = NudgesADay - used });
    }
}
