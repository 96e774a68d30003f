/*
 * Runs the boost shop: filters the shelf by tab, opens a pack, sends the purchase and shows the
 * answer. A tapped card stores its pack number in num_open, which bb_pack_end sends when the
 * player buys. The reply reaches boost_res, which fills the answer popup and may offer a way to
 * get gems.
 */
namespace Talar.Client.Community;

/// <summary>The boost shop: eight fixed packs, bought with gems.</summary>
sealed class bashe : Screen
{
    /// <summary>The shelf places, from 1, that each tab shows: all, level, experience, daily, weekly and monthly.</summary>
    static readonly int[][] Filters = [[1, 2, 3, 4, 5, 6, 7, 8], [7], [1, 2], [1, 3], [2, 5, 6], [7, 8]];

    internal readonly BoostsLayout view = new();
    /// <summary>
    /// The number of the pack last opened; 0 until a card is tapped.
    /// </summary>
    int num_open;

    protected override void Start()
    {
        Show(view, view.bb_panel.ClosedBy(close_panel), view.responde.ClosedBy(close_res));
        Add(new NavigationBar(Tab.None) { ClanBadge = false }, new UrlOpener());
        view.gm_show.Text = Settings.GetInt("gems").ToText();
        On("boost_res", boost_res);

        // Tabs are counted from 0 and the filters from 1, hence the shift here and back in
        // change_tab.
        view.tabs.Picked += tab => change_tab(tab + 1);
        Array.ForEach(view.gm, card => card.Tapped += () => b_pack(card.Number));
        view.buy.Tapped += bb_pack_end;
        view.purse.Tapped += get_panel_pp;
        view.g_pp.Tapped += get_panel_pp;
        view.invite.Tapped += open_tel;
    }

    void change_tab(int num)
    {
        view.tabs.Chosen = num - 1;
        show_just_some(show_kind: num);
    }

    void show_just_some(int show_kind)
    {
        foreach (var (index, card) in view.gm.Index())
        {
            // Filters hold shelf places, not pack numbers. The weekly tab is kind 5, so places 2,
            // 5 and 6 stay visible, and those hold packs 8, 3 and 4.
            card.Visible = Filters[show_kind - 1].Contains(index + 1);
        }
    }

    void b_pack(int num_pack)
    {
        num_open = num_pack;
        view.Describe(num_pack);
        view.bb_panel.Show();
    }

    void bb_pack_end() => Send("b_bashe", ("kind", num_open.ToText()));

    void boost_res(Reply reply)
    {
        view.responde.Show();
        var status = reply.Text("status");
        // The balance changes only on success, and its text is taken straight from the reply.
        if (status == "success")
        {
            view.gm_show.Text = reply.Text("gems");
        }

        // Exactly one of the two buttons shows, so a player short of gems is led to get more
        // instead of just closing the popup.
        view.g_pp.Visible = status == "charge_needed";
        view.responde.Ok.Visible = !view.g_pp.Visible;
        view.responde_text.Text = reply.Text("message");
    }

    void close_panel() => view.bb_panel.Hide();

    void close_res() => view.responde.Hide();

    void get_panel_pp()
    {
        // The button inside the answer popup leads here, so that popup is closed before the
        // request.
        close_res();
        Send("request_pp_gm");
    }

    void open_tel() =>
        App.Links.Open($"tg://resolve?domain={(ServerTextsInEnglish ? Config.support_bot_en : Config.support_bot_pr)}&start=refer");
}
