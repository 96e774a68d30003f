using Talar.Client.Art.Tables;

namespace Talar.Client.Art;

/// <summary>The card tables a player chooses from, by the number kept in the "background" setting.</summary>
static class TableArt
{
    /// <summary>The table of a player who has never chosen one.</summary>
    public const int Default = 10;

    static readonly Dictionary<int, Drawing> Pictures = new()
    {
        [0] = TableView.FromChair(Outline.Rounded(270), 0xFF4A2412, LeatherClub.Paint),
        [1] = TableView.FromChair(Outline.Bevelled(130, 190), 0xFF8F897E, Marble.Paint),
        [2] = TableView.FromChair(Outline.Rectangle, 0xFF5A3018, Kilim.Paint),
        [3] = TableView.FromChair(Outline.Oval(3.6f), 0xFF7A1A1C, RoseGarden.Paint),
        [4] = TableView.FromChair(Outline.Notched(80), 0xFF9C7A4C, CourtyardPool.Paint),
        [5] = TableView.FromChair(Outline.Arched(210), 0xFF3A2010, StainedGlass.Paint),
        [10] = TableView.FromAbove(Outline.Rounded(190), EmeraldFelt.Paint),
        [11] = TableView.FromAbove(Outline.Rectangle, Carpet.Paint),
        [12] = TableView.FromAbove(Outline.Arched(170), Tilework.Paint),
        [13] = TableView.FromAbove(Outline.Bevelled(150, 150), Khatam.Paint),
        [14] = TableView.FromAbove(Outline.Scalloped(2.5f, 32), CopperTray.Paint),
        [15] = TableView.FromAbove(Outline.Rounded(340), NightSky.Paint),
        [16] = TableView.FromAbove(Outline.Notched(56), Termeh.Paint),
    };

    public static IReadOnlyList<int> Perspective { get; } = [0, 1, 2, 3, 4, 5];

    public static IReadOnlyList<int> Flat { get; } = [10, 11, 12, 13, 14, 15, 16];

    /// <summary>A drawing of 720 by 940, clear around the table; null for a number that names no table.</summary>
    public static Drawing? Picture(int background) => Pictures.GetValueOrDefault(background);
}
