/*
 * Draws one rule for earning points as a row: its number in the list, a heading with an
 * explanation, and the points it brings, taken as ready-made text.
 */
namespace Talar.Client.Community;

/// <summary>One way of earning experience points.</summary>
sealed class xpbtn : Row
{
    public xpbtn(string rank, string head, string text_xp, string xp)
        : base(Theme.Gap) => this.Skinned(Theme.Panel).Pad(18, 16).With(
            ProgressLayout.Position(rank),
            new Column(2) { Ui.Strong(head).Elided(), Ui.Caption(text_xp).Wrapped() }.KeptClear().Grow(),
            Ui.Amount(Ornaments.Xp, Ui.Strong(xp).Colored(Palette.Gold)));
}
