/*
 * Shows the player's points and the ways to earn more, both taken from the single reply to get_xp.
 */
namespace Talar.Client.Community;

/// <summary>The ways of earning experience points.</summary>
sealed class xps : Screen
{
    internal readonly ExperienceLayout view = new(T("XPRULES"), Ornaments.Xp, Palette.Emerald, T("XPRULESHINT"));

    protected override void Start()
    {
        Show(view);
        Add(new NavigationBar(Tab.None) { ClanBadge = false }, new top(view.status), new BackKey());
        On("show_xp_list", show_levels_list);
        Send("get_xp", ("kind", "1"));
    }

    void show_levels_list(Reply reply)
    {
        var records = reply.List("xp");
        // The player's own total; the xp field of a record below is what that one way earns.
        view.xp.Text = reply.Text("my_xp");
        view.list.Rows.Clear();
        foreach (var (index, record) in records.Index())
        {
            view.list.Add(new xpbtn((index + 1).ToText(), record.Text("header"), record.Text("text"), record.Text("xp")));
        }
    }
}
