namespace Talar.Engine;

/// <summary>Lays its visible children in a line, never overlapping, and shares the space left over among those that grow.</summary>
public abstract class Stack(bool vertical, float gap) : Box
{
    const int LongEnoughToSearch = 16;

    readonly List<float> ends = [];

    /// <summary>Where the children gather when none of them grows.</summary>
    public Align Justify { get; init; } = Align.Start;

    private protected override SKSize MeasureChildren(SKSize available)
    {
        var (used, across, shares) = (-gap, 0f, 0f);
        foreach (var child in Children.Where(child => child.Visible))
        {
            shares += child.Placement.Grow;
            used += Flows(child) ? gap : 0;
            if (child.Placement is { Grow: 0, Shrink: false })
            {
                Take(child, Along(available));
            }
        }

        foreach (var child in Children.Where(child => Flows(child) && child.Placement is { Grow: 0, Shrink: true }))
        {
            Take(child, Along(available) - used);
        }

        var spare = Along(available) - used;
        foreach (var child in Children.Where(child => Flows(child) && child.Placement.Grow > 0))
        {
            Take(child, spare * child.Placement.Grow / shares);
        }

        return SizeOf(Math.Max(0, used), across);

        void Take(Node child, float length)
        {
            var wanted = child.Measure(SizeOf(Math.Max(0, length), Across(available)));
            if (Flows(child))
            {
                used += Along(wanted);
                across = Math.Max(across, Across(wanted));
            }
        }
    }

    protected override void ArrangeContent()
    {
        var inside = Inside;
        var (spare, shares) = (Along(inside.Size) + gap, 0f);
        foreach (var child in Children.Where(Flows))
        {
            shares += child.Placement.Grow;
            spare -= gap + (child.Placement.Grow > 0 ? 0 : Along(child.Desired));
        }

        spare = Math.Max(0, spare);
        var cursor = (vertical ? inside.Top : inside.Left) + (shares > 0 ? 0 : spare * Placement.Share(Justify));
        ends.Clear();
        foreach (var child in Children)
        {
            var length = child.Placement.Grow > 0 ? spare * child.Placement.Grow / shares : Along(child.Desired);
            var slot = vertical
                ? SKRect.Create(inside.Left, cursor, inside.Width, length)
                : SKRect.Create(cursor, inside.Top, length, inside.Height);
            Place(child, slot, vertical ? Align.Auto : Align.Center);
            cursor += Flows(child) ? length + gap : 0;
            ends.Add(cursor);
        }
    }

    /// <summary>The index of the first child of a column that reaches below <paramref name="y"/>.</summary>
    internal int IndexAt(float y)
    {
        var (low, high) = (0, ends.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = ends[middle] <= y ? (middle + 1, high) : (low, middle);
        }

        return low;
    }

    // One more on each side, for what a row paints outside itself.
    private protected override (int First, int End) ChildrenWithin(SKRect area) =>
        vertical && Children.Count >= LongEnoughToSearch
            ? (Math.Max(0, IndexAt(area.Top) - 1), Math.Min(Children.Count, IndexAt(area.Bottom) + 2))
            : base.ChildrenWithin(area);

    static bool Flows(Node child) => child.Visible && child.Placement.Centre is null;

    float Along(SKSize size) => vertical ? size.Height : size.Width;

    float Across(SKSize size) => vertical ? size.Width : size.Height;

    SKSize SizeOf(float along, float across) => vertical ? new SKSize(across, along) : new SKSize(along, across);
}
