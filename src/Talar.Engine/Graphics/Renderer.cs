namespace Talar.Engine;

/// <summary>Paints the stale parts of a scene over the backdrop.</summary>
sealed class Renderer : IDisposable
{
    const int CachedWindows = 5;

    /// <summary>A layer unused in this many repaints is dropped.</summary>
    const int KeptRepaints = 20;

    /// <summary>Changes within a layer are painted into its pictures while they cover less than this part of it.</summary>
    const int RefreshedPart = 4;

    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    readonly RasterCache rasters = new();
    readonly TurnCache turns = new();
    readonly List<Layer> layers = [];

    // The nodes that changed parts of themselves in the last repaint: doing so again earns them a layer.
    readonly List<Node> partedBefore = [];
    long repaint;
    SKImage? backdrop;
    Viewport preparedFor;

    public SKRectI[] Paint(SKCanvas canvas, Scene scene, Viewport viewport, Action<SKCanvas, SKRect>? paintBackdrop)
    {
        scene.LayOut();
        var window = SKRectI.Create(viewport.Pixels);
        var stale = scene.Damage.Collect();
        if (stale.IsNone && viewport == preparedFor)
        {
            return [];
        }

        var whole = stale.Areas is null || viewport != preparedFor;
        Prepare(viewport, paintBackdrop);
        SKRectI[] painted;
        if (whole)
        {
            ForgetLayers();
            PaintArea(canvas, scene, window);
            painted = [window];
        }
        else
        {
            painted = PaintStale(canvas, scene, stale, window);
        }

        rasters.Trim();
        turns.Trim();
        return painted;
    }

    public void PaintAll(SKCanvas canvas, Scene scene, Viewport viewport, Action<SKCanvas, SKRect>? paintBackdrop)
    {
        scene.LayOut();
        scene.Damage.Everything |= viewport != preparedFor;
        Prepare(viewport, paintBackdrop);
        PaintArea(canvas, scene, SKRectI.Create(viewport.Pixels));
    }

    public void SceneClosed()
    {
        rasters.ForgetPhotos();
        rasters.SweepAfterNextRepaint();
        turns.Clear();
        ForgetLayers();
    }

    public void Dispose()
    {
        rasters.Dispose();
        turns.Dispose();
        ForgetLayers();
        backdrop?.Dispose();
    }

    void Prepare(Viewport viewport, Action<SKCanvas, SKRect>? paintBackdrop)
    {
        if (viewport == preparedFor)
        {
            return;
        }

        var info = new SKImageInfo(viewport.Pixels.Width, viewport.Pixels.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Black);
        surface.Canvas.SetMatrix(viewport.ToPixels);
        paintBackdrop?.Invoke(surface.Canvas, viewport.ToPixels.Invert().MapRect(SKRect.Create(viewport.Pixels)));
        backdrop?.Dispose();
        backdrop = surface.Snapshot();
        rasters.Clear();
        rasters.Budget = info.BytesSize64 * CachedWindows;
        turns.Clear();
        turns.Budget = info.BytesSize64;
        preparedFor = viewport;
    }

    /// <summary>Repaints the areas, and the parts that nodes changed of themselves, over their layers where they have them.</summary>
    /// <remarks>A ring's frame runs this twenty times a second: plain loops over a handful of items, without queries.</remarks>
    SKRectI[] PaintStale(SKCanvas canvas, Scene scene, Stale stale, SKRectI window)
    {
        var areas = new List<SKRectI>(stale.Areas!.Length + stale.Parts.Length);
        foreach (var area in stale.Areas)
        {
            AddPixels(areas, PixelsWithin(area, window));
        }

        var parts = new List<Part>(stale.Parts.Length);
        foreach (var (node, area) in stale.Parts)
        {
            if (PixelsWithin(area, window) is { IsEmpty: false } pixels)
            {
                parts.Add(new Part(node, pixels, PixelsWithin(node.Footprint(), window)));
            }
        }

        var unsettled = new List<Node>();
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (!Follow(layers[i], scene, areas, parts, unsettled))
            {
                layers[i].Dispose();
                layers.RemoveAt(i);
            }
        }

        var layered = new List<Part>();
        foreach (var group in Part.Touching(parts))
        {
            var layer = LayerOf(group) ?? MakeLayer(group, window, areas, parts);
            var reach = group[0].Pixels;
            foreach (var part in group)
            {
                reach.Union(part.Pixels);
            }

            if (layer is not null && layer.Pixels.Contains(reach))
            {
                // The ends of two rings side by side are repainted as one.
                layer.LastUse = repaint;
                layered.Add(new Part(group[0].Node, reach, layer.Pixels) { Layer = layer });
            }
            else
            {
                foreach (var part in group)
                {
                    areas.Add(part.Pixels);
                }
            }
        }

        partedBefore.Clear();
        foreach (var part in parts)
        {
            if (!unsettled.Contains(part.Node))
            {
                partedBefore.Add(part.Node);
            }
        }

        foreach (var area in areas)
        {
            PaintArea(canvas, scene, area);
        }

