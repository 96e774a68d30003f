/*
 * Extends the progress page with a banner whose xp label the levels and xps screens fill from the
 * server's reply.
 */
namespace Talar.Client.Community;

/// <summary>A progress screen whose banner tells the player's experience points.</summary>
sealed class ExperienceLayout : ProgressLayout
{
    public readonly Label xp;

    public ExperienceLayout(string title, Drawing emblem, SKColor color, string hint)
        : this(title, emblem, color, hint, new Label(Theme.Display with { Size = 52 }).Elided())
    {
    }

    /// <summary>
    /// Takes the label as a parameter because a base call cannot read the xp field, yet the banner
    /// and the field must share one label.
    /// </summary>
    ExperienceLayout(string title, Drawing emblem, SKColor color, string hint, Label xp)
        : base(title, emblem, color, Ui.Strong(T("YOURXP")), xp, Ui.Small(hint).Colored(Palette.Ivory)) => this.xp = xp;
}
