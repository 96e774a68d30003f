/*
 * Lets a room's owner kick guests and keep a black list, and prints reports. Both kick requests
 * end in Kick, which differs only in whether it also records the pair in blocks. The list belongs
 * to accounts, not to a Room object, and Rooms.IdleComputer reads it through Blocks when it picks
 * a computer player.
 */
namespace Talar.StandIn;

/// <summary>An owner's say over who is in their room, and everyone's way to report a player. A black list outlives the room.</summary>
sealed class Moderation
{
    readonly World world;
    readonly List<(Account Owner, Account Blocked)> blocks = [];

    public Moderation(World world)
    {
        this.world = world;
        var rooms = world.Feature<Rooms>();
        rooms.OnGuest("kick_user", (room, guest, request) => Kick(room, guest.Account, request.Text("username"), block: false));
        rooms.OnGuest("kick_user_block", (room, guest, request) => Kick(room, guest.Account, request.Text("username"), block: true));
        // Kick adds a pair without looking for an equal one, so RemoveAll is needed to clear
        // repeats too.
        world.On("remove_black", (peer, request) =>
            blocks.RemoveAll(b => b.Owner == peer.Account && b.Blocked.Name == request.Text("username")));
        world.On("black_list_get", (peer, request) => peer.Send("black-list", new
        {
            black_list = blocks
                .Where(b => b.Owner == peer.Account && b.Blocked.Name.Contains(request.Text("username"), StringComparison.OrdinalIgnoreCase))
                .Select(b => new { username = b.Blocked.Name }),
        }));
        world.On("send_report", (peer, request) =>
        {
            world.Options.Print($"{peer.Account.Name} reported {request.Text("username")}");
            peer.Send("reported", new { message = "" });
        });
    }

    /// <summary>
    /// Compares the blocker's name with the room's name and not with room.Owner.
    /// </summary>
    public bool Blocks(Room room, Account account) => blocks.Exists(b => b.Blocked == account && b.Owner.Name == room.Name);

    void Kick(Room room, Account owner, string name, bool block)
    {
        var target = world.Accounts.Find(name);
        // All checks come before any change, so a refused request neither blocks nor removes
        // anyone. An owner can't kick themselves, nor anyone during a match.
        if (room.Owner != owner || room.Match is not null || target is null || target == owner || room.GuestOf(target) is null)
        {
            owner.Send("kick_err", new { status = block ? 3 : 2 });
            return;
        }

        if (block)
        {
            blocks.Add((owner, target));
        }

        room.Leave(target);
        target.Send("kick");
    }
}
