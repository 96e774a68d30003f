/*
 * Wraps a ClanList that opens with the "get_clans_best" request and numbers its rows until the
 * player searches.
 */
namespace Talar.Client.Community;

/// <summary>The clans with the most wins.</summary>
sealed class clan_best : Screen
{
    protected override void Start()
    {
        var list = new ClanList("get_clans_best", ranked: true);
        Show(new ClanListLayout(T("BESTCLANS"), list, new Picture(Ornaments.Trophy).Sized(132), T("BESTCLANSMOTTO")));
        Add(new NavigationBar(Tab.Clan) { ClanBadge = false }, list);
    }
}
