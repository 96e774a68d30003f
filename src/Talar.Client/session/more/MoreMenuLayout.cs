/*
 * Builds the More page as a scrolling list of titled grids. Tiles that only change scene name it
 * with Opens where they are built; email, bot, gm_tg and exit are public because the screen
 * attaches what they do. The tile helpers build on each other: Pastime restyles an Entry, Lessons
 * restyles a Showcase, and both take their tint from Dyed.
 */
namespace Talar.Client.Session;

sealed class MoreMenuLayout : Page
{
    static readonly Drawing Flask = Elixir.Of(Palette.Turquoise, Icons.Bolt);

    public readonly Button email = Entry(Icons.Mail, T("EMAILSUPPORT"));
    public readonly Button bot = Entry(Icons.Bell, T("NOTIFICATIONBOT"));
    public readonly Button gm_tg = Entry(Icons.Send, T("SUPPORTCHANNEL"));
    /// <summary>
    /// A note to gm_tg that stands below the grids; the screen shows or hides the two together.
    /// </summary>
    public readonly Label gm_tg1 = Ui.Small(T("SUPPORTCHANNELNOTE")).Wrapped().Middle().KeptClear();
    public readonly Button exit = Entry(Icons.Exit, T("SIGNOUT"), Palette.Rose);

    public MoreMenuLayout()
        : base(T("MORE"), back: "online")
    {
        Actions.Add(new IconButton(Icons.Settings).Opens("settings1"));
        Add(new ScrollList(8)
        {
            Section(
                T("SECTIONPLAY"),
                columns: 2,
                Pastime(Icons.Tv, T("WATCHLIVE"), Palette.Ruby).Opens("live"),
                Pastime(Icons.Replay, T("REPLAYS"), Palette.Lapis).Opens("replays"),
                Pastime(Icons.Puzzle, T("WORDPUZZLE"), Palette.Emerald).Opens("puzzle"),
                Pastime(Icons.QuickChat, T("QUICKPHRASES"), Palette.Amethyst).Opens("quick_chat_settings")),
            Section(
                T("SECTIONPROGRESS"),
                columns: 3,
                Showcase(Ornaments.Trophy, T("RANKINGS")).Opens("best"),
                Showcase(Ornaments.Chest, T("ACHIEVEMENTS")).Opens("achivements"),
                Showcase(Ornaments.LevelBadge, T("LEVELS")).Opens("levels"),
                Showcase(Ornaments.Xp, T("XPRULES")).Opens("xps"),
                Showcase(Ornaments.Crown, T("AVATARSHOP")).Opens("avatars"),
                Showcase(Flask, T("BOOSTSHOP")).Opens("bashe")),
            Section(
                T("SECTIONLEARN"),
                columns: 3,
                Lessons(1, T("LEARNHOKM")).Opens("helpcenter"),
                Lessons(2, T("LEARNSHELEM")).Opens("helpcenter_shelem"),
                Lessons(3, T("LEARNBIDEL")).Opens("helpcenter_bidel")),
            Section(T("SECTIONACCOUNT"), columns: 2, Entry(Icons.Settings, T("SETTINGS")).Opens("settings1"), email, bot, gm_tg, exit),
            gm_tg1,
        }.Grow());
    }

    /// <summary>
    /// The column count sets the rows: six progress entries over 3 columns make two.
    /// </summary>
    static Column Section(string name, int columns, params Node[] entries) =>
        new(4) { Ui.Caption(name).Margin(start: 8), new Grid(columns, 10).With(entries) };

    /// <summary>
    /// Only Pastime and the exit tile pass a color; the others leave it null.
    /// </summary>
    static Button Entry(Drawing icon, string name, SKColor? color = null) =>
        Ui.Tile(Ui.Icon(icon, 36, color), Ui.Strong(name).Grow()).AtLeast(height: 68);

    /// <summary>
    /// The color goes to the panel, while the icon is GoldLight whatever the tile. The second
    /// AtLeast raises the height of 68 that Entry asks for to 80.
    /// </summary>
    static Button Pastime(Drawing icon, string name, SKColor color) =>
        Entry(icon, name, Palette.GoldLight).Skinned(Dyed(color, 0.8f)).AtLeast(height: 80);

    /// <summary>
    /// Progress tiles keep the art height of 64; Lessons asks for 116 to give its emblems more
    /// room.
    /// </summary>
    static Button Showcase(Drawing art, string name, float artHeight = 64) =>
        new Button { new Column(2) { new Picture(art).Tall(artHeight), new Label(Theme.Strong with { Size = 22 }, name).Middle() } }
            .Skinned(Theme.Panel).Pad(12, 12, 12, 8);

    /// <summary>
    /// One number picks both the emblem and the tint, so the two belong together. The skin set here
    /// takes the place of the plain panel from Showcase.
    /// </summary>
    static Button Lessons(int game, string name) =>
        Showcase(GameArt.Emblem(game), name, artHeight: 116).Skinned(Dyed(GameArt.ColorOf(game), 0.4f));

    /// <summary>
    /// The with expression copies Theme.Panel, so the shared skin stays as it is and just Top
    /// differs. Pastimes use a depth of 0.8 and lessons 0.4, which leaves lessons nearer to the
    /// plain panel.
    /// </summary>
    static Skin Dyed(SKColor color, float depth) => Theme.Panel with { Top = Palette.PanelTop.Towards(color, depth) };
}
