namespace Talar.Client.Widgets;

/// <summary>A red marker, with or without a count. It starts hidden.</summary>
sealed class Badge : Box
{
    static readonly Skin Red = new(Palette.Alert, Skin.Round) { Border = Palette.Deep, BorderWidth = 2 };

    readonly Label count = new Label(Theme.Small with { Bold = true }).Colored(SKColors.White).Middle().Elided().Hidden();

    public Badge() => this.Skinned(Red).AtLeast(22, 22).AtMost(width: 76).Untouchable().Hidden().Add(count.AtLeast(16).Margin(8, 2, 8, 2));

    /// <summary>The count as shown; empty on a plain marker.</summary>
    public string Text => count.Text;

    /// <summary>Shows a count above 0 and hides the badge for any other.</summary>
    public void Count(int value) => Show(value > 0 ? value.ToText() : "");

    /// <summary>Shows a count that is already written out; an empty one hides the badge.</summary>
    public void Show(string text)
    {
        Visible = count.Visible = text != "";
        count.Text = text;
    }
}
