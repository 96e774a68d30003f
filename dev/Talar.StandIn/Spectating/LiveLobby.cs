/*
 * Remembers for each browsing account which game it watches and the rooms last sent to it. A
 * repeating timer compares that with the rooms running now and sends the list again if rooms or
 * their order differ. An account drops out when it asks for its general data or is found in a
 * room.
 */
namespace Talar.StandIn;

/// <summary>The list of running matches to watch. Its screen asks once for each tab, so later changes are pushed.</summary>
sealed class LiveLobby
{
    readonly World world;
    readonly Rooms rooms;
    readonly Dictionary<Account, (GameKind Kind, List<Room> Shown)> browsing = [];

    public LiveLobby(World world)
    {
        (this.world, rooms) = (world, world.Feature<Rooms>());
        world.On("live-hokm-join", (peer, _) => Show(peer.Account, HokmGame.Kind));
        world.On("live-shelem-join", (peer, _) => Show(peer.Account, ShelemGame.Kind));
        world.On("give_me_data", (peer, _) => browsing.Remove(peer.Account));
        world.Every(1, PushChanges);
    }

    List<Room> Running(GameKind kind) => [.. rooms.All.Where(room => room.Kind == kind && (room.Match is not null || room.IsShow))];

    void Show(Account account, GameKind kind)
    {
        var running = Running(kind);
        browsing[account] = (kind, running);
        account.Send("live-list", world.Feature<Lobby>().ListOf(running));
    }

    void PushChanges()
    {
        // Loops over a copy, because Remove and Show change browsing on the way.
        foreach (var (account, (kind, shown)) in browsing.ToList())
        {
            if (rooms.RoomOf(account) is not null)
            {
                browsing.Remove(account);
            }
            else if (!shown.SequenceEqual(Running(kind)))
            {
                // Show also stores the new list, so the next check does not send the same change
                // again.
                Show(account, kind);
            }
        }
    }
}
