namespace Talar.Client.Spectate;

/// <summary>A bid or a count of points beside a seat. It is hidden while it has nothing to say.</summary>
sealed class SeatNote : Row
{
    readonly Label label = Ui.Strong().Colored(Palette.Ink).Elided();

    public SeatNote(SKPoint place, Drawing? icon = null)
        : base(6)
    {
        Justify = Align.Center;
        this.Skinned(Theme.Gold with { Shadow = 4 }).Tall(44).Pad(14, 0).AtLeast(width: 76).AtMost(width: 124).At(place.X, place.Y).Hidden()
            .With(icon is null ? [label.Shrink()] : [new Picture(icon).Sized(26), label.Shrink()]);
    }

    public string Text { get => label.Text; set => (label.Text, Visible) = (value, value != ""); }
}
