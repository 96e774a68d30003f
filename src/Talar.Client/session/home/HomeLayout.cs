/*
 * Builds the home's tree of controls once, then lets other components fill and wire it through the
 * public fields. The constructor stacks the header, the question and a scrolling list of game
 * tiles and shortcut rows. Hold, ShowPersianOnly and FitTablet later insert, hide or move nodes in
 * that finished tree.
 */
namespace Talar.Client.Session;

sealed class HomeLayout : Column
{
    public readonly ProfileHeader header = new();
    public readonly QuestionCard question = new();
    /// <summary>
    /// Tiles keep the order of GameEntry.All. UserData ties tiles 0 to 3 to their score keys by
    /// index, so a reordered list would show scores under the wrong game.
    /// </summary>
    public readonly GameTile[] games = [.. GameEntry.All.Select(game => new GameTile(game))];
    public readonly ScrollList scroll_games = new(12);
    public readonly Button live = Shortcut(Icons.Tv, T("WATCHLIVE"));
    public readonly Button bot = Shortcut(Icons.Bell, T("NOTIFICATIONBOT"));
    public readonly IconButton email = new(Icons.Mail);
    public readonly IconButton channel = new(Icons.Send);
    public readonly IconButton exit = new(Icons.Exit, color: Palette.Rose);
    public readonly Badge achivements_red = new();

    public readonly Button gm_sh = SmallShortcut(new Picture(Icons.Puzzle) { Tint = Palette.Turquoise }, T("WORDPUZZLE")).Opens("puzzle");
    public readonly Button achiv_sh = SmallShortcut(new Picture(Ornaments.Xp), T("XPRULES")).Opens("xps");
    /// <summary>
    /// Set in the constructor because it wraps achivements_red, and a field initializer cannot read
    /// another instance field.
    /// </summary>
    public readonly Button dastavard_sh;
    public readonly IconButton bt = new IconButton(Icons.Bolt, color: Palette.Turquoise).Opens("bashe");

    readonly Row watching;
    readonly Row persianOnly;

    public HomeLayout()
        : base(10)
    {
        dastavard_sh = SmallShortcut(new Box { new Picture(Ornaments.Trophy), achivements_red.At(40, 0) }, T("ACHIEVEMENTS")).Opens("achivements");
        watching = new Row(12) { live.Grow(), Shortcut(Icons.Trophy, T("RANKINGS")).Opens("best").Grow() };
        persianOnly = new Row(12) { gm_sh.Grow(), achiv_sh.Grow(), dastavard_sh.Grow() };
        scroll_games.Rows.Pad(Theme.Gutter - 8, 0)
            .With(new Grid(2, 12).With(games), watching, persianOnly, new Row(12) { bot.Grow(), email, channel, exit, bt });
        // The outer padding of 8 and the inner Gutter - 8 add up to one Theme.Gutter at the sides.
        this.Pad(8, 16, 8, 8).With(header.Pad(Theme.Gutter - 8, 0), question.Margin(Theme.Gutter - 8, 0, Theme.Gutter - 8), scroll_games.Grow());
    }

    /// <summary>Gives announcements and the reconnect banner a row under the header, so that they push the home down rather than lie over it.</summary>
    public void Hold(WorldMessagePanel notice) => Insert(1, notice.AmongRows(Theme.Gutter - 8));

    /// <summary>
    /// The boost button needs its own switch, as it sits outside the persianOnly row.
    /// </summary>
    public void ShowPersianOnly(bool shown) => persianOnly.Visible = gm_sh.Visible = achiv_sh.Visible = dastavard_sh.Visible = bt.Visible = shown;

    /// <summary>Lifts the boost button two rows of 100 units, into the middle of the screen.</summary>
    public void FitTablet()
    {
        bt.Remove();
        // Index 1 lies between the live button and the rankings shortcut.
        watching.Insert(1, bt);
    }

    static Button Shortcut(Drawing icon, string name) => Ui.Tile(Ui.Icon(icon, 44), Ui.Strong(name).Grow());

    static Button SmallShortcut(Node art, string name) => Ui.Tile(art.Sized(40), Ui.Caption(name).Colored(Palette.Ivory).Grow()).Pad(14, 12);
}
