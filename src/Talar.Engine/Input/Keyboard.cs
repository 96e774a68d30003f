namespace Talar.Engine;

/// <summary>Knows which control of a scene has the keys, and moves on with Tab.</summary>
public sealed class Keyboard
{
    readonly Scene scene;
    Control? focused;

    internal Keyboard(Scene scene) => this.scene = scene;

    public event Action? BackPressed;

    public Control? Focused => focused is { IsShown: true, Enabled: true } ? focused : null;

    /// <summary>The player last acted by key, so the focus is worth showing on buttons too.</summary>
    public bool InUse
    {
        get;
        internal set
        {
            // The focused control draws its ring from this, so it must be repainted when the ring comes or goes.
            if (field != value)
            {
                field = value;
                focused?.Invalidate();
            }
        }
    }

    public void Focus(Control? control)
    {
        focused?.Focused = false;
        focused = control;
        control?.Focused = true;
    }

    internal void Press(KeyPress press)
    {
        InUse = true;
        switch (press.Key)
        {
            case Key.Back:
                BackPressed?.Invoke();
                break;
            case Key.Tab:
                MoveOn(press.Shift ? -1 : 1);
                break;
            default:
                Focused?.OnKey(press);
                break;
        }
    }

    internal void Type(string text) => (Focused as TextField)?.Type(text);

    void MoveOn(int direction)
    {
        var stops = scene.Root.SelfAndDescendants().OfType<Control>().Where(IsStop).ToList();
        if (stops.Count > 0)
        {
            var at = stops.FindIndex(stop => stop == focused);
            var next = stops[at < 0 && direction < 0 ? ^1 : (at + direction + stops.Count) % stops.Count];
            Focus(next);
            (next as TextField)?.SelectAll();
            ListAround(next)?.Reveal(next);
        }
    }

    static ScrollList? ListAround(Control control) => control.SelfAndAncestors().OfType<ScrollList>().FirstOrDefault();

    // What a popup covers cannot be tapped, so it cannot be tabbed to either. A row that is only out of view can.
    bool IsStop(Control control) => control is { Focusable: true, IsShown: true, Enabled: true } && IsUncovered(ListAround(control) ?? control);

    bool IsUncovered(Control control) =>
        scene.Pointer.ControlAt(control.ToCanvas.MapPoint(control.Bounds.MidX, control.Bounds.MidY))?.SelfAndAncestors().Contains(control) == true;
}
