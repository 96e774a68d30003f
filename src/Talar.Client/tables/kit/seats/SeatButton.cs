namespace Talar.Client.Tables;

/// <summary>A seat before the game: an invitation to sit, or its player, whose name turns green when they are ready.</summary>
sealed class SeatButton : Button
{
    static readonly SKColor ReadyGreen = new(20, 255, 0);

    readonly Box empty;

    /// <param name="team">Partners share a colour.</param>
    public SeatButton(SKColor team)
    {
        empty = new Box { Ui.Icon(Icons.Seat, 52) }
            .Skinned(new Skin(Palette.Deep.Faded(0.85f), Skin.Round) { Border = team, BorderWidth = 3 })
            .Sized(104);
        var plate = new Box { invitation, name }.Skinned(Theme.EdgedPill with { Border = team }).Pad(10, 4);
        this.Sized(144, 156).Add(new Column(8) { new Box { empty, avatar, tick.At(92, 14) }.Sized(104), plate });
        Seat("", ready: false);
    }

    public Avatar avatar { get; } = new(104);

    public Label invitation { get; } = Ui.Small(T("SITHERE")).Colored(Palette.Gold).Middle();

    public Label name { get; } = Ui.Small().Middle().Elided();

    Box tick { get; } = new Box { Ui.Icon(Icons.Check, 24, Palette.Deep) }.Skinned(new Skin(Palette.Turquoise, Skin.Round)).Sized(36);

    public void Seat(string player, bool ready)
    {
        avatar.Name = name.Text = player;
        avatar.Visible = name.Visible = player != "";
        empty.Visible = invitation.Visible = player == "";
        name.Color = ready ? ReadyGreen : SKColors.White;
        tick.Visible = ready && player != "";
    }
}
