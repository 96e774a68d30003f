namespace Talar.Client.Widgets;

/// <summary>A round button with an icon, and a badge on its shoulder for when something waits behind it.</summary>
sealed class IconButton : Button
{
    public IconButton(Drawing icon, float size = 72, SKColor? color = null)
    {
        Icon = Ui.Icon(icon, size * 0.52f, color ?? Palette.Ivory);
        this.Sized(size).Skinned(Theme.EdgedPill).With(Icon, Badge.At(size - 10, 10));
    }

    public Picture Icon { get; }

    public Badge Badge { get; } = new();
}
