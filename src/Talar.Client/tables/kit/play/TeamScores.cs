/*
 * Draws both partnerships' scores and maps the server's fixed team order onto "us" and "them".
 * Show expects the two entries in the order of TeamPoints.ReadBoth and a seat counted from 1. With
 * seat 2 at the bottom, (2 - 1) % 2 = 1 picks the second team as ours and 2 % 2 = 0 the first as
 * theirs; seat 4 gives the same.
 */
namespace Talar.Client.Tables;

/// <summary>The score panel of a partnership game: each side's hand and match scores, either side of the trump. It starts hidden.</summary>
sealed class TeamScores : Box
{
    public readonly Label myteam_name = Ui.Small(T("US"));
    public readonly Label opteam_name = Ui.Small(T("THEM"));
    public readonly Label myteam = Ui.Title().Elided();
    public readonly Label opteam = Ui.Title().Elided();
    public readonly Label myteam_all = Total();
    public readonly Label opteam_all = Total();
    public readonly Picture hokm_show_image = new Picture().Sized(58);

    /// <summary>A word under the trump.</summary>
    public readonly Chip caption = new Chip().Skinned(Theme.EdgedPill).Tall(34).AtMost(width: 170).Hidden();

    public TeamScores()
    {
        caption.Label.Color = Palette.Gold;
        // The empty box, 104 wide, keeps the two sides apart for the star, which sits at the
        // panel's middle: 228 is half of 456 and 56 half of 112. The caption's 122 lies just past
        // the panel's height.
        this.Sized(456, 112).At(352, 72).Untouchable().KeptClear().Hidden().With(
            new Row { Side(myteam_name, myteam, myteam_all), new Box().Wide(104), Side(opteam_name, opteam, opteam_all) }
                .Skinned(Theme.Panel)
                .Pad(8, 4),
            new Box { new Picture(Ornaments.TrumpStar), hokm_show_image }.Sized(116).At(228, 56),
            caption.At(228, 122));
    }

    /// <summary>Whoever sits at the bottom is "us".</summary>
    public void Show(TeamPoints[] teams, int bottomSeat)
    {
        (myteam.Text, myteam_all.Text) = teams[(bottomSeat - 1) % 2];
        (opteam.Text, opteam_all.Text) = teams[bottomSeat % 2];
    }

    static Label Total() => new Label(Theme.Caption with { Bold = true, Color = Palette.Gold }).Elided();

    /// <summary>
    /// The match score stands beside the name and trophy, with the hand score below.
    /// </summary>
    static Column Side(Label name, Label hand, Label match) => new Column
    {
        new Row(6) { Justify = Align.Center }.With(name, Ui.Icon(Icons.Trophy, 22), match.Shrink()),
        hand.Middle(),
    }.Aligned(Align.Auto, Align.Center).Grow();
}
