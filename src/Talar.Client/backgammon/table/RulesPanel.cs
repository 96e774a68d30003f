/*
 * Builds a popup with one row for each topic of the rules, all of it in the constructor. Titles
 * and texts are looked up by key at that moment, so an open panel keeps the wording it was built
 * with.
 */
namespace Talar.Client.Backgammon;

/// <summary>How backgammon is played at this table.</summary>
sealed class RulesPanel : Popup
{
    public RulesPanel()
        : base(T("TAKHTERULES"), 1120)
    {
        var rules = new Grid(2, 12)
        {
            Rule(PieceArt.checker_white, T("TAKHTEAIM"), T("TAKHTEAIMRULE")),
            Rule(PieceArt.dice_show_w[4], T("TAKHTEDICE"), T("TAKHTEDICERULE")),
            Rule(PieceArt.checker_white_light, T("TAKHTEMOVING"), T("TAKHTEMOVINGRULE")),
            Rule(PieceArt.checker_black, T("TAKHTEHITTING"), T("TAKHTEHITTINGRULE")),
            Rule(Ornaments.Chest, T("TAKHTEBEARINGOFF"), T("TAKHTEBEARINGOFFRULE")),
            Rule(Ornaments.Trophy, T("TAKHTESCORING"), T("TAKHTESCORINGRULE")),
        };
        // The list scrolls, so translations longer than the popup stay readable.
        Holding(new ScrollList { rules }.Shrink());
    }

    /// <summary>
    /// The text column grows into the width beside the picture, and the text wraps there.
    /// </summary>
    static Row Rule(Sprite picture, string title, string text) => new Row(Theme.Gap)
    {
        new Picture(picture).Sized(56).Aligned(Align.Auto, Align.Start),
        new Column(2) { Ui.Strong(title).Colored(Palette.Gold), Ui.Small(text).Colored(Palette.Ivory).Wrapped() }
            .Aligned(Align.Auto, Align.Start)
            .Grow(),
    }.Skinned(Theme.Well).Pad(16, 12);
}
