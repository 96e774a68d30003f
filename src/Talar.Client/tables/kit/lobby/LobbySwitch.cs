namespace Talar.Client.Tables;

/// <summary>The bar of the four games. A first tap brings in the side menu with their room counts, a second changes lobby.</summary>
sealed class LobbySwitch(LobbyLayout view, RoomList rooms) : Component
{
    internal readonly OptionBar bar = OptionBar.Tabs(GameEntry.All.Select(game => game.Name));

    protected override void Start()
    {
        var side = new GamesSidePanel();
        Add(side);
        view.Head.Add(bar);
        bar.Chosen = view.Game - 1;
        bar.Picked += place => side.open_side(place + 1);
        rooms.Listed += side.ShowCounts;
    }
}
