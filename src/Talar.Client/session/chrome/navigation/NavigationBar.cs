/*
 * Builds the row of five menu buttons along the foot of a screen and fills its badges from counts
 * held in Settings. Start makes each button through Entry, keeps room for the row under the
 * content, then calls RefreshBadges, which other code can call again after the stored counts
 * change.
 */
namespace Talar.Client.Session;

enum Tab
{
    /// <summary>
    /// Matches no entry, so a bar built with it has no gold button.
    /// </summary>
    None,
    Home,
    Friends,
    Clan,
    News,
    More,
}

/// <summary>The bar at the foot of the menu screens, with the news badge, the clan badge and the clans shortcut.</summary>
sealed class NavigationBar(Tab current) : Component
{
    const float Height = 112;

    public bool NewsBadge { get; init; } = true;

    public bool ClanBadge { get; init; } = true;

    public Badge color_news { get; } = new();

    public Badge Clan_red { get; } = new();

    /// <summary>Unread private messages; only the home screen knows of them.</summary>
    public Badge color_pv { get; } = new();

    /// <summary>
    /// Reads the status at each tap, so a change made while the screen is open counts; any value
    /// but 1 leads to the list of clans.
    /// </summary>
    public void Clans() => load_scene(Settings.GetInt("clan_status") == 1 ? "myclan" : "clans");

    public void myClan() => load_scene("myclan");

    /// <summary>Reads the stored counts again.</summary>
    public void RefreshBadges()
    {
        // A badge that is switched off is skipped here, not hidden, so it keeps whatever state it
        // has.
        if (NewsBadge)
        {
            color_news.ShowNews(Settings);
        }

        if (ClanBadge)
        {
            Clan_red.ShowClan(Settings);
        }
    }

    protected override void Start()
    {
        var bar = new Row
        {
            Entry(Tab.Home, Icons.Home, T("HOME"), new Badge()).Opens("online"),
            Entry(Tab.Friends, Icons.Person, T("FRIENDS"), color_pv).Opens("friends"),
            Entry(Tab.Clan, Icons.Shield, T("CLAN"), Clan_red).OnTapped(Clans),
            Entry(Tab.News, Icons.News, T("NEWS"), color_news).Opens("news"),
            Entry(Tab.More, Icons.Menu, T("MORE"), new Badge()).Opens("more_menu"),
        };
        var plate = new Skin(Palette.Deep, 28) { Border = Palette.Edge.Faded(0.5f) };
        // The bar is 104 tall with a margin of 8 below it, which together fill the 112 that the
        // content leaves free.
        Screen.Layers.Bars.Add(bar.Skinned(plate).Tall(Height - 8).Pad(6, 0).Margin(8, 0, 8, 8).Aligned(Align.Stretch, Align.End));
        Screen.Layers.Content.Pad(0, 0, 0, Height);
        RefreshBadges();
    }

    Button Entry(Tab tab, Drawing icon, string name, Badge badge)
    {
        var color = tab == current ? Palette.Gold : Palette.Mist;
        var face = new Column(2) { new Box { Ui.Icon(icon, 44, color), badge.At(48, 4) }.Sized(44), Ui.Caption(name).Colored(color).Middle() };
        return new Button { face.Aligned(Align.Auto, Align.Center) }.Tall(92).Grow();
    }
}
