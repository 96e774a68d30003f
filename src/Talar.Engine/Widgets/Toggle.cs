namespace Talar.Engine;

public sealed record ToggleStyle(Skin Off, Skin On, Skin Knob, TextStyle Text);

/// <summary>A switch with its caption; the whole line can be tapped.</summary>
public sealed class Toggle : Button
{
    readonly ToggleStyle style;
    readonly Box track = new Box().Sized(76, 44).Pad(5);
    readonly Box knob = new Box().Sized(34);

    public Toggle(ToggleStyle style, string caption)
    {
        this.style = style;
        this.AtLeast(height: 64)
            .Pad(8, 0)
            .Add(new Row(16) { track.With(knob.Skinned(style.Knob)), new Label(style.Text, caption).Wrapped(2).Grow() });
        IsOn = false;
        Tapped += () =>
        {
            IsOn = !IsOn;
            Changed?.Invoke();
        };
    }

    /// <summary>Raised when the player flips the switch, not when the game sets it.</summary>
    public event Action? Changed;

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            track.Skin = value ? style.On : style.Off;
            knob.Aligned(value ? Align.End : Align.Start);
        }
    }
}
