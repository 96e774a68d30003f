/*
 * Lays out the profile popup: picture and name on top, four statistics in a grid, and a row of
 * buttons at the foot. It holds no logic; ProfilePopup writes the server's figures into the public
 * labels and shows it.
 */
namespace Talar.Client.Tables;

sealed class ProfileLayout : Popup
{
    public readonly Avatar profile_image = new(132);
    /// <summary>
    /// Also serves as state: ProfilePopup reads the current player's name back from this text for
    /// seasons and reports.
    /// </summary>
    public readonly Label profile_username = Ui.Title().Elided();
    public readonly Label level = Ui.Strong().Colored(Palette.Gold).Elided();
    public readonly Label percent = Ui.Strong().Colored(Palette.Turquoise).Elided();
    public readonly Label points = Ui.Heading();
    public readonly Label points_all = Ui.Heading();
    public readonly Label rank = Ui.Heading().Colored(Palette.Gold);
    public readonly Label rank_all = Ui.Heading().Colored(Palette.Gold);
    public readonly TextButton seasons_btn = Ui.Secondary(T("SEASONS"), Icons.Calendar);

    /// <summary>The buttons at the foot; a screen adds its own.</summary>
    public readonly Row actions = new(12);

    /// <summary>
    /// The seasons button goes in first, so buttons inserted at index 0 precede it and added ones
    /// follow.
    /// </summary>
    public ProfileLayout()
        : base(T("PROFILE"))
    {
        Holding(
            new Row(24)
            {
                profile_image,
                new Column(8) { profile_username, new Row(10) { Figure(T("LEVEL"), level), Figure(T("WINPERCENT"), percent) } }.Grow(),
            },
            new Grid(2, 10)
            {
                Ui.Stat(points, T("WEEKLYPOINTS")),
                Ui.Stat(rank, T("WEEKLYRANK")),
                Ui.Stat(points_all, T("ALLTIMEPOINTS")),
                Ui.Stat(rank_all, T("ALLTIMERANK")),
            },
            actions.With(seasons_btn.Grow()));
    }

    static Row Figure(string name, Label value) => new Row(8) { Ui.Small(name), value.Shrink() }.Skinned(Theme.Pill).Pad(16, 4).AtMost(width: 210);
}
