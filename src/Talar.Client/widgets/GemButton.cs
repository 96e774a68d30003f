namespace Talar.Client.Widgets;

/// <summary>The player's gems; a tap leads to buying more.</summary>
sealed class GemButton : Button
{
    public GemButton() =>
        this.Skinned(Theme.EdgedPill).Tall(Theme.Touch).AtMost(width: 220).Pad(16, 0, 22, 0)
            .Add(new Row(10) { new Picture(Ornaments.Gem).Sized(38), gems.Shrink() });

    public Label gems { get; } = Ui.Strong("0").Elided();
}
