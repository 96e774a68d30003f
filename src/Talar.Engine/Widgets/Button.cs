namespace Talar.Engine;

/// <summary>Anything that can be tapped: its children and its skin are its face.</summary>
public class Button : Control
{
    static readonly SKColor HoverVeil = new(255, 255, 255, 26);
    static readonly SKColor PressVeil = new(0, 0, 0, 64);
    static readonly SKColor FocusRing = new(255, 255, 255, 220);

    public event Action? Tapped;

    /// <summary>The corner radius of the hover and press veil where the button has no skin.</summary>
    public float VeilRadius { get; init; } = 16;

    public override bool Focusable => true;

    public override Cursor Cursor => Cursor.Hand;

    /// <summary>Whether a tap does anything; the tour looks for buttons that don't.</summary>
    public virtual bool IsWired => Tapped is not null;

    public override string ToString() => $"{GetType().Name} {SelfAndDescendants().OfType<Label>().FirstOrDefault()}";

    protected internal override void OnTap(SKPoint point) => Tapped?.Invoke();

    protected internal override void OnKey(KeyPress press)
    {
        if (press.Key is Key.Enter or Key.Space)
        {
            OnTap(new SKPoint(Bounds.MidX, Bounds.MidY));
        }
    }

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        var focusShows = Focused && Scene is { Keyboard.InUse: true };
        if (Enabled && (Hovered || Pressed || focusShows))
        {
            var veil = new Skin(Pressed ? PressVeil : HoverVeil, Skin?.Radius ?? VeilRadius);
            (focusShows ? veil with { Border = FocusRing, BorderWidth = 3 } : veil).Paint(painter.Canvas, Bounds);
        }
    }
}

public static class ButtonFluent
{
    public static T OnTapped<T>(this T button, Action action) where T : Button
    {
        button.Tapped += action;
        return button;
    }

    /// <summary>Makes the button load the scene whose name it carries.</summary>
    public static T Opens<T>(this T button, string scene_name) where T : Button => button.OnTapped(() => button.Scene!.Stage.Load(scene_name));
}
