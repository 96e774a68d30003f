namespace Talar.Engine;

/// <summary>The canvas of one repaint, with the stage's cache of sprites at the window's pixel density.</summary>
public sealed class Painter
{
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly RasterCache rasters;
    readonly TurnCache turns;
    readonly float density;

    // A walk for a layer paints only what lies beneath the layered node, or only what lies above it: the node and all
    // that holds it, from the node up.
    readonly Node[] layered;
    readonly bool above;

    internal Painter(SKCanvas canvas, RasterCache rasters, TurnCache turns, float density, Node? layered = null, bool above = false) =>
        (Canvas, this.rasters, this.turns, this.density, this.layered, this.above) = (canvas, rasters, turns, density, [.. layered?.SelfAndAncestors() ?? []], above);

    public SKCanvas Canvas { get; }

    /// <summary>Whether the walk paints a node: all of them, unless it paints only what lies beneath or above one.</summary>
    internal bool Admits(Node node)
    {
        if (layered is [])
        {
            return true;
        }

        // The boxes that hold the node lie beneath it with their skins, and above it without; what the node holds is
        // painted with it.
        if (Array.IndexOf(layered, node) is var held and >= 0)
        {
            return held > 0;
        }

        return !node.IsWithin(layered[0]) && above != Precedes(node);
    }

    /// <summary>Whether a box keeps its own paint out of the walk: one that holds the layered node, above it.</summary>
    internal bool HidesOwnPaint(Box box) => above && Array.IndexOf(layered, box) > 0;

    /// <summary>Whether a node is painted before the layered node: their nearest common box decides, by its children's order.</summary>
    bool Precedes(Node node)
    {
        for (var child = node; child.Parent is { } box; child = box)
        {
            if (Array.IndexOf(layered, box) is var held and > 0)
            {
                return box.IndexOf(child) < box.IndexOf(layered[held - 1]);
            }
        }

        return false;
    }

    /// <summary>Draws a sprite through the cache, stretched over <paramref name="target"/> or, when round, cropped to a disc.</summary>
    public void Draw(Sprite sprite, SKRect target, SKColor? tint = null, bool round = false)
    {
        var matrix = Canvas.TotalMatrix;
        var upright = matrix is { SkewX: 0, SkewY: 0 } && Math.Abs(matrix.ScaleX - density) + Math.Abs(matrix.ScaleY - density) < 0.001f;

        // Something that grows in an animation is cached in a few steps, not once a frame.
        var zoom = upright ? 1 : Math.Clamp(MathF.Ceiling((float.Hypot(matrix.ScaleX, matrix.SkewY) / density * 2) - 0.1f) / 2, 1, 3);
        var pixels = new SKSizeI((int)MathF.Round(target.Width * density * zoom), (int)MathF.Round(target.Height * density * zoom));
        if (pixels.Width <= 0 || pixels.Height <= 0)
        {
            return;
        }

        var raster = rasters.Get(sprite, pixels, tint, round);
        if (upright)
        {
            Copy(raster, matrix.MapPoint(target.Location));
        }
        else if (matrix is { SkewX: 0, SkewY: 0 })
        {
            using var smoothEdges = Brush.Fill(SKColors.Black);
            Canvas.DrawImage(raster, target, Smooth, smoothEdges);
        }
        else
        {
            var turned = turns.Get(raster, target.Size, matrix with { TransX = 0, TransY = 0 });
            Copy(turned, matrix.MapPoint(target.MidX, target.MidY) - new SKPoint(turned.Width / 2f, turned.Height / 2f));
        }
    }

    internal void BeginLayer(SKRect area, float opacity)
    {
        using var veil = Brush.Fill(SKColors.White.Faded(opacity));
        Canvas.SaveLayer(area, veil);
    }

    // On whole pixels the copy is both sharp and fast.
    void Copy(SKImage raster, SKPoint corner)
    {
        Canvas.Save();
        Canvas.ResetMatrix();
        Canvas.DrawImage(raster, MathF.Round(corner.X), MathF.Round(corner.Y), Exact);
        Canvas.Restore();
    }
}
