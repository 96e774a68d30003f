namespace Talar.Engine;

/// <summary>Sprites painted at the pixel size they are shown in. Those unused for longest go when the budget is spent.</summary>
sealed class RasterCache : IDisposable
{
    readonly Dictionary<Key, Entry> entries = [];
    long bytes;
    long repaint;
    bool sweepDue;

    public long Budget { get; set; }

    public SKImage Get(Key key) => Find(key) ?? Keep(key, Rasterise(key));

    /// <summary>The sprite as painted at its size before, or null if it never was.</summary>
    public SKImage? Find(Key key)
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            return null;
        }

        entry.LastUse = repaint;
        return entry.Image;
    }

    /// <summary>Paints sprites that are new at their sizes side by side, on as many cores as the processor has.</summary>
    public void Add(IReadOnlyCollection<Key> keys)
    {
        // A lone sprite needs no other core, and setting the cores to work would cost more than it.
        if (keys.Count == 1)
        {
            var key = keys.First();
            Keep(key, Rasterise(key));
            return;
        }

        var (wanted, painted) = (keys.ToArray(), new SKImage?[keys.Count]);
        try
        {
            Parallel.For(0, wanted.Length, i => painted[i] = Rasterise(wanted[i]));
        }
        catch
        {
            // A sprite that fails to paint leaves the others unkept: their pixels go now, not whenever the collector runs.
            Array.ForEach(painted, image => image?.Dispose());
            throw;
        }

        for (var i = 0; i < wanted.Length; i++)
        {
            Keep(wanted[i], painted[i]!);
        }
    }

    /// <summary>Called after each repaint. What that repaint used is kept, whatever the budget.</summary>
    public void Trim()
    {
        if (sweepDue)
        {
            sweepDue = false;
            Unused().ForEach(entry => Evict(entry.Key));
        }
        else if (bytes > Budget)
        {
            var unused = Unused();
            unused.Sort((one, other) => one.Value.LastUse.CompareTo(other.Value.LastUse));
            foreach (var (key, _) in unused)
            {
                if (bytes > Budget * 3 / 4)
                {
                    Evict(key);
                }
            }
        }

        repaint++;
    }

    /// <summary>Photos belong to the screen that fetched them; holding their rasters would keep them alive.</summary>
    public void ForgetPhotos() => EvictAll(key => key.Sprite is Photo);

    /// <summary>A new screen's first repaint shows all of it: what that one does not use stays unused for a long while.</summary>
    public void SweepAfterNextRepaint() => sweepDue = true;

    public void Clear() => EvictAll(static _ => true);

    public void Dispose() => Clear();

    internal static SKImage Rasterise(Key key)
    {
        using var surface = SKSurface.Create(new SKImageInfo(key.Pixels.Width, key.Pixels.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        var area = SKRect.Create(key.Pixels);
        if (key.Round)
        {
            using var disc = new SKRoundRect(area, area.Width / 2, area.Height / 2);
            canvas.ClipRoundRect(disc, antialias: true);
            area = area.AspectFill(key.Sprite.Size);
        }

        key.Sprite.Draw(canvas, area);
        if (key.Tint is { } tint)
        {
            canvas.DrawColor(tint, SKBlendMode.SrcIn);
        }

        return surface.Snapshot();
    }

    /// <summary>Keeps a sprite painted elsewhere; the cache frees it in its turn.</summary>
    internal SKImage Keep(Key key, SKImage image)
    {
        entries.Add(key, new Entry(image) { LastUse = repaint });
        bytes += image.Info.BytesSize;
        return image;
    }

    // Plain loops: the first repaint of the first screen would otherwise wait for query operators to be compiled.
    List<KeyValuePair<Key, Entry>> Unused()
    {
        var unused = new List<KeyValuePair<Key, Entry>>();
        foreach (var pair in entries)
        {
            if (pair.Value.LastUse < repaint)
            {
                unused.Add(pair);
            }
        }

        return unused;
    }

    void EvictAll(Func<Key, bool> unwanted)
    {
        var going = new List<Key>();
        foreach (var key in entries.Keys)
        {
            if (unwanted(key))
            {
                going.Add(key);
            }
        }

        going.ForEach(Evict);
    }

    void Evict(Key key)
    {
        entries.Remove(key, out var entry);
        bytes -= entry!.Image.Info.BytesSize;
        entry.Image.Dispose();
    }

    /// <summary>A sprite at the pixel size it is shown in, perhaps in one colour, perhaps cropped to a disc.</summary>
    internal readonly record struct Key(Sprite Sprite, SKSizeI Pixels, SKColor? Tint, bool Round);

    sealed class Entry(SKImage image)
    {
        public SKImage Image => image;

        public long LastUse { get; set; }
    }
}
