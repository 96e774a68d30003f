namespace Talar.Client.Community;

/// <summary>The clan browser, where a player without a clan finds one or sets out to found one.</summary>
sealed class clans : Screen
{
    protected override void Start()
    {
        var list = new ClanList("get_clans", ranked: false);
        var found = Ui.Primary(T("CLANFOUND"), Icons.Plus).Compact().Opens("make_group");
        var view = new ClanListLayout(T("CLANS"), list, ClanListLayout.Muster(), T("CLANSMOTTO"), found);
        view.Actions.Add(Ui.Secondary(T("BESTCLANS"), Icons.Trophy).Compact().Opens("clan_best"));
        Show(view);
        Add(new NavigationBar(Tab.Clan) { ClanBadge = false }, list);
    }
}
