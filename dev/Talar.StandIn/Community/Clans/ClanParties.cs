namespace Talar.StandIn;

/// <summary>The party search: members of one clan who look for a game of Hokm end up in the same room.</summary>
sealed class ClanParties
{
    const double SecondsToFind = 3;

    readonly World world;
    readonly Rooms rooms;
    readonly Dictionary<Clan, Room> parties = [];
    readonly Dictionary<Account, Job> searches = [];

    public ClanParties(World world)
    {
        (this.world, rooms) = (world, world.Feature<Rooms>());
        world.Feature<Clans>().OnMember("searchgameinclan", (clan, account, _) =>
            searches[account] = world.After(SecondsToFind, () => Find(clan, account)));

        // The only way out of the search leads home.
        world.On("give_me_data", (peer, _) => searches.GetValueOrDefault(peer.Account)?.Cancel());
    }

    void Find(Clan clan, Account account)
    {
        var waiting = rooms.All.FirstOrDefault(room => room == parties.GetValueOrDefault(clan) && room is { Match: null, IsFull: false });
        var party = parties[clan] = waiting ?? Open(clan, account);
        account.Send("search_find_game", new { join = waiting is not null, room = party.Name });
        world.Feature<Doors>().Join(account, party);
    }

    Room Open(Clan clan, Account account)
    {
        // The player's own name may still be on a room in which others play on.
        var name = account.Name;
        while (rooms.Find(name) is not null)
        {
            name += "+";
        }

        var room = rooms.Open(HokmGame.Kind, name, new RoomOptions(), new HokmRules(Saras: true));
        var mates = clan.Members.Select(member => member.Account).Where(mate => mate.IsComputer && rooms.RoomOf(mate) is null);
        foreach (var mate in mates.Take(2))
        {
            room.Admit(mate);
        }

        return room;
    }
}
