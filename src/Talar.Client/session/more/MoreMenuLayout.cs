namespace Talar.Client.Session;

sealed class MoreMenuLayout : Page
{
    public readonly Button email = Entry(Icons.Mail, T("EMAILSUPPORT"));
    public readonly Button bot = Entry(Icons.Bell, T("NOTIFICATIONBOT"));
    public readonly Button gm_tg = Entry(Icons.Send, T("SUPPORTCHANNEL"));
    public readonly Label gm_tg1 = Ui.Small(T("SUPPORTCHANNELNOTE")).Wrapped().Middle();
    public readonly Button exit = Entry(Icons.Exit, T("SIGNOUT"), Palette.Rose);

    public MoreMenuLayout()
        : base(T("MORE"), back: "online")
    {
        Actions.Add(new IconButton(Icons.Settings).Opens("settings1"));
        Add(new ScrollList(10)
        {
            Section(
                T("SECTIONPLAY"),
                Entry(Icons.Tv, T("WATCHLIVE")).Opens("live"),
                Entry(Icons.Replay, T("REPLAYS")).Opens("replays"),
                Entry(Icons.Puzzle, T("WORDPUZZLE")).Opens("puzzle"),
                Entry(Icons.QuickChat, T("QUICKPHRASES")).Opens("quick_chat_settings")),
            Section(
                T("SECTIONPROGRESS"),
                Entry(Icons.Trophy, T("RANKINGS")).Opens("best"),
                Entry(Icons.Medal, T("ACHIEVEMENTS")).Opens("achivements"),
                Entry(Icons.Chart, T("LEVELS")).Opens("levels"),
                Entry(Icons.Star, T("XPRULES")).Opens("xps"),
                Entry(Icons.Bag, T("AVATARSHOP")).Opens("avatars"),
                Entry(Icons.Bolt, T("BOOSTSHOP")).Opens("bashe")),
            Section(
                T("SECTIONLEARN"),
                Entry(Icons.Book, T("LEARNHOKM")).Opens("helpcenter"),
                Entry(Icons.Book, T("LEARNSHELEM")).Opens("helpcenter_shelem"),
                Entry(Icons.Book, T("LEARNBIDEL")).Opens("helpcenter_bidel")),
            Section(T("SECTIONACCOUNT"), Entry(Icons.Settings, T("SETTINGS")).Opens("settings1"), email, bot, gm_tg, exit),
            gm_tg1,
        }.Grow());
    }

    static Column Section(string name, params Node[] entries) => new(6) { Ui.Caption(name).Margin(start: 8), new Grid(2, 12).With(entries) };

    static Button Entry(Drawing icon, string name, SKColor? color = null) =>
        Ui.Tile(Ui.Icon(icon, 40, color), Ui.Strong(name).Grow()).AtLeast(height: 80);
}
