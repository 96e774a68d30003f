namespace Talar.StandIn;

/// <summary>The ways into and out of a room: create, join, rejoin and leave.</summary>
sealed class Doors
{
    readonly World world;
    readonly Rooms rooms;

    public Doors(World world)
    {
        (this.world, rooms) = (world, world.Feature<Rooms>());
        rooms.Registered += kind =>
        {
            rooms.OnShared(kind.Events.Create, (peer, request) => Create(peer.Account, kind, request));
            rooms.OnShared(kind.Events.Join, (peer, request) => Join(peer.Account, rooms.Find(request.Text("room_id"))));
            rooms.OnShared(kind.Events.Rejoin, (peer, request) => Rejoin(peer.Account, rooms.Find(request.Text("room_id"))));
        };
        world.Connected += peer => Reconnect(peer.Account);
        world.On("give_me_data", (peer, _) => Recall(peer.Account));
        world.On("join-talar", (peer, _) => Recall(peer.Account));
        world.On("exit_room", (peer, _) =>
        {
            rooms.RoomOf(peer.Account)?.Leave(peer.Account);
            peer.Send("exit_accept", new { exit = 1 });
        });
    }

    /// <summary>Set it to let only players with a verified phone number create rooms.</summary>
    public bool RequirePhone { get; set; }

    public void Join(Account account, Room? room)
    {
        if (room is null)
        {
            account.Send("room_full");
        }
        else if (RefusalOf(account, room) is { } refusal)
        {
            account.Send(refusal);
        }
        else
        {
            room.Screens.Expect(Enter(account, room));
            account.Send("load_room", new { kind = room.Kind.Name });
        }
    }

    void Create(Account account, GameKind kind, Request request)
    {
        var (options, earlier) = (RoomOptions.Read(request), rooms.Find(account.Name));
        if (RequirePhone && account.Phone.Length == 0)
        {
            account.Send("pls_verify");
        }
        else if (options.MinLevel > account.Level)
        {
            account.Send("min_level");
        }
        else if (earlier is { HasPeople: true })
        {
            account.Send("cant_create");
        }
        else
        {
            earlier?.Close();
            rooms.Open(kind, account.Name, options, kind.ReadRules(request));
            account.Send("join_own_game", new { name = account.Name, kind = kind.Name });
        }
    }

    void Rejoin(Account account, Room? room)
    {
        if (room is null || RefusalOf(account, room) is not null)
        {
            // Back to the lobby, rather than a table at which nothing will ever happen.
            account.Send("exit_accept", new { exit = 1 });
        }
        else
        {
            room.Screens.Resume(Enter(account, room));
        }
    }

    /// <summary>A table that never asks to rejoin is brought up to date as soon as its link is back.</summary>
    void Reconnect(Account account)
    {
        if (rooms.RoomOf(account) is { Kind.Events.Rejoin: null } room && room.GuestOf(account) is { Listening: true } guest)
        {
            room.Screens.Resume(guest);
        }
    }

    /// <summary>Someone seen at home or in a lobby goes back to their running match, or else has left their room.</summary>
    void Recall(Account account)
    {
        var room = rooms.RoomOf(account);
        if (room is { Match: not null } && room.SeatOf(account) is not null)
        {
            room.Screens.Expect(room.Admit(account));
            account.Send("join_old_room", new { room_kind = room.Kind.Name });
        }
        else
        {
            room?.Leave(account);
        }
    }

    Guest Enter(Account account, Room room)
    {
        if (rooms.RoomOf(account) is { } other && other != room)
        {
            other.Leave(account);
        }

        return room.Admit(account);
    }

    string? RefusalOf(Account account, Room room) =>
        room.SeatOf(account) is not null ? null
        : world.Feature<Moderation>().Blocks(room, account) ? "block"
        : account.Level < room.Options.MinLevel ? "min_level"
        : room.IsFull && !(room.Kind.Watchable && (room.Match is not null || room.IsShow)) ? "room_full"
        : null;
}
