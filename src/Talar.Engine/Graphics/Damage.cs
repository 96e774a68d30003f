namespace Talar.Engine;

/// <summary>The parts of the canvas that have gone stale since the last repaint, kept as a few rectangles.</summary>
sealed class Damage
{
    const int MaxAreas = 6;

    /// <summary>Canvas units between two areas that are still repainted as one.</summary>
    const float Near = 12;

    readonly List<Node> changed = [];
    readonly List<SKRect> areas = [];

    public bool Everything { get; set; } = true;

    public bool IsEmpty => !Everything && changed.Count == 0 && areas.Count == 0;

    /// <summary>Notes where a node is before it changes. False when there is no need to follow it.</summary>
    public bool Report(Node node)
    {
        if (!Everything)
        {
            Add(node.Footprint());
            changed.Add(node);
        }

        return !Everything;
    }

    public void Add(SKRect area)
    {
        if (Everything || area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        // Each area is one more walk through the tree: the ends of two rings side by side are repainted as one.
        var near = SKRect.Inflate(area, Near, Near);
        for (var touched = areas.FindIndex(near.IntersectsWith); touched >= 0; touched = areas.FindIndex(near.IntersectsWith))
        {
            area = SKRect.Union(area, areas[touched]);
            near = SKRect.Inflate(area, Near, Near);
            areas.RemoveAt(touched);
        }

        areas.Add(area);
        if (areas.Count > MaxAreas)
        {
            var all = areas.Aggregate(SKRect.Union);
            areas.Clear();
            areas.Add(all);
        }
    }

    /// <summary>Whether a point may show something else at the next repaint: where a changed node was or is now.</summary>
    public bool Touches(SKPoint point)
    {
        if (Everything || areas.Exists(area => area.Contains(point)))
        {
            return true;
        }

        foreach (var node in changed)
        {
            if (node.Scene is not null && node.Footprint().Contains(point))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Adds where the changed nodes are now and starts afresh. Null means the whole window.</summary>
    public SKRect[]? Collect()
    {
        foreach (var node in changed)
        {
            node.Repainted();
            if (node.Scene is not null)
            {
                Add(node.Footprint());
            }
        }

        SKRect[]? stale = Everything ? null : [.. areas];
        changed.Clear();
        areas.Clear();
        Everything = false;
        return stale;
    }
}
