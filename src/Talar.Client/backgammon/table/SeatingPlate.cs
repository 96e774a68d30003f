/*
 * Lays out the room's name, the number of users, a hint and three buttons, and holds no logic of
 * its own. The parts are public because other code must fill the labels, handle the buttons and
 * switch between them.
 */
namespace Talar.Client.Backgammon;

/// <summary>The plate that lies on the board before a match and says what to do next.</summary>
sealed class SeatingPlate : Column, IOverlay
{
    public readonly Label room = Ui.Title().Middle().Elided();
    public readonly Label users_num = Ui.Caption().Colored(Palette.Turquoise).Middle().Elided();
    public readonly Label hint = Ui.Paragraph(T("TAKHTETAKESEAT"));
    public readonly TextButton ready_btn = Ui.Primary(T("SITHERE"), Icons.Seat);
    /// <summary>
    /// This button and start_game begin hidden, so a new plate offers only ready_btn.
    /// </summary>
    public readonly TextButton stand_up_btn = Ui.Secondary(T("STANDUP")).Hidden();
    public readonly TextButton start_game = Ui.Primary(T("TAKHTESTART"), Icons.Play).Hidden();

    public SeatingPlate()
        : base(12)
    {
        this.Skinned(Theme.Sheet with { Shadow = 14 }).Pad(28).Wide(600).With(
            new Row(20) { new Picture(GameArt.Emblem(4)).Sized(210, 165), new Column(6) { room, Ui.Flourish(), users_num }.Grow() },
            hint.Margin(top: 4, bottom: 4),
            Ui.Split(ready_btn, stand_up_btn, start_game));
    }
}
