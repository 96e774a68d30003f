namespace Talar.Client.Tables;

/// <summary>A player's ranks in past seasons, one game at a time.</summary>
/// <param name="games">The game codes that have a tab.</param>
/// <param name="opensOn">The game that the list shows first.</param>
/// <param name="pacing">A table's pacing, which draws more often while the list is open.</param>
sealed class SeasonsList(string[] games, string opensOn = "1", FramePacing? pacing = null) : Component
{
    internal readonly Popup seasons_container = new(T("SEASONS"));
    internal readonly OptionBar tabs = OptionBar.Tabs(games.Select(season.GameName));

    readonly ScrollList main_seasons_container = new(10, Ui.EmptyNote(Icons.Calendar, T("NOSEASONS")));

    public void user_seasons(string name) => Send("season_results", ("name", name));

    protected override void Start()
    {
        Show(seasons_container.ClosedBy(close_seasons).Holding(tabs, main_seasons_container.AtLeast(height: 420).AtMost(height: 620).Shrink()));
        tabs.Picked += tab => seasons_show_only(games[tab]);
        On("seasons", seasons);

        // "Backgammon" needs more than an equal share of the bar.
        tabs.Buttons.ElementAtOrDefault(Array.IndexOf(games, "4"))?.Grow(1.5f);
    }

    void seasons(Reply reply)
    {
        main_seasons_container.Rows.Replace(reply.List("seasons").Select(record =>
            new season(record.Text("game"), record.Text("rank"), record.Text("year"), record.Text("season"))));
        seasons_show_only(opensOn);
        pacing?.Hold();
        seasons_container.Show();
    }

    void close_seasons()
    {
        seasons_container.Hide();
        pacing?.limit_fps();
    }

    void seasons_show_only(string kind_game)
    {
        tabs.Chosen = Array.IndexOf(games, kind_game);
        foreach (var row in main_seasons_container.Rows.Children.Cast<season>())
        {
            row.Visible = row.kind == kind_game;
        }
    }
}
