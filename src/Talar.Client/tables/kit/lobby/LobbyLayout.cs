namespace Talar.Client.Tables;

/// <summary>What every lobby shows: a banner in its game's colour, a bar that chooses the game, and the rooms.</summary>
sealed class LobbyLayout : Page
{
    public readonly GemButton gems = new();
    public readonly TextButton exit = Ui.Danger(T("SIGNOUT"), Icons.Exit);
    public readonly LobbyBanner banner;
    public readonly Popup menu;
    public readonly ScrollList main_page;

    /// <param name="game">1 Hokm, 2 Shelem, 3 Bidel, 4 backgammon.</param>
    /// <param name="noRooms">What the list says while it is empty.</param>
    public LobbyLayout(string title, int game, string noRooms)
        : base(title, back: "online")
    {
        (Game, banner) = (game, new LobbyBanner(game));
        main_page = new ScrollList(10, Ui.EmptyNote(Icons.Table, noRooms));
        menu = new Popup(title, 520)
        {
            Ui.Secondary(T("RANKINGS"), Icons.Trophy).Opens("best"),
            Ui.Secondary(T("QUICKPHRASES"), Icons.QuickChat).Opens("quick_chat_settings"),
            Ui.Secondary(T("SETTINGS"), Icons.Settings).Opens("settings1"),
            exit,
        };
        Actions.With(gems.AtMost(width: 170), new IconButton(Icons.More, Theme.Touch).OnTapped(menu.Show));
        this.With(Head.With(banner), main_page.Grow());
    }

    public int Game { get; }

    /// <summary>The banner, and under it whatever chooses the game.</summary>
    public Column Head { get; } = new(12);
}
