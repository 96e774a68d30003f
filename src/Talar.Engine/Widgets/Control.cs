namespace Talar.Engine;

/// <summary>A box that answers the pointer and the keyboard. Points are in the control's own coordinates.</summary>
public abstract class Control : Box
{
    public bool Enabled { get; set => Set(ref field, value); } = true;

    public bool Hovered { get; internal set => Restate(ref field, value); }

    public bool Pressed { get; internal set => Restate(ref field, value); }

    public bool Focused { get; internal set => Restate(ref field, value); }

    /// <summary>Whether Tab stops here.</summary>
    public virtual bool Focusable => false;

    /// <summary>The pointer's shape over this control.</summary>
    public virtual Cursor Cursor => Cursor.Arrow;

    /// <summary>A drag that starts here stays here, instead of scrolling the list around it or counting as a swipe.</summary>
    protected internal virtual bool KeepsDrags => false;

    /// <summary>Whether hover, press and focus change how the control looks.</summary>
    protected virtual bool ShowsState => true;

    private protected override float Dimming => Enabled ? 1 : 0.45f;

    public void Focus() => Scene?.Keyboard.Focus(this);

    protected internal virtual void OnPress(SKPoint point)
    {
    }

    protected internal virtual void OnDrag(SKPoint point)
    {
    }

    protected internal virtual void OnRelease(SKPoint point)
    {
    }

    /// <summary>Pressed and released in one place.</summary>
    protected internal virtual void OnTap(SKPoint point)
    {
    }

    /// <summary>Notches of the wheel, positive away from the player. False passes them to the control around this one.</summary>
    protected internal virtual bool OnWheel(float notches) => false;

    protected internal virtual void OnKey(KeyPress press)
    {
    }

    protected override bool Covers(SKPoint point) => Bounds.Contains(point);

    void Restate(ref bool state, bool value)
    {
        if (state != value && ShowsState)
        {
            Invalidate();
        }

        state = value;
    }
}
