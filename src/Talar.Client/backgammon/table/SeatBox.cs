using Talar.Client.Tables;

namespace Talar.Client.Backgammon;

/// <summary>One player beside the board: picture, name, the colour of their checkers, score and clock. It lights up on their turn.</summary>
sealed class SeatBox : Button
{
    const float Width = 170;
    const float HurryBelow = 0.25f;
    static readonly Skin Lit = new(Palette.Lapis, Palette.PanelTop, 24) { Border = Palette.Gold, BorderWidth = 3 };
    static readonly Skin Calm = new(Palette.Turquoise, Skin.Round);
    static readonly Skin Hurried = new(Palette.Alert, Skin.Round);

    public readonly Label points_txt = new Label(Theme.Title with { Size = 44, Color = Palette.Gold }).Elided();
    public readonly Box red = SeatView.Mark(Icons.Flag, Palette.Alert);
    public readonly Box con = SeatView.Mark(Icons.WifiOff, Palette.Deep);

    /// <summary>The score and the clock, hidden until the match begins.</summary>
    public readonly Column match = new Column(2).Hidden();

    readonly Label txt = new Label(Theme.Strong with { Size = 24 }).Middle().Elided();
    readonly BarFill timer_fill = new BarFill(new Skin(Palette.Deep, Skin.Round), Calm).Tall(14);
    readonly Box empty = new Box { Ui.Icon(Icons.Seat, 48, Palette.Mist) }.Skinned(Theme.EdgedPill);

    public SeatBox(Sprite checker)
    {
        match.With(new Row(12) { Justify = Align.Center }.With(new Picture(checker).Sized(42), points_txt.Shrink()).Tall(62), timer_fill);
        this.Sized(Width, 256).Skinned(Theme.Panel).With(
            new Column(4) { new Box { empty, Spot.Image }.Sized(100).Centred(), txt, match }.KeptClear().Pad(14, 0).Aligned(Align.Auto, Align.Center),
            red.At(30, 30),
            con.At(Width - 30, 30));
        Seat("");
    }

    /// <summary>The layout places the emoji, which is too large for the box.</summary>
    public PlayerSpot Spot { get; } = new(new Avatar(100), new Picture().Sized(110).Untouchable());

    public bool OnTurn
    {
        get;
        set => Skin = (field = value) ? Lit : Theme.Panel;
    }

    /// <summary>The share of the turn's time that is left.</summary>
    public float TimeLeft
    {
        get => timer_fill.Fill;
        set => (timer_fill.Fill, timer_fill.Bar) = (value, value < HurryBelow ? Hurried : Calm);
    }

    public void Seat(string player)
    {
        (Spot.Image.Name, Spot.Image.Visible, empty.Visible) = (player, player != "", player == "");
        (txt.Text, txt.Color) = player == "" ? (T("TAKHTEEMPTYSEAT"), Palette.Mist) : (player, Palette.Ivory);
    }
}
