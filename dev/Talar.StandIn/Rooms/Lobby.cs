/*
 * Answers requests for the list of rooms and keeps those lists fresh. Two of the requests also
 * enter the account in a set of browsers, while the two "room-list" ones get a single reply. Once
 * a second the list is built again and goes to that set if it differs from the last one pushed.
 */
namespace Talar.StandIn;

/// <summary>The list of open rooms, for the lobbies and for the counts on the home screen.</summary>
sealed class Lobby
{
    /// <summary>The people whom a real server would have online besides the cast.</summary>
    const int Crowd = 160;

    readonly World world;
    readonly Rooms rooms;
    readonly HashSet<Account> browsing = [];
    string lastPushed = "";

    public Lobby(World world)
    {
        (this.world, rooms) = (world, world.Feature<Rooms>());
        world.On("join-talar", Browse);
        world.On("give_me_data", Browse);
        world.On("room-list-shelem", (peer, _) => peer.Send("room-list", OpenRooms()));
        world.On("room-list-bidel", (peer, _) => peer.Send("room-list", OpenRooms()));
        world.Every(1, PushChanges);
    }

    /// <summary>The record of "room-list" for any rooms.</summary>
    public object ListOf(IReadOnlyList<Room> listed) => new
    {
        rooms = listed.Select(Entry),
        online_users = Crowd + world.Accounts.All.Count(account => account.IsComputer || account.Peer is not null),
        num_rooms = listed.Count,
    };

    /// <summary>
    /// A full room stays listed until its match starts, and a room comes back between matches, when
    /// its match is null again.
    /// </summary>
    object OpenRooms() => ListOf([.. rooms.All.Where(room => room is { Match: null, IsShow: false, Kind.Events.Create: not null })]);

    object Entry(Room room) => Payload.Merge(
        new
        {
            room_id = room.Name,
            room_kind = room.Kind.Name,
            room_pic = room.Owner is { } owner ? world.Accounts.PictureUrl(owner) : "",
            num = room.Seats.Count(seat => seat.Player is not null),
            time = room.Options.TurnSeconds,
            chat = room.Options.Chat,
            emoji = room.Options.Emoji,
        },
        room.Rules.ListFields);

    void Browse(Peer peer, Request request)
    {
        browsing.Add(peer.Account);
        peer.Send("room-list", OpenRooms());
    }

    void PushChanges()
    {
        // Whoever has entered a room since asking stops getting pushes until they ask again.
        browsing.RemoveWhere(account => rooms.RoomOf(account) is not null);
        if (browsing.Count == 0)
        {
            return;
        }

        // The text compared includes the online count, so someone connecting triggers a push even
        // when no room has changed.
        var list = Payload.Record(OpenRooms());
        if (list != lastPushed)
        {
            lastPushed = list;
            foreach (var account in browsing)
            {
                account.Send("room-list", OpenRooms());
            }
        }
    }
}
