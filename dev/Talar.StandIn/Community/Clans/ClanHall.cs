/*
 * Serves the screen of a player's own clan. Handlers are registered through Clans, as OnMember for
 * what members may do and OnLeader for the tools of those who run the clan. Accepting and
 * declining share Decide, and kicking and promoting share Command, which compares ranks before it
 * acts. Both finish by sending the leader the clan's card again through ShowClan, so that the
 * screen shows the result.
 */
namespace Talar.StandIn;

/// <summary>A clan seen from inside: its card and counters, leaving it, and the tools of its admin and vicars.</summary>
sealed class ClanHall
{
    readonly World world;
    readonly Clans clans;
    /// <summary>
    /// Holds a clan together with the day of its message, so a new date makes a new entry possible.
    /// </summary>
    readonly HashSet<(Clan, DateTime Day)> announced = [];

    public ClanHall(World world)
    {
        (this.world, clans) = (world, world.Feature<Clans>());
        // Registered on the world itself, because ShowClan also has an answer for an account
        // without a clan.
        world.On("get_my_clan", (peer, _) => ShowClan(peer.Account));
        clans.OnMember("clan_info", (clan, account, _) => ShowCounters(clan, account));
        clans.OnMember("exit_group", (clan, account, _) =>
        {
            clans.Dismiss(clan, account);
            account.Send("exit_status", new { status = 1 });
        });
        clans.OnLeader("get_clan_requests", (clan, leader, _) => ShowRequests(clan, leader));
        clans.OnLeader("accept_request", (clan, leader, request) => Decide(clan, leader, request, applicant => clans.Accept(clan, applicant)));
        clans.OnLeader("decline_request", (clan, leader, request) => Decide(clan, leader, request, applicant => clan.Applicants.Remove(applicant)));
        clans.OnLeader("kick_from_clan", (clan, leader, request) =>
            Command(clan, leader, request, "kick_msg", member => clans.Dismiss(clan, member.Account)));
        clans.OnLeader("set_vicar", (clan, leader, request) => Command(clan, leader, request, "vicar_msg", member => member.Role = ClanRole.Vicar));
        clans.OnLeader("send_msg_to_group", Announce);
        clans.OnLeader("update_desc_group", (clan, leader, request) =>
        {
            clan.Description = request.Text("description");
            leader.Send("desc_updated", new { status = 1, description = clan.Description });
        });
        clans.OnLeader("update_kind_group", (clan, leader, request) =>
        {
            // Only the admin may change the kind. A vicar gets status 2 along with the kind as it
            // stands, so the client can put its switch back.
            var allowed = clan.MemberOf(leader)!.Role == ClanRole.Admin;
            clan.IsPrivate = allowed ? request.Flag("kind") : clan.IsPrivate;
            leader.Send("kind_status", new { status = allowed ? 1 : 2, kind = clan.IsPrivate });
        });
    }

    static void ShowRequests(Clan clan, Account leader) =>
        leader.Send("show_request", new { requests = clan.Applicants.Select(applicant => new { username = applicant.Name, id = applicant.Id }) });

    void ShowClan(Account account)
    {
        if (clans.Of(account) is { } clan)
        {
            var war = world.Feature<ClanWars>().Of(clan) is not null;
            account.Send("show_my_clan", Payload.Merge(world.Feature<ClanDirectory>().RecordOf(clan, account), new { war }));
        }
        else
        {
            // Someone who was thrown out since their last visit home.
            account.Send("exit_status", new { status = 1 });
        }
    }

    void ShowCounters(Clan clan, Account account)
    {
        // Members who are in no room drop out as nulls. A room is counted once for each member in
        // it, so these are numbers of members: three in one running match and one in a waiting
        // room give num_play 3 and num_waiting 1.
        var rooms = clan.Members.Select(member => world.Feature<Rooms>().RoomOf(member.Account)).OfType<Room>();
        var playing = rooms.ToLookup(room => room.Match is not null);
        account.Send("show_clan_info", new { num_waiting = playing[false].Count(), num_play = playing[true].Count() });
    }

    void Decide(Clan clan, Account leader, Request request, Action<Account> decision)
    {
        if (world.Accounts.ById(request.Text("request_id")) is { } applicant)
        {
            decision(applicant);
        }

        // Both views are sent after the decision, and also when the id was unknown, so an outdated
        // list on the leader's screen corrects itself.
        ShowRequests(clan, leader);
        ShowClan(leader);
    }

    /// <summary>Acts on a member, who must rank below the one who asks.</summary>
    void Command(Clan clan, Account leader, Request request, string done, Action<ClanMember> act)
    {
        var member = world.Accounts.Find(request.Text("username")) is { } account ? clan.MemberOf(account) : null;
        // Ranks compare in the order of the enum, User below Vicar below Admin. A vicar can
        // therefore act on plain members only, an admin on vicars too, and nobody on themselves. A
        // refusal sends nothing.
        if (member is not null && member.Role < clan.MemberOf(leader)!.Role)
        {
            act(member);
            leader.Send(done);
            ShowClan(leader);
        }
    }

    /// <summary>A clan may send one message to all its members a day.</summary>
    void Announce(Clan clan, Account leader, Request request)
    {
        // Add returns false when the clan already has an entry for this date, so one call both
        // checks the limit and uses it up.
        var allowed = announced.Add((clan, world.Date.Date));
        leader.Send("msg_status", new { status = allowed ? 1 : 2 });
        foreach (var member in clan.Members.Where(member => allowed && member.Account != leader))
        {
            member.Account.Send("new_message_from_world", new { title = request.Text("subject"), content = request.Text("msg") });
        }
    }
}
