namespace Talar.Engine;

/// <summary>
/// A column of rows behind a window that the wheel and drags move. It stacks the rows itself, paints only those
/// in view, and keeps the reader's place when rows above come or go.
/// </summary>
public class ScrollList : Control
{
    const float WheelStep = 120;
    const float Slack = 2;
    const float ThumbWidth = 5;
    const float ThumbGap = 6;

    static readonly Skin Thumb = new(new SKColor(255, 255, 255, 70), Skin.Round);

    readonly Dictionary<Node, Action> awaitingView = [];
    readonly Fling fling = new();
    Func<float>? destination;
    (Node Row, float Top)? anchor;
    float range;
    float grabbedAt;

    /// <param name="whenEmpty">Shown while no row is visible.</param>
    public ScrollList(float gap = 0, Node? whenEmpty = null)
    {
        Clips = true;
        Rows = new Column(gap);
        base.Add(Rows);
        WhenEmpty = whenEmpty;
        if (whenEmpty is not null)
        {
            base.Add(whenEmpty);
        }
    }

    /// <summary>Raised whenever the window moves over the rows.</summary>
    public event Action? Scrolled;

    /// <summary>Add, insert, remove and replace rows here; pad it to leave room around them.</summary>
    public Column Rows { get; }

    public Node? WhenEmpty { get; }

    /// <summary>A conversation: stays at the bottom if it was there, and keeps its place even at the very top.</summary>
    public bool FollowsEnd { get; init; }

    /// <summary>How far the top of the window is below the top of the rows.</summary>
    public float ScrollY => -Rows.Offset.Y;

    public bool CanScroll => range > 0;

    public bool AtTop => ScrollY <= Slack;

    public bool AtEnd => ScrollY >= range - Slack;

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float Position
    {
        get => CanScroll ? 1 - (ScrollY / range) : 1;
        set => ScrollAfterLayout(() => (1 - value) * range);
    }

    /// <summary>Where the thumb that shows the window's place among the rows is drawn, in the list's units; none while all rows fit.</summary>
    public SKRect? ThumbArea
    {
        get
        {
            if (!CanScroll)
            {
                return null;
            }

            // Beside the rows, in the margin around the list; a list that is a plate keeps it on itself. Rows that leave room
            // at their end, as those of a list that reaches the edge of the screen do, keep it in that room beside them. A
            // list laid on a plate with a narrow margin keeps it halfway across the margin, clear of the plate's border.
            var room = Rows.Padding.End;
            var margin = Parent is Box { Skin: not null } plate ? (Mirrored ? Frame.Left : plate.Size.Width - Frame.Right) : float.PositiveInfinity;
            var beyond = Skin is not null ? -ThumbGap - ThumbWidth
                : room >= ThumbGap + ThumbWidth ? ThumbGap - room
                : margin >= ThumbWidth ? Math.Min(ThumbGap, (margin - ThumbWidth) / 2)
                : ThumbGap;
            var length = Math.Max(48, Size.Height * Size.Height / (Size.Height + range));
            var left = Mirrored ? -beyond - ThumbWidth : Size.Width + beyond;
            return SKRect.Create(left, (Size.Height - length) * (1 - Position), ThumbWidth, length);
        }
    }

    protected override bool ShowsState => false;

    protected override float Overhang => Math.Max(base.Overhang, ThumbGap + ThumbWidth);

    /// <summary>Adds a row, so that a collection initializer fills the list.</summary>
    public new void Add(Node row) => Rows.Add(row);

    public void ScrollBy(float units) => MoveTo(ScrollY + units);

    /// <summary>Keeps the window where it is through the next change of rows, instead of with the row at its top.</summary>
    public void HoldStill() => ScrollAfterLayout(() => ScrollY);

    /// <summary>Scrolls no further than it takes to bring a row, or something inside one, into view.</summary>
    public void Reveal(Node node) => ScrollAfterLayout(() =>
    {
        var area = Rows.ToCanvas.Invert().PreConcat(node.ToCanvas).MapRect(node.Bounds);
        return Math.Min(area.Top, Math.Max(ScrollY, area.Bottom - Size.Height));
    });

