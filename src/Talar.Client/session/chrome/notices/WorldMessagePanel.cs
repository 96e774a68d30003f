namespace Talar.Client.Session;

/// <summary>The panel that world messages and the reconnect banner share. It leaves the screen around it usable.</summary>
sealed class WorldMessagePanel : Column, IOverlay
{
    public readonly Label messageWorld_title = Ui.Heading().Colored(Palette.Gold).Elided().KeptClear();
    public readonly Label messageWorld_content = Ui.Body().Wrapped().KeptClear();
    public readonly IconButton close_btn = new(Icons.Close, Theme.Touch);
    public readonly Spinner spinner = new();

    public WorldMessagePanel()
        : base(8)
    {
        this.Skinned(Theme.Sheet with { Shadow = 12 }).Pad(28, 16, 20, 28).Wide(620).AtMost(height: 520);
        this.Aligned(Align.Center, Align.Start).Margin(top: 150).Hidden().With(
            new Row(12) { messageWorld_title.Grow(), close_btn.OnTapped(close_messageWorld), spinner }.Tall(Theme.Touch),
            new ScrollList { messageWorld_content }.Shrink());
    }

    /// <summary>
    /// Lets the panel take its place among a screen's own rows, as wide as they are, so that it pushes them down rather than
    /// lying over what the player reads there.
    /// </summary>
    public WorldMessagePanel AmongRows(float side)
    {
        Placement = Placement with { Width = null, Horizontal = Align.Stretch, Margin = new Edges(side, 0, side, 0), MaxHeight = 300 };
        return this;
    }

    void close_messageWorld() => Hide();
}
