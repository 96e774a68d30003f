/*
 * Builds the waiting table's controls and places them, while SeatPanel fills in the texts, handles
 * the taps and decides which buttons show. Seats stand by their number and are not turned towards
 * the local player, so seat 1 is at the bottom for everybody.
 */
namespace Talar.Client.Tables;

/// <summary>The table before the game: four seats around the game's emblem, on a plate that says what to do next.</summary>
sealed class SeatPanelLayout : Box
{
    /// <summary>
    /// Seat n is at index n - 1. Odd seats are gold and even ones turquoise, so that partners
    /// match.
    /// </summary>
    public readonly SeatButton[] seat_btn = [.. Seats.All.Select(seat => new SeatButton(seat % 2 == 1 ? Palette.Gold : Palette.Turquoise))];
    public readonly Label room = Ui.Heading().Colored(Palette.Gold).Middle().Elided();
    public readonly Label users_num = Ui.Caption().Colored(Palette.Turquoise).Middle().Elided();
    public readonly Label hint = Ui.Caption().Colored(Palette.Ivory).Wrapped().Middle();
    public readonly TextButton barkhastan = Ui.Secondary(T("STANDUP")).Hidden();
    public readonly TextButton ready_btn = Ui.Primary(T("READY"), Icons.Check).Hidden();
    /// <summary>
    /// The three buttons start hidden until SeatPanel learns whether the player is seated and
    /// ready.
    /// </summary>
    public readonly TextButton unready_btn = Ui.Secondary(T("NOTREADY")).Hidden();

    /// <summary>Room for a game to show the options of its room.</summary>
    public readonly Column details = new(8);

    public SeatPanelLayout(TablePlan plan, int game)
    {
        var plate = new Column(4) { room, users_num, Ui.Flourish(), hint, details.Margin(top: 4) }.Skinned(Theme.Sheet with { Shadow = 10 });
        var emblem = new Picture(GameArt.Emblem(game)).Sized(270, 212).Margin(bottom: -4);
        this.With(
            new Column { emblem, plate.Pad(16, 14) }.Wide(364).At(360, plan.Centre.Y + 4),
            seat_btn[0].At(360, 990),
            seat_btn[1].At(plan.Seats[1].X - 6, plan.Seats[1].Y + 40),
            seat_btn[2].At(360, plan.Seats[2].Y + 30),
            seat_btn[3].At(plan.Seats[3].X + 6, plan.Seats[3].Y + 40),
            Ui.Split(barkhastan.Tall(72), ready_btn.Tall(72), unready_btn.Tall(72)).Wide(496).At(448, 1214));
    }
}
