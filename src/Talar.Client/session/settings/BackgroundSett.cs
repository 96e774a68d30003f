namespace Talar.Client.Session;

/// <summary>Leafs through the tables at full size. Each step is stored at once; saving only confirms it.</summary>
sealed class BackgroundSett : Screen
{
    internal readonly BackgroundLayout view = new();
    int back_dim;
    int back_num;

    IReadOnlyList<int> Tables => back_dim == 0 ? TableArt.Perspective : TableArt.Flat;

    protected override void Start()
    {
        (back_dim, back_num) = (Settings.GetInt("2d"), Settings.GetInt("background"));
        Show(view, view.panel_ok.ClosedBy(close_panel_ok));
        Add(
            new NavigationBar(Tab.More) { NewsBadge = false, ClanBadge = false },
            new KeepAlivePing(),
            new pointsPanel(view.nameplate),
            new scale(view.preview, width_percent: 74, aspect_ratio: 940f / 720));
        view.sets.Switched += change_diminsion;
        view.next.Tapped += next_back;
        view.previous.Tapped += prev_back;
        view.save.Tapped += change_save;
        ShowChoice();
    }

    void change_diminsion()
    {
        back_dim = back_dim == 0 ? 1 : 0;
        Settings.Set("2d", back_dim);
        change_back(Tables[0]);
    }

    // The stored table may belong to the other set; a step must not then land on a number between the sets.
    void next_back() => change_back(Tables.Contains(back_num + 1) ? back_num + 1 : Tables[0]);

    void prev_back() => change_back(Tables.Contains(back_num - 1) ? back_num - 1 : Tables[^1]);

    void change_back(int background)
    {
        back_num = background;
        Settings.Set("background", background);
        ShowChoice();
    }

    void change_save()
    {
        Settings.Set("2d", back_dim);
        Settings.Set("background", back_num);
        view.panel_ok.Show();
    }

    void close_panel_ok() => view.panel_ok.Hide();

    void ShowChoice()
    {
        view.sets.Flat = back_dim != 0;
        view.ShowTable(back_num, Tables);
    }
}
