/*
 * Checks clans through two clients in one world: founding, the shared game search, the admin's
 * rights and a clan war. xUnit builds the class anew for each test, so the constructor has sara
 * found Aces and ali join it every time. The tests send events as these two, let time pass with
 * WaitFor where needed, and then read either the replies or the world's own state.
 */
using Talar.StandIn;

namespace Talar.Tests.StandIn;

public class ClanTests
{
    readonly World world = new(new WorldOptions());
    readonly Caller sara;
    readonly Caller ali;

    public ClanTests()
    {
        (sara, ali) = (new Caller(world, "sara"), new Caller(world, "ali"));
        sara.Send("create_clan", ("clan_name", "Aces"), ("clan_description", ""), ("clan_level", 0), ("clan_private", 0));
        // The clan must exist by now, since its Id comes from a lookup that otherwise yields null.
        ali.Send("join_clan", ("clan_id", Aces.Id));
    }

    Clan Aces => world.Feature<Clans>().Find("Aces")!;

    [Fact]
    public void A_name_alone_founds_a_clan_that_is_open_to_all()
    {
        new Caller(world, "mina").Send("create_clan", ("clan_name", "Owls"));

        Assert.True(world.Feature<Clans>().Find("Owls") is { MinLevel: 0, IsPrivate: false });
    }

    [Fact]
    public void Clanmates_who_search_for_a_game_meet_in_one_room()
    {
        sara.Send("searchgameinclan");
        ali.Send("searchgameinclan");
        ali.WaitFor("search_find_game");

        Assert.Equal(("0", "1"), (sara.Last("search_find_game").Text("join"), ali.Last("search_find_game").Text("join")));
        Assert.Same(sara.Room, ali.Room);
    }

    [Fact]
    public void A_plain_member_commands_nobody_until_the_admin_leaves_them_the_clan()
    {
        Assert.Empty(ali.Send("kick_from_clan", ("username", "sara")));
        ali.Send("war_start");
        Assert.Equal("0", ali.Last("war_started").Text("status"));

        sara.Send("exit_group");
        ali.Send("get_my_clan");
        Assert.Equal("admin", ali.Last("show_my_clan").Child("clan").Text("role"));
    }

    [Fact]
    public void A_war_ends_on_time_and_counts_for_the_clan_that_is_ahead()
    {
        sara.Send("war_start");
        ali.WaitFor("war_started", state => state.Text("status") == "2");
        var war = world.Feature<ClanWars>().Of(Aces)!;
        foreach (var match in war.Matches.Where(match => match.Players.Any(player => !player.IsComputer)))
        {
            war.Score(match, [10, 60, 20, 100]);
        }

        // The rival may have lost wars before, so only the rise in its count is checked, while a
        // clan just founded must have exactly one win.
        var rivalLosses = war.Sides[1].Losses;
        ali.WaitFor("war_started", state => state.Text("status") == "0");

        Assert.Equal((1, rivalLosses + 1), (Aces.Wins, war.Sides[1].Losses));
    }
}
