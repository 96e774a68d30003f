/*
 * Stacks the emblem, the name, a flourish and the list of games. The texts are set on construction
 * and stay in that language until Translate is called again.
 */
namespace Talar.Client.Session;

/// <summary>The game's emblem over its name and its four games.</summary>
sealed class Wordmark : Column
{
    readonly Label name;
    readonly Label games = Ui.Caption().Colored(Palette.Turquoise).Middle();

    public Wordmark(float size)
        : base(6)
    {
        // The name grows with the emblem but stays at 56 or more: 380 gives about 90, while sizes
        // under about 235 get 56.
        var style = Theme.Display with { Size = Math.Max(56, size / 4.2f), Family = Fonts.Serif, Color = SKColors.White };
        name = new UITextGradient(style, Palette.GoldLight, Palette.GoldDark).Middle();
        this.With(Emblem.Sized(size), name, Ui.Flourish(), games.Margin(top: 8));
        Translate();
    }

    public Picture Emblem { get; } = new(GameArt.Logo);

    public void Translate() => (name.Text, games.Text) = (T("TALAR"), string.Join("  ·  ", T("HOKM"), T("SHELEM"), T("BIDEL"), T("TAKHTE")));
}
