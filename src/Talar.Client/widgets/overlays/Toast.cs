namespace Talar.Client.Widgets;

/// <summary>A short notice that drops in over everything and takes no taps. It starts hidden.</summary>
sealed class Toast : Row
{
    static readonly Skin Plate = new(Palette.Deep.Faded(0.96f), 28) { BorderWidth = 2, Shadow = 8 };

    public Toast(Drawing icon, string text = "", SKColor? accent = null)
        : base(Theme.Gap)
    {
        Label = Ui.Body(text).Wrapped(4).Elided().KeptClear();
        this.Skinned(Plate with { Border = accent ?? Palette.Gold })
            .Pad(26, 20).AtMost(width: 640).Aligned(Align.Center, Align.Start).Margin(top: 128);
        this.Untouchable().Hidden().With(Ui.Icon(icon, 40, accent), Label.Shrink());
    }

    public Label Label { get; }

    /// <summary>A toast that tells the player something was refused.</summary>
    public static Toast Refusal(string text) => new(Icons.Warning, text, Palette.Rose);

    protected override void OnVisibilityChanged()
    {
        if (Visible)
        {
            Parent!.BringToFront(this);
            this.SlideFrom(new SKPoint(0, -40), 0.25);
        }
    }
}
