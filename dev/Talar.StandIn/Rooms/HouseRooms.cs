namespace Talar.StandIn;

/// <summary>Keeps the hall alive: for each game, some rooms that wait for players and some in which a match runs.</summary>
sealed class HouseRooms
{
    const int FullList = 5;

    readonly World world;
    readonly Rooms rooms;

    public HouseRooms(World world)
    {
        (this.world, rooms) = (world, world.Feature<Rooms>());
        rooms.Registered += kind =>
        {
            TopUp(kind);
            world.Every(5, () => TopUp(kind));
        };
    }

    /// <summary>Opens a room in which computer players play one match after another.</summary>
    public void OpenShow(GameKind kind) => Open(kind, kind.Seats, show: true).Start();

    void TopUp(GameKind kind)
    {
        var house = rooms.All.Where(room => room.Kind.Name == kind.Name && room.Owner is { IsComputer: true }).ToList();
        for (var count = house.Count(room => !room.IsShow && room.Match is null); count < Wanted(kind.OpenRooms); count++)
        {
            Open(kind, players: 1 + (count % (kind.Seats - 1)), show: false);
        }

        for (var count = house.Count(room => room.IsShow); count < Wanted(kind.ShowRooms); count++)
        {
            OpenShow(kind);
        }
    }

    int Wanted(int usual) => usual > 0 && world.Options.Crowded ? FullList : usual;

    Room Open(GameKind kind, int players, bool show)
    {
        var owner = rooms.IdleComputer();
        var room = rooms.Open(kind, owner.Name, new RoomOptions(world.Random.Pick(RoomOptions.TurnTimes)), kind.PickRules(world.Random), show);

        // From the last seat down, so that a newcomer always finds the first one free.
        for (var taken = 0; taken < players; taken++)
        {
            room.Sit(taken == 0 ? owner : rooms.IdleComputer(room), kind.Seats - taken);
        }

        SmallTalk.Greet(room, owner);
        return room;
    }
}
