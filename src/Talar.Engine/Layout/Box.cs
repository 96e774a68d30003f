using System.Collections;

namespace Talar.Engine;

/// <summary>A node with children, laid over one another in the order they were added, and perhaps a skin behind them.</summary>
public class Box : Node, IEnumerable
{
    readonly List<Node> children = [];

    public IReadOnlyList<Node> Children => children;

    /// <summary>A box with a skin also stops taps from reaching what it covers.</summary>
    public Skin? Skin { get; set => SetAndLayOut(ref field, value); }

    public Edges Padding { get; set => SetAndLayOut(ref field, value); }

    public bool Clips { get; init; }

    protected override float Overhang => Skin?.Overhang ?? 0;

    /// <summary>The area inside the padding, before mirroring.</summary>
    protected SKRect Inside => Padding.Deflate(Bounds);

    public void Add(Node child) => Insert(children.Count, child);

    public void Insert(int index, Node child)
    {
        if (child.Parent is not null)
        {
            throw new InvalidOperationException($"{child} already has a parent.");
        }

        children.Insert(index, child);
        child.Attach(this, Scene);
        child.Invalidate();
        InvalidateLayout();
    }

    public void Remove(Node child)
    {
        if (children.Remove(child))
        {
            Release(child);
        }
    }

    public void BringToFront(Node child)
    {
        if (children.Remove(child))
        {
            children.Add(child);
            child.Invalidate();
            InvalidateLayout();
        }
    }

    public void Clear()
    {
        Node[] gone = [.. children];
        children.Clear();
        Array.ForEach(gone, Release);
    }

    /// <summary>Swaps all children at once. If making the new ones fails, the old ones stay.</summary>
    public void Replace(params IEnumerable<Node> replacements)
    {
        Node[] made = [.. replacements];
        Clear();
        Array.ForEach(made, Add);
    }

    public override IEnumerable<Node> SelfAndDescendants() => children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    // Enumerable only so that layouts can use collection initializers.
    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    internal override void Attach(Box? parent, Scene? scene)
    {
        base.Attach(parent, scene);
        children.ForEach(child => child.Attach(this, scene));
    }

    protected override SKSize MeasureContent(SKSize available) => MeasureChildren(Padding.Deflate(available)) + Padding.Total;

    private protected virtual SKSize MeasureChildren(SKSize available)
    {
        var size = SKSize.Empty;
        foreach (var child in children)
        {
            if (child.Visible && child.Measure(available) is var wanted && child.Placement.Centre is null)
            {
                size = new SKSize(Math.Max(size.Width, wanted.Width), Math.Max(size.Height, wanted.Height));
            }
        }

        return size;
    }

    protected override void ArrangeContent()
    {
        foreach (var child in children)
        {
            Place(child, Inside);
        }
    }

    /// <summary>Fits a child into a slot given from left to right, and mirrors the result where that applies.</summary>
    private protected void Place(Node child, SKRect slot, Align autoVertical = Align.Auto)
    {
        if (child.Visible)
        {
            var frame = child.Placement.Fit(child.Desired - child.Placement.Margin.Total, slot, autoVertical);
            child.Arrange(Mirrored ? SKRect.Create(Size.Width - frame.Right, frame.Top, frame.Width, frame.Height) : frame);
        }
    }

    protected override void Paint(Painter painter)
    {
        Skin?.Paint(painter.Canvas, Bounds);
        PaintChildren(painter);
    }

    protected void PaintChildren(Painter painter)
    {
        if (Clips)
        {
            painter.Canvas.ClipRect(Bounds);
        }

        // Most children of a busy screen lie outside a small repaint; telling so here spares asking Skia for each.
        var area = painter.Canvas.LocalClipBounds;
        var (first, end) = ChildrenWithin(area);
        for (var i = first; i < end; i++)
        {
            if (children[i] is { Visible: true, Opacity: > 0 } child && area.IntersectsWith(child.ToParent.MapRect(child.Extent)))
            {
                child.Draw(painter);
            }
        }
    }

    /// <summary>Whether the box itself takes the pointer at a point that none of its children took.</summary>
    protected virtual bool Covers(SKPoint point) => Skin is not null && Bounds.Contains(point);

    /// <summary>The range of children that may touch an area. Long lists narrow it down.</summary>
    private protected virtual (int First, int End) ChildrenWithin(SKRect area) => (0, children.Count);

    private protected override Node? HitContent(SKPoint point)
    {
        var (first, end) = ChildrenWithin(SKRect.Create(point, SKSize.Empty));
        for (var i = end - 1; i >= first; i--)
        {
            if (children[i].HitTest(point) is { } hit)
            {
                return hit;
            }
        }

        return Covers(point) ? this : null;
    }

    private protected override SKRect ComputeExtent()
    {
        var area = base.ComputeExtent();
        foreach (var child in children)
        {
            if (child.Visible && !Clips)
            {
                area = SKRect.Union(area, child.ToParent.MapRect(child.Extent));
            }
        }

        return area;
    }

    void Release(Node child)
    {
        Scene?.Damage.Add(child.Footprint());
        child.Attach(null, null);
        InvalidateLayout();
    }
}