    /// <summary>Puts work off, such as a picture download, until its row first comes into view.</summary>
    public void WhenSeen(Node row, Action action)
    {
        awaitingView[row] = awaitingView.GetValueOrDefault(row) + action;
        InvalidateLayout();
    }

    protected internal override void OnPress(SKPoint point)
    {
        grabbedAt = point.Y + ScrollY;
        Scene?.StopAnimation(this, nameof(Fling));
        fling.Grab(point.Y, Scene?.Stage.Time ?? 0);
    }

    protected internal override void OnDrag(SKPoint point)
    {
        fling.Move(point.Y, Scene?.Stage.Time ?? 0);
        MoveTo(grabbedAt - point.Y);
    }

    protected internal override void OnRelease(SKPoint point)
    {
        var (distance, travelled) = (fling.Distance(Scene?.Stage.Time ?? 0), 0f);
        if (distance != 0)
        {
            this.Animate(nameof(Fling), Fling.Seconds, progress =>
            {
                ScrollBy(travelled - (distance * progress));
                travelled = distance * progress;
            });
        }
    }

    protected internal override bool OnWheel(float notches)
    {
        ScrollBy(-notches * WheelStep);
        return CanScroll;
    }

    private protected override SKSize MeasureChildren(SKSize available)
    {
        var rows = Rows.Measure(new SKSize(available.Width, float.PositiveInfinity));
        WhenEmpty?.Visible = !Rows.Children.Any(row => row.Visible);
        var note = WhenEmpty is { Visible: true } ? WhenEmpty.Measure(available) : SKSize.Empty;
        return new SKSize(Math.Max(rows.Width, note.Width), Math.Min(available.Height, Math.Max(rows.Height, note.Height)));
    }

    protected override void ArrangeContent()
    {
        var wasAtEnd = AtEnd;
        Place(Rows, SKRect.Create(Inside.Left, Inside.Top, Inside.Width, Rows.Desired.Height));
        if (WhenEmpty is not null)
        {
            Place(WhenEmpty, Inside);
        }

        Set(ref range, Math.Max(0, Rows.Desired.Height - Inside.Height));
        var drift = anchor is var (row, top) && row.Parent == Rows && row.Visible && (FollowsEnd || !AtTop) ? row.Frame.Top - top : 0;
        grabbedAt += drift;
        var target = destination?.Invoke() ?? (FollowsEnd && wasAtEnd ? range : ScrollY + drift);
        destination = null;
        MoveTo(target);
        foreach (var gone in awaitingView.Keys.Where(waiting => waiting.Parent != Rows).ToList())
        {
            awaitingView.Remove(gone);
        }
    }

    protected override void Paint(Painter painter)
    {
        Skin?.Paint(painter.Canvas, Bounds);
        if (ThumbArea is { } thumb)
        {
            Thumb.Paint(painter.Canvas, thumb);
        }

        PaintChildren(painter);
    }

    void ScrollAfterLayout(Func<float> target)
    {
        destination = target;
        InvalidateLayout();
    }

    void MoveTo(float y)
    {
        y = float.IsNaN(y) ? 0 : Math.Clamp(y, 0, range);
        var moved = y != ScrollY;
        Rows.Offset = new SKPoint(0, -y);
        var rows = Rows.Children;
        var first = Rows.IndexAt(y);
        anchor = first < rows.Count ? (rows[first], rows[first].Frame.Top) : null;
        for (var i = first; awaitingView.Count > 0 && i <= Math.Min(rows.Count - 1, Rows.IndexAt(y + Size.Height)); i++)
        {
            if (rows[i].Visible && awaitingView.Remove(rows[i], out var action))
            {
                Scene?.Post(action);
            }
        }

        if (moved)
        {
            Invalidate();
            Scene?.Post(() => Scrolled?.Invoke());
        }
    }
}
