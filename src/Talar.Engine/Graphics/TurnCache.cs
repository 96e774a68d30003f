namespace Talar.Engine;

/// <summary>
/// Rasters as they look turned. Turning one costs ten times as much as copying it. The cards of a fan lie at the same
/// angles until the hand changes, and are painted again whenever a card lands near them, which may be seconds later. A
/// card in flight has a new angle in each repaint. So a turned raster used in one repaint only is soon dropped, one used
/// again is kept for as long as the budget has room, and beyond the budget only what the last repaint used is kept.
/// </summary>
sealed class TurnCache : IDisposable
{
    /// <summary>A turned raster that no later repaint used is dropped after this many.</summary>
    const int KeptRepaints = 20;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly Dictionary<Key, Entry> entries = [];
    long bytes;
    long repaint;

    public long Budget { get; set; }

    /// <summary>The raster stretched to <paramref name="size"/> and turned about its middle, which is the middle of the result too.</summary>
    public SKImage Get(SKImage raster, SKSize size, SKMatrix turn)
    {
        var key = new Key(raster.UniqueId, size, turn);
        if (entries.TryGetValue(key, out var entry))
        {
            entries[key] = entry with { LastUse = repaint, Reused = entry.Reused || entry.LastUse < repaint };
            return entry.Image;
        }

        var turned = Turn(raster, size, turn);
        bytes += turned.Info.BytesSize;
        entries[key] = new Entry(turned, repaint, Reused: false);
        return turned;
    }

    /// <summary>Called after each repaint. What that repaint used is kept, whatever the budget.</summary>
    public void Trim()
    {
        var oldest = repaint - KeptRepaints;
        if (entries.Count > 0 && (bytes > Budget || entries.Values.Any(entry => !entry.Reused && entry.LastUse <= oldest)))
        {
            foreach (var (key, entry) in entries.OrderBy(pair => pair.Value.LastUse).ToList())
            {
                if (entry.LastUse < repaint && ((!entry.Reused && entry.LastUse <= oldest) || bytes > Budget))
                {
                    entries.Remove(key);
                    bytes -= entry.Image.Info.BytesSize;
                    entry.Image.Dispose();
                }
            }
        }

        repaint++;
    }

    public void Dispose() => Clear();

    public void Clear()
    {
        foreach (var entry in entries.Values)
        {
            entry.Image.Dispose();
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

    /// <param name="Reused">Used in a repaint after the one that turned it.</param>
    readonly record struct Entry(SKImage Image, long LastUse, bool Reused);
}
