namespace Talar.Client.Widgets;

/// <summary>The player's gems; a tap leads to buying more.</summary>
sealed class GemButton : Button
{
    // The button wears the purse's skin, so that hover and press show on it.
    public GemButton() => this.Skinned(Theme.EdgedPill).Add(new Purse(Ornaments.Gem, gems) { Skin = null });

    public Label gems { get; } = Ui.Strong("0").Elided();
}
