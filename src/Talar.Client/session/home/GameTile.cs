/*
 * Lays out one game's button for the home screen, built wholly in the constructor from its
 * GameEntry. The figure labels start without text and are public so that other components can fill
 * them, as GamesList does with the room count.
 */
namespace Talar.Client.Session;

/// <summary>A game on the home screen: its emblem, its open rooms, and how the player stands at it.</summary>
sealed class GameTile : Button
{
    public readonly Label num = Ui.Small().Colored(Palette.Turquoise).Trailing();
    public readonly Label points = Figure(Palette.Ivory);
    public readonly Label points_all = Figure(Palette.Ivory);
    public readonly Label rank = Figure(Palette.Gold);
    public readonly Label rank_all = Figure(Palette.Gold);

    public GameTile(GameEntry game)
    {
        Game = game;
        // The copy changes only the top colour, so the shared panel skin stays as it is for its
        // other users.
        var plate = Theme.Panel with { Top = Palette.PanelTop.Towards(GameArt.ColorOf(game.Code), 0.4f) };
        this.Skinned(plate).Pad(12).Add(new Column(4)
        {
            new Picture(GameArt.Emblem(game.Code)).Tall(234),
            new Row(6) { Ui.Heading(game.Name).Grow(), num }.Pad(6, 0).Tall(46).KeptClear(),
            new Column { Standing(T("HOMEWEEK"), points, rank), Standing(T("HOMEALLTIME"), points_all, rank_all) }.Skinned(Theme.Well).Pad(12, 5).KeptClear(),
        });
    }

    /// <summary>
    /// GamesList reads its code on a tap to tell the side panel which game was meant.
    /// </summary>
    public GameEntry Game { get; }

    static Label Figure(SKColor color) => new Label(Theme.Caption with { Bold = true }).Colored(color).Elided();

    /// <summary>
    /// Fixed widths for all but the points keep the columns of the two rows in line, whatever the
    /// figures.
    /// </summary>
    static Row Standing(string period, Label points, Label rank) => new Row(4)
    {
        Ui.Small(period).Wide(92),
        new Picture(Ornaments.Coin).Sized(20),
        points.Grow(),
        Ui.Icon(Icons.Trophy, 20),
        rank.Wide(58),
    }.Tall(32);
}
