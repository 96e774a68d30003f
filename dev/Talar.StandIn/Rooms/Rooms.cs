namespace Talar.StandIn;

/// <summary>All rooms of all games, and the way by which a game's requests reach the sender's room.</summary>
sealed class Rooms(World world)
{
    readonly List<Room> all = [];
    readonly HashSet<string> shared = [];

    public event Action<GameKind>? Registered;

    public IReadOnlyList<Room> All => all;

    public void Register(GameKind kind) => Registered?.Invoke(kind);

    public Room? Find(string name) => all.Find(room => room.Name == name);

    public Room? RoomOf(Account account) => all.Find(room => room.GuestOf(account) is not null);

    public Room Open(GameKind kind, string name, RoomOptions options, IRules rules, bool show = false)
    {
        all.Add(new Room(world, kind, name, options, rules) { IsShow = show });
        return all[^1];
    }

    public void Remove(Room room) => all.Remove(room);

    /// <summary>A computer player who is in no room, or failing that at least not in this one, and whom its owner has not blocked.</summary>
    public Account IdleComputer(Room? room = null)
    {
        var moderation = world.Feature<Moderation>();
        var welcome = world.Accounts.Computers
            .Where(player => Find(player.Name) is null && (room is null || (room.GuestOf(player) is null && !moderation.Blocks(room, player))))
            .ToList();
        var idle = welcome.FindAll(player => RoomOf(player) is null);
        return world.Random.Pick(idle.Count > 0 ? idle : welcome);
    }

    /// <summary>Handles a request that several kinds may name, once however many do; a null name is none.</summary>
    public void OnShared(string? name, Action<Peer, Request> handler)
    {
        if (name is not null && shared.Add(name))
        {
            world.On(name, handler);
        }
    }

    /// <summary>Handles a request from inside a room. One that crosses its sender's leaving is dropped.</summary>
    public void OnGuest(string? name, Action<Room, Guest, Request> handler) => OnShared(name, (peer, request) =>
    {
        if (RoomOf(peer.Account) is { } room)
        {
            handler(room, room.GuestOf(peer.Account)!, request);
        }
    });

    /// <summary>Handles a request of a seated player in a running match; the handler gets the number of their seat.</summary>
    /// <param name="kind">The one kind of room that the request is for, where several play the same game.</param>
    public void OnMove<TMatch>(string name, Action<TMatch, int, Request> handler, GameKind? kind = null) => world.On(name, (peer, request) =>
    {
        if (RoomOf(peer.Account) is { Match: TMatch match } room && (kind ?? room.Kind) == room.Kind && room.SeatOf(peer.Account) is { } seat)
        {
            handler(match, seat.Number, request);
        }
    });
}
