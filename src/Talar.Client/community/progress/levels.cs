/*
 * Lists the levels that the server sends and scrolls to the player's own. show_levels_list builds
 * the rows, notes the index of the one marked mine, and turns it into a scroll position.
 */
namespace Talar.Client.Community;

/// <summary>Every level with its range of points, scrolled to the player's own.</summary>
sealed class levels : Screen
{
    internal readonly ExperienceLayout view = new(T("LEVELS"), Ornaments.Crown, Palette.Amethyst, T("LEVELSHINT"));

    protected override void Start()
    {
        Show(view);
        Add(new NavigationBar(Tab.None) { ClanBadge = false }, new top(view.status), new KeepAlivePing());
        On("show_levels_list", show_levels_list);
        Send("get_levels", ("kind", "1"));
    }

    void show_levels_list(Reply reply)
    {
        var records = reply.List("levels");
        view.xp.Text = reply.Text("xp");
        view.list.Rows.Clear();
        // Stays 0 when no record is marked mine, which gives the first row's position.
        var own = 0;
        foreach (var (index, record) in records.Index())
        {
            var mine = record.Int("mine") == 1;
            own = mine ? index : own;
            view.list.Add(new level_btn(record.Text("level"), record.Text("min_points"), record.Text("max_points"), mine));
        }

        // Row 0 gives 1 and later rows give less: with 10 levels and own at 2, (10 - 2) / 10 =
        // 0.8. The cast avoids whole-number division, which would give 0, and an empty list takes
        // 1 instead of dividing by zero.
        var fraction = records.Count > 0 ? (double)(records.Count - own) / records.Count : 1;
        Array.ForEach([(records.Count - own).ToText(), own.ToText(), records.Count.ToText(), fraction.ToText()], Log);
        scroll_with_time((float)fraction);
    }

    void scroll_with_time(float number) => After(0.1, () => view.list.Position = number);
}
