namespace Talar.Engine;

/// <summary>Turns one scene's pointer events into hovers, taps, drags and swipes. Points are canvas units.</summary>
public sealed class Pointer
{
    /// <summary>How far a press may wander before a list takes it over as a drag.</summary>
    const float Slop = 14;

    /// <summary>A press that travels further than this was a swipe, wherever it ends.</summary>
    const float LongestTap = 48;

    readonly Scene scene;
    Control? hovered;
    Control? pressed;
    SKPoint? start;

    internal Pointer(Scene scene) => this.scene = scene;

    /// <summary>A press has ended; carries how far it moved, in window pixels.</summary>
    public event Action<SKPoint>? Swiped;

    /// <summary>A press is ending, wherever it is: raised before the control under it hears of the release or the tap.</summary>
    public event Action? Releasing;

    /// <summary>A press has begun and not yet ended.</summary>
    public bool IsDown => start is not null;

    public Cursor Cursor => hovered is { Enabled: true, IsShown: true } ? hovered.Cursor : Cursor.Arrow;

    /// <summary>The control that a press at this point would go to.</summary>
    public Control? ControlAt(SKPoint point) => ControlsAt(point).FirstOrDefault();

    internal void Press(SKPoint point)
    {
        Hover(point);
        start = point;

        // A disabled row takes no tap, but its list can still be dragged by it.
        var target = hovered is { Enabled: true } ? hovered : hovered?.SelfAndAncestors().OfType<ScrollList>().FirstOrDefault();

        // A button leaves the caret where it is, so that a player can tap "send" and type on.
        if (target is not Button)
        {
            scene.Keyboard.Focus(target as TextField);
        }

        Grab(target, point);
    }

    internal void Move(SKPoint point)
    {
        if (start is not { } from)
        {
            Hover(point);
            return;
        }

        if (pressed is { KeepsDrags: false } and not ScrollList { CanScroll: true } && Math.Abs(point.Y - from.Y) > Slop
            && pressed.SelfAndAncestors().OfType<ScrollList>().FirstOrDefault(list => list.CanScroll) is { } list)
        {
            Leave();
            Grab(list, from);
        }

        if (pressed is { IsShown: true })
        {
            pressed.OnDrag(pressed.FromCanvas(point));
        }
    }

    internal void Release(SKPoint point)
    {
        if (start is not { } from)
        {
            return;
        }

        var target = pressed;
        start = null;
        Releasing?.Invoke();
        Grab(null, point);
        Hover(point);
        if (target is { IsShown: true, Enabled: true })
        {
            target.OnRelease(target.FromCanvas(point));
            if (target == hovered && SKPoint.Distance(from, point) <= LongestTap)
            {
                target.OnTap(target.FromCanvas(point));
            }
        }

        if (target is not { KeepsDrags: true })
        {
            var density = scene.Stage.Viewport.Density;
            Swiped?.Invoke(new SKPoint(MathF.Round((point.X - from.X) * density), MathF.Round((point.Y - from.Y) * density)));
        }
    }

    internal void Turn(SKPoint point, float notches)
    {
        if (ControlsAt(point).Any(control => control.OnWheel(notches)))
        {
            Hover(point);
        }
    }

    internal void Leave()
    {
        hovered?.Hovered = false;
        hovered = null;
    }

    IEnumerable<Control> ControlsAt(SKPoint point)
    {
        scene.LayOut();
        return scene.Root.HitTest(point)?.SelfAndAncestors().OfType<Control>() ?? [];
    }

    void Hover(SKPoint point)
    {
        var under = ControlAt(point);
        if (under != hovered)
        {
            Leave();
            hovered = under;
            hovered?.Hovered = true;
        }
    }

    void Grab(Control? target, SKPoint point)
    {
        pressed?.Pressed = false;
        pressed = target;
        target?.Pressed = true;
        target?.OnPress(target.FromCanvas(point));
    }
}
