/*
 * Answers the requests of players who look at clans from outside, and turns a wish to join or
 * found a clan into a status number for the client. Join decides on admission both for players who
 * ask and for the computer players that Found brings to a new clan. RecordOf builds the full view
 * of a clan, members sorted by rank and then by points, and ClanHall uses it too for a player's
 * own clan.
 */
namespace Talar.StandIn;

/// <summary>Clans seen from outside: the lists, a clan's details, joining one and founding one.</summary>
sealed class ClanDirectory
{
    public const int FoundingFee = 200;
    public const int SecondsToAccept = 8;

    const int FirstFollowers = 4;

    readonly World world;
    readonly Clans clans;

    public ClanDirectory(World world)
    {
        (this.world, clans) = (world, world.Feature<Clans>());
        // A blank search trims down to nothing, which each name contains, so it lists all the
        // clans.
        world.On("get_clans", (peer, request) =>
            List(peer, clans.All.Where(clan => clan.Name.Contains(request.Text("clan").Trim(), StringComparison.OrdinalIgnoreCase))));
        world.On("get_clans_best", (peer, _) => List(peer, clans.All.OrderByDescending(clan => clan.Wins)));
        world.On("show_clan_info", (peer, request) =>
        {
            if (clans.ById(request.Text("clan_id")) is { } clan)
            {
                peer.Send("show_clan_det", RecordOf(clan, peer.Account));
            }
        });
        world.On("join_clan", (peer, request) =>
            peer.Send("join_group_res", new { status = (int)Join(peer.Account, clans.ById(request.Text("clan_id"))) }));
        world.On("create_clan", (peer, request) => peer.Send("create_group_status", new { status = Found(peer.Account, request) ? 1 : 2 }));
    }

    /// <summary>
    /// These values go out as the status of join_group_res: 0 for refused, 1 for joined, 2 for
    /// waiting. Reordering the names would change what the client is told.
    /// </summary>
    enum Admission
    {
        Refused,
        Joined,
        Waiting,
    }

    /// <summary>A clan's card and members, as one player sees them.</summary>
    public object RecordOf(Clan clan, Account reader) => new
    {
        clan = Payload.Record(new
        {
            clan_id = clan.Id,
            clan_name = clan.Name,
            description = clan.Description,
            num_users = clan.Members.Count,
            min_lvl = clan.MinLevel,
            win_num = clan.Wins,
            lose_num = clan.Losses,
            perks = clan.Perks,
            @private = clan.IsPrivate,
            role = clan.MemberOf(reader)?.RoleName,
            gem = clan.Gems,
        }),
        users = clan.Members.OrderByDescending(member => (member.Role, member.Points)).Select(member => new
        {
            username = member.Account.Name,
            role = member.RoleName,
            online = member.Account.Peer is not null || world.Feature<Rooms>().RoomOf(member.Account) is not null,
            win_num = member.Wins,
            points_for_clan = member.Points,
        }),
    };

    void List(Peer peer, IEnumerable<Clan> found) => peer.Send("show_clans", new
    {
        clans = found.Select(clan => new
        {
            clan_name = clan.Name,
            clan_id = clan.Id,
            clan_creator = clan.Creator,
            num_win = clan.Wins,
            kind = clan.IsPrivate ? world.Say("Private", "خصوصی") : world.Say("Public", "عمومی"),
        }),
    });

    Admission Join(Account account, Clan? clan)
    {
        // An account belongs to one clan at a time, and the minimum level itself is enough: with a
        // minimum of 5, level 4 is refused and level 5 passes.
        if (clan is null || clan.IsFull || account.Clan is not null || account.Level < clan.MinLevel)
        {
            return Admission.Refused;
        }

        if (!clan.IsPrivate)
        {
            clans.Admit(clan, account);
            return Admission.Joined;
        }

        // Asking again while waiting must not list the player twice among the applicants.
        if (!clan.Applicants.Contains(account))
        {
            clan.Applicants.Add(account);
        }

        // With no person as admin or vicar there is nobody to press accept, so a timer does it.
        if (clan.IsRunByComputer)
        {
            world.After(SecondsToAccept, () => clans.Accept(clan, account));
        }

        return Admission.Waiting;
    }

    bool Found(Account founder, Request request)
    {
        var name = request.Text("clan_name").Trim();
        // The checks come before the fee is taken, so a founding refused here costs nothing.
        // Exactly 200 gems are enough.
        if (name.Length == 0 || clans.Find(name) is not null || founder.Clan is not null || founder.Gems < FoundingFee)
        {
            return false;
        }

        founder.Gems -= FoundingFee;

        // The home's request carries only the name.
        var minLevel = request.Has("clan_level") ? request.Int("clan_level") : 0;
        var clan = clans.Found(founder, name, request.TextOr("clan_description", ""), minLevel, request.TextOr("clan_private", "0") == "1");

        // Word gets round at once, so that a founder has someone to accept and to go to war with.
        foreach (var follower in world.Accounts.Computers.Where(player => player.Clan is null && player.Level >= clan.MinLevel).Take(FirstFollowers))
        {
            // A public clan admits the follower at once, while a private one puts them among the
            // applicants, where the founder finds them.
            Join(follower, clan);
        }

        return true;
    }
}
