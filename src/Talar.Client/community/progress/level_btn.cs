/*
 * Draws a level as a row with its number in a badge and its two point limits in pills; the
 * player's own level gets a highlight, another ink and a marker text in place of the level's name.
 */
namespace Talar.Client.Community;

/// <summary>One level and the points at which it begins and ends.</summary>
sealed class level_btn : Row
{
    public level_btn(string level, string min_points, string max_points, bool mine)
        : base(12)
    {
        var ink = mine ? Palette.Ivory : Palette.OptionYellow;
        var badge = new Box { new Picture(Ornaments.LevelBadge), Ui.Strong(level).Colored(ink).Middle().Elided().Wide(48) }.Sized(80);
        var marker = mine ? Ui.Strong(T("LEVELMINE")).Colored(Palette.Turquoise) : Ui.Body($"{T("LEVEL")} {level}").Elided();
        this.Skinned(mine ? Theme.Highlighted with { Top = Palette.Lapis } : Theme.Panel).Pad(14, 6)
            .With(badge.KeptClear(), marker.KeptClear().Grow(), Bound(min_points, T("LEVELFROM")), Bound(max_points, T("LEVELTO")));

        // A local function, so that both pills share the ink chosen above.
        Row Bound(string points, string name) =>
            new Row(6) { Ui.Small(name), Ui.Strong(points).Colored(ink).Middle().Elided().Grow() }.Skinned(Theme.Pill).Pad(18, 0).Sized(180, 56).KeptClear();
    }
}
