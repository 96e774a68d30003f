namespace Talar.Engine;

/// <summary>
/// Rasters as they look turned. Turning one costs ten times as much as copying it, and the cards of a fan lie at
/// the same angles through many repaints, even those that paint other places in between. A card in flight has a new
/// angle each time, so nothing is kept for long, and never more than the budget.
/// </summary>
sealed class TurnCache : IDisposable
{
    /// <summary>A turned raster unused in this many repaints is dropped.</summary>
    const int KeptRepaints = 20;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly Dictionary<Key, (SKImage Image, long LastUse)> entries = [];
    long bytes;
    long repaint;

    public long Budget { get; set; }

    /// <summary>The raster stretched to <paramref name="size"/> and turned about its middle, which is the middle of the result too.</summary>
    public SKImage Get(SKImage raster, SKSize size, SKMatrix turn)
    {
        var key = new Key(raster.UniqueId, size, turn);
        var turned = entries.TryGetValue(key, out var entry) ? entry.Image : Turn(raster, size, turn);
        bytes += entry.Image is null ? turned.Info.BytesSize : 0;
        entries[key] = (turned, repaint);
        return turned;
    }

    /// <summary>Called after each repaint. What that repaint used is kept, whatever the budget.</summary>
    public void Trim()
    {
        var oldest = repaint - KeptRepaints;
        if (entries.Count > 0 && (bytes > Budget || entries.Values.Any(entry => entry.LastUse <= oldest)))
        {
            foreach (var (key, (image, lastUse)) in entries.OrderBy(pair => pair.Value.LastUse).ToList())
            {
                if (lastUse < repaint && (lastUse <= oldest || bytes > Budget))
                {
                    entries.Remove(key);
                    bytes -= image.Info.BytesSize;
                    image.Dispose();
                }
            }
        }

        repaint++;
    }

    public void Dispose() => Clear();

    public void Clear()
    {
        foreach (var (image, _) in entries.Values)
        {
            image.Dispose();
        }

        entries.Clear();
        bytes = 0;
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
