/*
 * Adds a reward popup to the common progress page. One popup serves both stages: ShowReward
 * switches it between an offer with get_btn and a confirmation with done_btn. The achivements
 * screen sets the gem amount, opens and closes the popup, and handles the buttons.
 */
namespace Talar.Client.Community;

sealed class AchievementsLayout : ProgressLayout
{
    public readonly Label message_panel_txt = Ui.Heading().Wrapped(4).Middle().Elided();
    public readonly Label message_panel_gem = Ui.Title().Colored(Palette.Turquoise);
    public readonly TextButton get_btn = Ui.Primary(T("CLAIMREWARD"), Icons.Gift);
    public readonly TextButton done_btn = Ui.Secondary(T("OK"));
    public readonly Popup message_panel;

    readonly Picture prize = new Picture().Sized(190);

    public AchievementsLayout()
        : base(
            T("ACHIEVEMENTS"),
            Ornaments.Trophy,
            Palette.Ruby,
            Ui.Heading(T("ACHIEVEHEAD")),
            Ui.Caption(T("ACHIEVEHINT")).Colored(Palette.Ivory).Wrapped()) =>
        message_panel = new Popup(T("YOURREWARD"), 580)
        {
            Ui.Spotlight(prize).Tall(280),
            message_panel_txt,
            Ui.Amount(Ornaments.Gem, message_panel_gem).Tall(68).Aligned(Align.Center),
            get_btn,
            done_btn,
        };

    /// <summary>
    /// The status bar's own label, so a claim updates the total that top first wrote there.
    /// </summary>
    public Label gem_show => status.GEM;

    public void ShowReward(string text, bool claimed)
    {
        message_panel_txt.Text = text;
        (get_btn.Visible, done_btn.Visible) = (!claimed, claimed);
        prize.Sprite = claimed ? Ornaments.Gem : Ornaments.Chest;
        prize.Pop();
    }
}
