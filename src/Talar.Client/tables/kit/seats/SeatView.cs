namespace Talar.Client.Tables;

/// <summary>A player at the table during the game: picture, name, turn ring and marks, laid around the picture's centre.</summary>
sealed class SeatView : Box
{
    const float Side = 100;
    const float Middle = Side / 2;

    /// <param name="position">The display position, 1 to 4.</param>
    public SeatView(int position)
    {
        // Side seats keep their marks above them, clear of the trick; the others have room to their sides.
        var atSide = position is 2 or 4;
        var inwards = position == 2 ? -1 : 1;
        var name = new Box { txt }.Skinned(Theme.EdgedPill).Pad(14, 3).AtLeast(width: 96).AtMost(width: atSide ? 144 : 240).KeptClear();
        portrait.With(image).Sized(Side).KeptClear();
        clock.With(timer).Skinned(Theme.EdgedPill).Sized(76, 40).KeptClear().Hidden();
        this.Sized(Side).With(
            timer_fill.Sized(Side + 22).At(Middle, Middle),
            portrait,
            name.Untouchable().At(Middle, Side + 30),
            crown.At(Middle, -26),
            red.At(Middle - 42, 8),
            con.At(Middle + 42, 8),
            atSide ? clock.At(Middle, Side + 74) : clock.At(Middle + 110, Middle),
            atSide ? emoji.At(Middle + (inwards * 28), -92) : emoji.At(Middle - 116, Middle - 10));
        clock.IgnoresPointer = true;
    }

    public Button portrait { get; } = new() { VeilRadius = Skin.Round };

    public Avatar image { get; } = new(Side);

    public Label txt { get; } = Ui.Small().Colored(Palette.Ivory).Middle().Elided();

    public RingFill timer_fill { get; } = new(Palette.Turquoise, 8);

    /// <summary>The plate of <see cref="timer"/>, shown only on the seat whose turn it is.</summary>
    public Box clock { get; } = new();

    public Label timer { get; } = new Label(Theme.Strong with { Size = 24, Color = Palette.Turquoise }).Middle().Elided();

    public Picture crown { get; } = new Picture(Ornaments.Crown).Sized(60, 45).Hidden();

    /// <summary>This player has voted to end the game.</summary>
    public Box red { get; } = Mark(Icons.Flag, Palette.Alert);

    /// <summary>This player has lost their link.</summary>
    public Box con { get; } = Mark(Icons.WifiOff, Palette.Deep);

    public Picture emoji { get; } = new Picture().Sized(92);

    public PlayerSpot Spot => new(image, emoji);

    public static Box Mark(Drawing icon, SKColor color) =>
        new Box { Ui.Icon(icon, 24, SKColors.White) }
            .Skinned(new Skin(color, Skin.Round) { Border = Palette.Ivory }).Sized(38).Untouchable().Hidden();
}
