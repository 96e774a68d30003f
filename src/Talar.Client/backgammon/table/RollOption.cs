/*
 * Caption and skin of this button show one of two rolling modes, manual at first. The button
 * stores no mode: ShowAutomatic sets both together from the value it is given, so a caller must
 * pass the current one after each change.
 */
namespace Talar.Client.Backgammon;

/// <summary>The switch between rolling by hand and having the server roll.</summary>
sealed class RollOption : Button
{
    static readonly Skin On = new(Palette.Emerald, Palette.Emerald.Towards(Palette.Deep, 0.4f), 24) { Border = Palette.Turquoise, BorderWidth = 2 };

    readonly Label text_auto = Ui.Small().Colored(Palette.Ivory).Wrapped(2).Middle();
    readonly Picture reload_pic = Ui.Icon(Icons.Refresh, 40);

    public RollOption()
    {
        this.Sized(96, 132).Pad(4, 0).Add(new Column(6) { reload_pic.Centred(), text_auto }.Aligned(Align.Auto, Align.Center));
        ShowAutomatic(false);
    }

    public void ShowAutomatic(bool automatic) => (text_auto.Text, Skin) = automatic ? (T("ROLEDICEAUTO"), On) : (T("ROLEDICEMANUAL"), Theme.Panel);

    /// <summary>
    /// A full turn ends at 360, which looks the same as 0, so the icon needs no reset.
    /// </summary>
    public void Spin() => reload_pic.Animate(nameof(Rotation), 0.6, t => reload_pic.Rotation = 360 * t);
}
