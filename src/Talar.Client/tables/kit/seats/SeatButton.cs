/*
 * Draws one seat of the waiting table as two faces in the same space, a free one and a taken one.
 * The constructor builds both, and Seat switches between them by visibility and skin, so nothing
 * is rebuilt on an update. SeatPanel calls Seat for each poll answer and reads the name's text
 * back to tell a free seat from a taken one.
 */
namespace Talar.Client.Tables;

/// <summary>A seat before the game: an invitation to sit, or its player, whose name turns green when they are ready.</summary>
sealed class SeatButton : Button
{
    static readonly SKColor ReadyGreen = new(20, 255, 0);

    readonly Box empty;
    readonly Box plate;
    readonly Skin freePlate;
    readonly Skin takenPlate;

    /// <param name="team">Partners share a colour.</param>
    public SeatButton(SKColor team)
    {
        var cushion = new Skin(Palette.PanelTop, Palette.Deep, Skin.Round) { Border = team, BorderWidth = 4, Shadow = 8 };
        empty = new Box { Ui.Icon(Icons.Seat, 52, team) }.Skinned(cushion).Sized(104);
        freePlate = new Skin(team, team.Towards(Palette.Deep, 0.2f), Skin.Round) { Shadow = 4 };
        takenPlate = Theme.EdgedPill with { Border = team };
        plate = new Box { invitation, name }.Pad(10, 4);
        this.Sized(144, 156).Add(new Column(8) { new Box { empty, avatar, tick.At(92, 14) }.Sized(104), plate });
        // Must stay last, since it sets the boxes and skins assigned above and gives the button
        // its free look.
        Seat("", ready: false);
    }

    public Avatar avatar { get; } = new(104);

    public Label invitation { get; } = new Label(Theme.Small with { Bold = true, Color = Palette.Ink }, T("SITHERE")).Middle();

    public Label name { get; } = Ui.Small().Middle().Elided();

    Box tick { get; } = new Box { Ui.Icon(Icons.Check, 24, Palette.Deep) }.Skinned(new Skin(Palette.Turquoise, Skin.Round)).Sized(36);

    /// <summary>
    /// An empty player means a free seat, and the ready mark is then hidden even if ready is true.
    /// SeatPanel compares the old name with the new one before this call, because the old one is
    /// lost here.
    /// </summary>
    public void Seat(string player, bool ready)
    {
        avatar.Name = name.Text = player;
        avatar.Visible = name.Visible = player != "";
        empty.Visible = invitation.Visible = player == "";
        plate.Skin = player == "" ? freePlate : takenPlate;
        name.Color = ready ? ReadyGreen : SKColors.White;
        tick.Visible = ready && player != "";
    }
}
