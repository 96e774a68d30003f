namespace Talar.Engine;

/// <summary>
/// Rasters as they look turned. Turning one costs ten times as much as copying it, and the cards of a fan lie at
/// the same angles through many repaints. A card in flight has a new angle each time, so nothing is kept for long.
/// </summary>
sealed class TurnCache : IDisposable
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    Dictionary<Key, SKImage> used = [];
    Dictionary<Key, SKImage> usedBefore = [];

    /// <summary>The raster stretched to <paramref name="size"/> and turned about its middle, which is the middle of the result too.</summary>
    public SKImage Get(SKImage raster, SKSize size, SKMatrix turn)
    {
        var key = new Key(raster.UniqueId, size, turn);
        if (!used.TryGetValue(key, out var turned))
        {
            used[key] = turned = usedBefore.Remove(key, out var kept) ? kept : Turn(raster, size, turn);
        }

        return turned;
    }

    /// <summary>Called after each repaint: only what that repaint used is kept.</summary>
    public void Trim()
    {
        foreach (var stale in usedBefore.Values)
        {
            stale.Dispose();
        }

        usedBefore.Clear();
        (used, usedBefore) = (usedBefore, used);
    }

    public void Dispose()
    {
        foreach (var turned in used.Values.Concat(usedBefore.Values))
        {
            turned.Dispose();
        }
    }

    static SKImage Turn(SKImage raster, SKSize size, SKMatrix turn)
    {
        var target = SKRect.Create(-size.Width / 2, -size.Height / 2, size.Width, size.Height);
        var reach = SKRectI.Ceiling(turn.MapRect(target), outwards: true);
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(1, reach.Width), Math.Max(1, reach.Height), raster.ColorType, SKAlphaType.Premul));
        using var smoothEdges = Brush.Fill(SKColors.Black);
        surface.Canvas.SetMatrix(turn with { TransX = -reach.Left, TransY = -reach.Top });
        surface.Canvas.DrawImage(raster, target, Smooth, smoothEdges);
        return surface.Snapshot();
    }

    sealed record Key(uint Raster, SKSize Size, SKMatrix Turn);
}
