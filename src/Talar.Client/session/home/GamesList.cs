namespace Talar.Client.Session;

/// <summary>The four game tiles: their room counts, the way into their lobbies, and where their list was left.</summary>
sealed class GamesList(HomeLayout view) : Component
{
    readonly GamesSidePanel side = new();

    protected override void Start()
    {
        Add(side);
        On("room-list", ShowCounts);
        foreach (var tile in view.games)
        {
            tile.Tapped += () => side.open_side(tile.Game.Code);
        }

        view.scroll_games.Position = Settings.GetFloat("scroll", 1);
        view.scroll_games.Scrolled += save_scrol;
    }

    void save_scrol() => Settings.Set("scroll", view.scroll_games.Position);

    void ShowCounts(Reply reply)
    {
        side.ShowCounts(reply.List("rooms"));
        foreach (var (tile, count) in view.games.Zip(side.RoomCounts))
        {
            tile.num.Text = GameEntry.RoomsText(count);
        }
    }
}
