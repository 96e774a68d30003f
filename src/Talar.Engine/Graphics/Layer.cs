namespace Talar.Engine;

/// <summary>
/// Pictures of what lies beneath and above a few neighbouring nodes that repaint parts of themselves in frame after
/// frame, such as the draining rings of a turn: each of their repaints then draws the two pictures and the nodes,
/// instead of every node under a ring's moving end.
/// </summary>
sealed class Layer : IDisposable
{
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    readonly SKBitmap beneath;
    readonly SKBitmap above;
    readonly SKImage backdrop;
    readonly SKMatrix toPixels;
    readonly Func<SKCanvas, Node, bool, Painter> walk;

    // Where something beneath or above the nodes has changed since the pictures were painted. They are painted again
    // there only once a repaint of the nodes reaches it: a clock beside a ring changes often, the ring's end seldom
    // comes near it.
    readonly List<SKRectI> stale = [];

    /// <param name="pixels">The window's pixels to cover, from an even corner: pictures are snapped to whole pixels
    /// with halves rounded to even, which an even shift leaves as they are.</param>
    /// <param name="walk">A painter for a canvas that paints only what lies beneath a node, or only what lies above it.</param>
    public Layer(Node[] nodes, SKRectI pixels, SKImage backdrop, SKMatrix toPixels, Func<SKCanvas, Node, bool, Painter> walk)
    {
        (Nodes, Pixels, this.backdrop, this.toPixels, this.walk) = (nodes, pixels, backdrop, toPixels, walk);
        beneath = new SKBitmap(new SKImageInfo(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
        above = new SKBitmap(new SKImageInfo(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        Refresh(pixels);
    }

    /// <summary>Children of one box, side by side in its order of painting.</summary>
    public Node[] Nodes { get; }

    /// <summary>The window's pixels that the pictures cover.</summary>
    public SKRectI Pixels { get; }

    public long LastUse { get; set; }

    public long Bytes => beneath.ByteCount + above.ByteCount;

    /// <summary>Whether the nodes are still neighbours that can be painted apart, as when the layer was made.</summary>
    public bool Holds
    {
        get
        {
            if (Nodes[0].Parent is not { } parent || !CanPaintApart(parent))
            {
                return false;
            }

            var first = parent.IndexOf(Nodes[0]);
            for (var i = 0; i < Nodes.Length; i++)
            {
                if (first < 0 || first + i >= parent.Children.Count || parent.Children[first + i] != Nodes[i] || !Nodes[i].IsShown)
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>
    /// The children of one box from the first of <paramref name="nodes"/> to the last, if they can be painted apart
    /// from the rest: the boxes that hold them paint only their skins and then their children, and show them whole.
    /// </summary>
    public static Node[]? Neighbours(List<Node> nodes)
    {
        if (nodes[0].Parent is not { } parent || !CanPaintApart(parent))
        {
            return null;
        }

        var (first, last) = (int.MaxValue, -1);
        foreach (var node in nodes)
        {
            if (node.Parent != parent || !node.IsShown)
            {
                return null;
            }

            var index = parent.IndexOf(node);
            (first, last) = (Math.Min(first, index), Math.Max(last, index));
        }

        var neighbours = new Node[last - first + 1];
        for (var i = 0; i < neighbours.Length; i++)
        {
            neighbours[i] = parent.Children[first + i];
        }

        return neighbours;
    }

    static bool CanPaintApart(Box parent)
    {
        for (Box? box = parent; box is not null; box = box.Parent)
        {
            if (!box.PaintsPlainly || box.ShownOpacity < 1)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>How many of the layer's pixels are stale, at most.</summary>
    public long StalePixels
    {
        get
        {
            var pixels = 0L;
            foreach (var area in stale)
            {
                pixels += (long)area.Width * area.Height;
            }

            return pixels;
        }
    }

    /// <summary>Notes that something beneath or above the nodes has changed in an area.</summary>
    public void Outdate(SKRectI area)
    {
        area.Intersect(Pixels);
        for (var touched = stale.FindIndex(area.IntersectsWith); touched >= 0; touched = stale.FindIndex(area.IntersectsWith))
        {
            area.Union(stale[touched]);
            stale.RemoveAt(touched);
        }

        if (!area.IsEmpty)
        {
            stale.Add(area);
        }
    }

    /// <summary>Paints both pictures again in an area.</summary>
    void Refresh(SKRectI area)
    {
        area.Intersect(Pixels);
        if (area.IsEmpty)
        {
            return;
        }

        var shift = SKMatrix.CreateTranslation(-Pixels.Left, -Pixels.Top);
        using (var canvas = new SKCanvas(beneath))
        {
            canvas.SetMatrix(shift);
            canvas.ClipRect(area);
            canvas.DrawImage(backdrop, 0, 0, Exact);
            canvas.SetMatrix(shift.PreConcat(toPixels));
            Nodes[0].Scene!.Root.Draw(walk(canvas, Nodes[0], false));
        }

        using (var canvas = new SKCanvas(above))
        {
            canvas.SetMatrix(shift);
            canvas.ClipRect(area);
            canvas.Clear(SKColors.Transparent);
            canvas.SetMatrix(shift.PreConcat(toPixels));
            Nodes[0].Scene!.Root.Draw(walk(canvas, Nodes[^1], true));
        }
    }

    /// <summary>Repaints an area within <see cref="Pixels"/>: the picture beneath, the nodes as they are now, the picture above.</summary>
    public void Repaint(SKCanvas canvas, SKRectI area, Painter painter)
    {
        for (var touched = stale.FindIndex(area.IntersectsWith); touched >= 0; touched = stale.FindIndex(area.IntersectsWith))
        {
            Refresh(stale[touched]);
            stale.RemoveAt(touched);
        }

        var saved = canvas.Save();
        canvas.ClipRect(area);
        canvas.DrawBitmap(beneath, Pixels.Left, Pixels.Top, Exact);

        // The way down to the nodes, as a walk through the whole tree would take it.
        canvas.SetMatrix(toPixels);
        WayDown(canvas, Nodes[0].Parent!);

        foreach (var node in Nodes)
        {
            node.Draw(painter);
        }

        canvas.ResetMatrix();
        canvas.DrawBitmap(above, Pixels.Left, Pixels.Top, Exact);
        canvas.RestoreToCount(saved);
    }

    static void WayDown(SKCanvas canvas, Box box)
    {
        if (box.Parent is not null)
        {
            WayDown(canvas, box.Parent);
        }

        canvas.Concat(box.ToParent);
        if (box.Clips)
        {
            canvas.ClipRect(box.Bounds);
        }
    }

    public void Dispose()
    {
        beneath.Dispose();
        above.Dispose();
    }
}
