namespace Talar.Client.Widgets;

/// <summary>Sets the lowest level that a room or a clan admits: from 0, without an upper limit.</summary>
sealed class LevelStepper : Row
{
    public readonly Label adad_string = Ui.Heading("0").Colored(Palette.GoldLight).Middle();
    public readonly IconButton down = new(Icons.Minus, Theme.Touch, Palette.Gold);
    public readonly IconButton up = new(Icons.Plus, Theme.Touch, Palette.Gold);

    public LevelStepper() => this.Skinned(Theme.EdgedPill).Pad(5).With(down.OnTapped(down_lvl), adad_string.Grow(), up.OnTapped(up_lvl));

    void up_lvl() => adad_string.Text = (adad_string.Text.ToInt() + 1).ToText();

    void down_lvl() => adad_string.Text = Math.Max(0, adad_string.Text.ToInt() - 1).ToText();
}
