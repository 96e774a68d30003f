namespace Talar.Client.Community;

/// <summary>A list of clans to search, look into and join: all there is to the clan browser and to the best clans.</summary>
/// <param name="request">Asks for the first list.</param>
/// <param name="ranked">The first list comes best first, and its rows show their places.</param>
sealed class ClanList(string request, bool ranked) : Component
{
    public readonly ClanSearch finder = new();
    public readonly ScrollList main_page = new(12, Ui.EmptyNote(Icons.Shield, T("NOCLANS")));
    public readonly ClanDetails show_details = new();
    public readonly MessagePopup panel_alert = new(T("CLANJOINTITLE"));
    string clan_id_join = "";

    protected override void Start()
    {
        Show(show_details.ClosedBy(clan_details_close), panel_alert.ClosedBy(alert_close));
        Add(finder, new KeepAlivePing(), new BackKey(), new ReplayShortcut());
        On("show_clans", show_clans);
        On("show_clan_det", show_details.Open);
        On("join_group_res", join_group_res);
        After(0.2, () => Send(request, ("clan", "")));
        show_details.join_btn.Tapped += join_clan_btn;
    }

    void show_clans(Reply reply)
    {
        var clans = reply.List("clans");
        main_page.Rows.Clear();
        main_page.Position = 1;
        foreach (var (index, clan) in clans.Index())
        {
            main_page.Add(new enterClan(clan, ranked && !finder.HasSearched ? index + 1 : null, show_clan, finder.join_clan));
        }
    }

    void show_clan(string clan_idd)
    {
        clan_id_join = clan_idd;
        Send("show_clan_info", ("clan_id", clan_idd));
    }

    void join_clan_btn() => finder.join_clan(clan_id_join);

    void join_group_res(Reply reply)
    {
        clan_details_close();
        if (reply.Text("status") switch { "1" => T("YOUJOINED"), "2" => T("JOINWAITING"), _ => null } is { } result)
        {
            panel_alert.Show(result);
        }
    }

    void clan_details_close() => show_details.Hide();

    void alert_close() => panel_alert.Hide();
}
