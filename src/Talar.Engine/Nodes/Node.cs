namespace Talar.Engine;

/// <summary>
/// One element of a scene's tree. A node is measured and placed by its parent, then moved, turned and
/// scaled on top of that; every change tells the stage which pixels have gone stale.
/// </summary>
public abstract class Node
{
    static readonly SKSize Unbounded = new(float.PositiveInfinity, float.PositiveInfinity);

    SKSize? measuredFor;
    bool arranged;
    bool reported;
    SKRect? extent;

    public Box? Parent { get; private set; }

    public Scene? Scene { get; private set; }

    public Placement Placement { get; set => SetAndLayOut(ref field, value); }

    /// <summary>A hidden node takes no space, no taps and no paint.</summary>
    public bool Visible
    {
        get;
        set
        {
            if (Set(ref field, value))
            {
                Parent?.InvalidateLayout();
                if (Scene is not null)
                {
                    OnVisibilityChanged();
                }
            }
        }
    } = true;

    /// <summary>Whether this node and all its ancestors are visible, on a scene.</summary>
    public bool IsShown => Visible && (Parent?.IsShown ?? Scene is not null);

    public float Opacity { get; set => Set(ref field, value); } = 1;

    /// <summary>A shift after layout, in screen directions: never mirrored.</summary>
    public SKPoint Offset { get; set => Set(ref field, value); }

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set => Set(ref field, value); }

    public SKPoint Scale { get; set => Set(ref field, value); } = new(1, 1);

    /// <summary>The point that stays put under rotation and scale, as a fraction of the size from the top left.</summary>
    public SKPoint Pivot { get; set => Set(ref field, value); } = new(0.5f, 0.5f);

    public bool KeepsDirection { get; set; }

    public bool IgnoresPointer { get; set; }

    /// <summary>Nothing else may be drawn over the texts in this node; the tour checks it. See <see cref="Fluent"/>.</summary>
    public bool IsKeptClear { get; set; }

    /// <summary>Whether this node lays out its content from right to left.</summary>
    public bool Mirrored => !KeepsDirection && (Parent?.Mirrored ?? Scene?.RightToLeft ?? false);

    /// <summary>The place that layout gave the node in its parent.</summary>
    public SKRect Frame { get; private set; }

    public SKSize Size => Frame.Size;

    public SKRect Bounds => SKRect.Create(Size);

    /// <summary>Maps this node's own coordinates to the canvas.</summary>
    public SKMatrix ToCanvas => Parent is null ? ToParent : Parent.ToCanvas.PreConcat(ToParent);

    /// <summary>The size asked for at the last measuring, margins included.</summary>
    internal SKSize Desired { get; private set; }

    /// <summary>The area that this node and its children may paint, in its own coordinates.</summary>
    internal SKRect Extent => extent ??= ComputeExtent();

    internal SKMatrix ToParent
    {
        get
        {
            var (x, y) = (Frame.Left + Offset.X, Frame.Top + Offset.Y);
            if (Rotation == 0 && Scale is { X: 1, Y: 1 })
            {
                return SKMatrix.CreateTranslation(x, y);
            }

            var (pivotX, pivotY) = (Pivot.X * Size.Width, Pivot.Y * Size.Height);
            return SKMatrix.CreateTranslation(x + pivotX, y + pivotY)
                .PreConcat(SKMatrix.CreateRotationDegrees(Rotation))
                .PreConcat(SKMatrix.CreateScale(Scale.X, Scale.Y))
                .PreConcat(SKMatrix.CreateTranslation(-pivotX, -pivotY));
        }
    }

    /// <summary>How far the node paints beyond its bounds.</summary>
    protected virtual float Overhang => 0;

    public void Show() => Visible = true;

    public void Hide() => Visible = false;

    public void Remove() => Parent?.Remove(this);

    public SKPoint FromCanvas(SKPoint point) => ToCanvas.Invert().MapPoint(point);

    public IEnumerable<Node> SelfAndAncestors()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            yield return node;
        }
    }

    public virtual IEnumerable<Node> SelfAndDescendants() => [this];

    /// <summary>Asks for a repaint. Call it before a change that moves the node, so that its old place is repainted too.</summary>
    public void Invalidate()
    {
        if (!reported && Scene is not null)
        {
            reported = Scene.Damage.Report(this);
        }

        for (Node? node = Parent; node?.extent is not null; node = node.Parent)
        {
            node.extent = null;
        }
    }

    /// <summary>
    /// Asks for a repaint of a part of the node, in its own coordinates, for a change that neither moves it nor changes
    /// what it may cover: a draining ring repaints the end of its band, not the whole ring.
    /// </summary>
    protected void InvalidatePart(SKRect area)
    {
        if (!reported && Scene is not null)
        {
            Scene.Damage.Add(FootprintOf(area));
        }
    }

    internal SKSize Measure(SKSize available)
    {
        if (Placement.Centre is not null)
        {
            available = Unbounded;
        }

        if (measuredFor != available)
        {
            var inner = Placement.Constrain(Placement.Margin.Deflate(available));
            Desired = Placement.Constrain(MeasureContent(inner)) + Placement.Margin.Total;
            measuredFor = available;
            arranged = false;
        }

        return Desired;
    }

    internal void Arrange(SKRect frame)
    {
        if (frame != Frame)
        {
            Invalidate();
            if (frame.Size != Size)
            {
                arranged = false;
                extent = null;
            }

            Frame = frame;
        }

        if (!arranged)
        {
            arranged = true;
            ArrangeContent();
        }
    }

    internal void Draw(Painter painter)
    {
        var canvas = painter.Canvas;
        if (!Visible || Opacity <= 0 || canvas.QuickReject(ToParent.MapRect(Extent)))
        {
            return;
        }

        var saved = canvas.Save();
        canvas.Concat(ToParent);
        if (painter.Confines)
        {
            Confine(canvas);
        }

        var opacity = Opacity * Dimming;
        if (opacity < 1)
        {
            painter.BeginLayer(Extent, opacity);
        }

        Paint(painter);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Cuts off what the node would paint beyond the pixels that a repaint of its footprint covers.</summary>
    void Confine(SKCanvas canvas)
    {
        var matrix = canvas.TotalMatrix;
        var reach = SKRectI.Inflate(SKRectI.Round(matrix.MapRect(Extent)), Renderer.EdgePixels, Renderer.EdgePixels);
        canvas.ResetMatrix();
        canvas.ClipRect(reach);
        canvas.SetMatrix(matrix);
    }

    /// <summary>The topmost node that takes the pointer at a point of the parent.</summary>
    internal Node? HitTest(SKPoint point)
    {
        if (!Visible || IgnoresPointer || !ToParent.TryInvert(out var toLocal))
        {
            return null;
        }

        var local = toLocal.MapPoint(point);
        return Extent.Contains(local) ? HitContent(local) : null;
    }

    /// <summary>The part of the canvas that this node covers at present.</summary>
    internal SKRect Footprint() => FootprintOf(Extent);

    SKRect FootprintOf(SKRect area)
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if (!node.Visible)
            {
                return SKRect.Empty;
            }

            area = node.ToParent.MapRect(area);
            if (node.Parent is { Clips: true } clip)
            {
                area = SKRect.Intersect(area, clip.Bounds);
            }
        }

        return area;
    }

    internal void Repainted() => reported = false;

    internal virtual void Attach(Box? parent, Scene? scene)
    {
        (Parent, Scene) = (parent, scene);
        measuredFor = null;
        reported = false;
    }

    /// <summary>An extra opacity that a widget applies to itself, such as when it is disabled.</summary>
    private protected virtual float Dimming => 1;

    private protected virtual Node? HitContent(SKPoint point) => null;

    private protected virtual SKRect ComputeExtent() => SKRect.Inflate(Bounds, Overhang, Overhang);

    /// <summary>The size that the content would like, given at most <paramref name="available"/> (which may be infinite).</summary>
    protected virtual SKSize MeasureContent(SKSize available) => SKSize.Empty;

    /// <summary>Runs when the size or the content has changed, once <see cref="Frame"/> is known.</summary>
    protected virtual void ArrangeContent()
    {
    }

    /// <summary>Runs when the node is shown or hidden on a scene, for entrances.</summary>
    protected virtual void OnVisibilityChanged()
    {
    }

    /// <summary>Paints the node in its own coordinates.</summary>
    protected abstract void Paint(Painter painter);

    protected internal void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            node.measuredFor = null;
            node.extent = null;
        }
    }

    /// <summary>Stores a value that changes how the node looks.</summary>
    protected bool Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return false;
        }

        Invalidate();
        field = value;
        return true;
    }

    /// <summary>Stores a value that may change how large the node is.</summary>
    protected bool SetAndLayOut<T>(ref T field, T value)
    {
        var changed = Set(ref field, value);
        if (changed)
        {
            InvalidateLayout();
        }

        return changed;
    }
}
