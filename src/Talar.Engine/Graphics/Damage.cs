namespace Talar.Engine;

/// <summary>The parts of the canvas that have gone stale since the last repaint, kept as a few rectangles.</summary>
sealed class Damage
{
    const int MaxAreas = 6;

    /// <summary>Canvas units between two areas that are still repainted as one.</summary>
    const float Near = 12;

    readonly List<Node> changed = [];
    readonly List<SKRect> areas = [];
    readonly List<(Node Node, SKRect Area)> parts = [];

    public bool Everything { get; set; } = true;

    public bool IsEmpty => !Everything && changed.Count == 0 && areas.Count == 0 && parts.Count == 0;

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

    /// <summary>
    /// Notes a part of a node that changes while the node stays where it is and covers what it covered: kept apart from
    /// the other areas, so that a node that does so in frame after frame can be repainted over pictures of what lies
    /// beneath and above it.
    /// </summary>
    public void AddPart(Node node, SKRect area)
    {
        if (Everything || area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        var known = parts.FindIndex(part => part.Node == node);
        if (known < 0)
        {
            parts.Add((node, area));
        }
        else
        {
            parts[known] = (node, SKRect.Union(parts[known].Area, area));
        }
    }

    /// <summary>Whether a point may show something else at the next repaint: where a changed node was or is now.</summary>
    public bool Touches(SKPoint point)
    {
        if (Everything || areas.Exists(area => area.Contains(point)) || parts.Exists(part => part.Area.Contains(point)))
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

    /// <summary>Adds where the changed nodes are now and starts afresh. No areas means the whole window.</summary>
    public Stale Collect()
    {
        foreach (var node in changed)
        {
            node.Repainted();
            if (node.Scene is not null)
            {
                Add(node.Footprint());
            }
        }

        var stale = Everything ? new Stale(null, []) : new Stale([.. areas], [.. parts]);
        changed.Clear();
        areas.Clear();
        parts.Clear();
        Everything = false;
        return stale;
    }
}

/// <summary>What a repaint must cover: areas (null for the whole window), and the parts that nodes changed of themselves.</summary>
readonly record struct Stale(SKRect[]? Areas, (Node Node, SKRect Area)[] Parts)
{
    public bool IsNone => Areas is [] && Parts is [];
}