        foreach (var part in layered)
        {
            part.Layer!.Repaint(canvas, part.Pixels, new Painter(canvas, rasters, turns, preparedFor.Density));
            areas.Add(part.Pixels);
        }

        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (layers[i].LastUse < repaint - KeptRepaints)
            {
                layers[i].Dispose();
                layers.RemoveAt(i);
            }
        }

        repaint++;
        return [.. areas];

        static void AddPixels(List<SKRectI> areas, SKRectI pixels)
        {
            if (!pixels.IsEmpty)
            {
                areas.Add(pixels);
            }
        }
    }

    /// <summary>
    /// A small change beneath or above a layer's nodes, such as a clock beside a ring, is painted into its pictures when
    /// needed; a large one, or one to the nodes' places in the tree, ends the layer, and the nodes must change alone
    /// again before they earn another.
    /// </summary>
    static bool Follow(Layer layer, Scene scene, List<SKRectI> areas, List<Part> parts, List<Node> unsettled)
    {
        if (layer.Nodes[0].Scene != scene || !layer.Holds)
        {
            return false;
        }

        foreach (var area in areas)
        {
            layer.Outdate(area);
        }

        foreach (var part in parts)
        {
            if (Array.IndexOf(layer.Nodes, part.Node) < 0)
            {
                layer.Outdate(part.Pixels);
            }
        }

        if (layer.StalePixels * RefreshedPart > (long)layer.Pixels.Width * layer.Pixels.Height)
        {
            unsettled.AddRange(layer.Nodes);
            return false;
        }

        return true;
    }

    /// <summary>The layer that holds every node of a group.</summary>
    Layer? LayerOf(List<Part> group)
    {
        foreach (var layer in layers)
        {
            if (group.TrueForAll(part => Array.IndexOf(layer.Nodes, part.Node) >= 0))
            {
                return layer;
            }
        }

        return null;
    }

    /// <summary>
    /// A layer for nodes that changed parts of themselves in the last repaint too, when nothing else changes about them
    /// now: beside something that moves in every frame, new pictures in every frame would cost more than they save.
    /// </summary>
    Layer? MakeLayer(List<Part> group, SKRectI window, List<SKRectI> areas, List<Part> parts)
    {
        if (!group.TrueForAll(part => partedBefore.Contains(part.Node)) || Layer.Neighbours(group.ConvertAll(part => part.Node)) is not { } nodes)
        {
            return null;
        }

        // From an even corner, as the layer needs.
        var reach = PixelsWithin(nodes[0].Footprint(), window);
        foreach (var node in nodes)
        {
            reach.Union(PixelsWithin(node.Footprint(), window));
        }

        var pixels = SKRectI.Intersect(window, new SKRectI(reach.Left & ~1, reach.Top & ~1, reach.Right, reach.Bottom));
        var bytes = (long)pixels.Width * pixels.Height * 2 * SKImageInfo.PlatformColorType.GetBytesPerPixel();
        foreach (var layer in layers)
        {
            bytes += layer.Bytes;
        }

        if (pixels.IsEmpty || bytes > LayerBudget(window) || areas.Exists(pixels.IntersectsWith) ||
            parts.Exists(part => Array.IndexOf(nodes, part.Node) < 0 && part.Pixels.IntersectsWith(pixels)))
        {
            return null;
        }

        var made = new Layer(nodes, pixels, backdrop!, preparedFor.ToPixels, (canvas, node, above) =>
            new Painter(canvas, rasters, turns, preparedFor.Density, node, above));
        layers.Add(made);
        return made;
    }

    // Smoothed edges and snapped pictures reach a pixel or two beyond their node.
    SKRectI PixelsWithin(SKRect area, SKRectI window) =>
        SKRectI.Intersect(window, SKRectI.Inflate(SKRectI.Round(preparedFor.ToPixels.MapRect(area)), 2, 2));

    /// <summary>All layers together hold at most a quarter of a window.</summary>
    static long LayerBudget(SKRectI window) => (long)window.Width * window.Height;

    void ForgetLayers()
    {
        layers.ForEach(layer => layer.Dispose());
        layers.Clear();
        partedBefore.Clear();
    }

    void PaintArea(SKCanvas canvas, Scene scene, SKRectI area)
    {
        var saved = canvas.Save();
        try
        {
            canvas.ClipRect(area);
            canvas.DrawImage(backdrop, 0, 0, Exact);
            canvas.SetMatrix(preparedFor.ToPixels);
            scene.Root.Draw(new Painter(canvas, rasters, turns, preparedFor.Density));
        }
        finally
        {
            canvas.RestoreToCount(saved);
        }
    }

    /// <summary>A part that a node changed of itself, in the window's pixels, beside the pixels of the whole node.</summary>
    sealed class Part(Node node, SKRectI pixels, SKRectI place)
    {
        public Node Node { get; } = node;

        public SKRectI Pixels { get; } = pixels;

        public SKRectI Place { get; } = place;

        public Layer? Layer { get; init; }

        /// <summary>The parts in groups whose nodes' places touch, each group wholly apart from the others.</summary>
        public static List<List<Part>> Touching(List<Part> parts)
        {
            var groups = new List<List<Part>>(parts.Count);
            foreach (var part in parts)
            {
                var joined = new List<Part> { part };
                for (var i = groups.Count - 1; i >= 0; i--)
                {
                    if (groups[i].Exists(other => other.Place.IntersectsWith(part.Place)))
                    {
                        joined.AddRange(groups[i]);
                        groups.RemoveAt(i);
                    }
                }

                groups.Add(joined);
            }

            return groups;
        }
    }
}
