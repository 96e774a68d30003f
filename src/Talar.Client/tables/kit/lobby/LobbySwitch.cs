namespace Talar.Client.Tables;

/// <summary>The bar of the four games. A first tap brings in the side menu with their room counts, a second changes lobby.</summary>
sealed class LobbySwitch(LobbyLayout view, RoomList rooms) : Component
{
    internal readonly OptionBar bar = OptionBar.Tabs(GameEntry.All.Select(game => game.Name));

    protected override void Start()
    {
        var side = new GamesSidePanel();
        Add(side);

        // Over the banner, so that each emblem stands above its tab and no room is covered.
        side.rooms_online_container.Aligned(Align.Stretch, Align.Start).Margin(Theme.Gap, 112, Theme.Gap);
        view.Head.Add(bar);
        bar.Chosen = view.Game - 1;
        bar.Picked += place => side.open_side(place + 1);
        rooms.Listed += side.ShowCounts;
    }
}
