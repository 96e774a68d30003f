namespace Talar.Engine;

/// <summary>Paints the stale parts of a scene over the backdrop.</summary>
sealed class Renderer : IDisposable
{
    /// <summary>How far smoothed edges and snapped pictures reach beyond their node, in pixels.</summary>
    internal const int EdgePixels = 2;

    const int CachedWindows = 5;

    // A fan of thirteen turned cards takes nearly a window's worth of pixels, and cards in flight more beside it.
    const int TurnedWindows = 2;

    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    readonly RasterCache rasters = new();
    readonly TurnCache turns = new();
    readonly FirstPaints postponed = new();
    SKImage? backdrop;
    Viewport preparedFor;
    PaintedAhead? ahead;

    /// <summary>The places of the pictures that the last repaint painted for the first time, each painted again on its own.</summary>
    public List<SKRectI> Cuts { get; } = [];

    public SKRectI[] Paint(SKCanvas canvas, Scene scene, Viewport viewport, Action<SKCanvas, SKRect>? paintBackdrop)
    {
        scene.LayOut();
        var window = SKRectI.Create(viewport.Pixels);
        var stale = scene.Damage.Collect();
        if (stale is [] && viewport == preparedFor)
        {
            return [];
        }

        SKRectI[] areas = stale is null || viewport != preparedFor ? [window] : [.. stale.Select(PixelsOf).Where(area => !area.IsEmpty)];
        Prepare(viewport, paintBackdrop);
        foreach (var area in areas)
        {
            PaintArea(canvas, scene, area);
        }

        PaintPostponed(canvas, scene);
        rasters.Trim();
        turns.Trim();
        return areas;

        SKRectI PixelsOf(SKRect area) => SKRectI.Intersect(window, SKRectI.Inflate(SKRectI.Round(viewport.ToPixels.MapRect(area)), EdgePixels, EdgePixels));
    }

    public void PaintAll(SKCanvas canvas, Scene scene, Viewport viewport, Action<SKCanvas, SKRect>? paintBackdrop)
    {
        scene.LayOut();
        scene.Damage.Everything |= viewport != preparedFor;
        Prepare(viewport, paintBackdrop);
        PaintArea(canvas, scene, SKRectI.Create(viewport.Pixels));
        PaintPostponed(canvas, scene);
    }

    /// <summary>
    /// Paints the whole window as a renderer that has never painted does; the scene's damage is left alone. Every repaint
    /// must come to this picture. Its pictures are all painted before it, so that the one walk through the tree that paints
    /// the window meets no clip but the window's. The same walk with each node held to its own footprint, if asked for,
    /// differs only where a node paints beyond it.
    /// </summary>
    public static void PaintAfresh(SKCanvas canvas, SKCanvas? confined, Scene scene, Viewport viewport, Action<SKCanvas, SKRect>? paintBackdrop)
    {
        using var fresh = new Renderer();
        scene.LayOut();
        fresh.Prepare(viewport, paintBackdrop);
        var saved = canvas.Save();
        fresh.PaintClipped(canvas, scene, fresh.postponed);
        fresh.rasters.Add(fresh.postponed.Sprites);
        fresh.postponed.Clear();
        canvas.RestoreToCount(saved);
        fresh.PaintClipped(canvas, scene, later: null);
        canvas.RestoreToCount(saved);
        if (confined is not null)
        {
            saved = confined.Save();
            fresh.PaintClipped(confined, scene, later: null, confined: true);
            confined.RestoreToCount(saved);
        }
    }

    /// <summary>Keeps pictures painted ahead for the first repaint; if it comes at another size or backdrop, they are freed then.</summary>
    public void TakeAhead(PaintedAhead pictures)
    {
        ahead?.Dispose();
        ahead = pictures;
    }

    public void SceneClosed()
    {
        rasters.ForgetPhotos();
        rasters.SweepAfterNextRepaint();
        turns.Clear();
    }

    public void Dispose()
    {
        rasters.Dispose();
        turns.Dispose();
        backdrop?.Dispose();
        ahead?.Dispose();
    }

    /// <summary>What lies behind every scene, at a window's size.</summary>
    internal static SKImage PaintBackdrop(Viewport viewport, Action<SKCanvas, SKRect>? paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(viewport.Pixels.Width, viewport.Pixels.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
        surface.Canvas.Clear(SKColors.Black);
        surface.Canvas.SetMatrix(viewport.ToPixels);
        paint?.Invoke(surface.Canvas, viewport.ToPixels.Invert().MapRect(SKRect.Create(viewport.Pixels)));
        return surface.Snapshot();
    }

    void Prepare(Viewport viewport, Action<SKCanvas, SKRect>? paintBackdrop)
    {
        if (viewport == preparedFor)
        {
            return;
        }

        // Pictures painted ahead serve only the repaint they were painted for.
        using var painted = ahead;
        ahead = null;
        var taken = painted is not null && painted.Viewport == viewport && painted.PaintsBackdrop == paintBackdrop ? painted.HandOver() : default;
        backdrop?.Dispose();
        backdrop = taken.Backdrop ?? PaintBackdrop(viewport, paintBackdrop);
        rasters.Clear();
        rasters.Budget = backdrop.Info.BytesSize64 * CachedWindows;
        turns.Clear();
        turns.Budget = backdrop.Info.BytesSize64 * TurnedWindows;
        preparedFor = viewport;
        foreach (var (key, raster) in taken.Sprites ?? [])
        {
            rasters.Keep(key, raster);
        }
    }

    /// <summary>Paints an area, leaving the sprites that it meets for the first time to <see cref="PaintPostponed"/>.</summary>
    void PaintArea(SKCanvas canvas, Scene scene, SKRectI area)
    {
        var saved = canvas.Save();
        try
        {
            canvas.ClipRect(area);
            PaintClipped(canvas, scene, postponed);
        }
        finally
        {
            canvas.RestoreToCount(saved);
        }
    }

    /// <summary>Paints the sprites that the repaint met for the first time, then what lies under and over them.</summary>
    void PaintPostponed(SKCanvas canvas, Scene scene)
    {
        Cuts.Clear();
        if (postponed.Places.Count == 0)
        {
            return;
        }

        Cuts.AddRange(postponed.Places);

        var saved = canvas.Save();
        try
        {
            rasters.Add(postponed.Sprites);
            using var places = new SKRegion();
            foreach (var place in postponed.Places)
            {
                places.Op(place, SKRegionOperation.Union);
            }

            canvas.ClipRegion(places);
            PaintClipped(canvas, scene, later: null);
        }
        finally
        {
            postponed.Clear();
            canvas.RestoreToCount(saved);
        }
    }

    void PaintClipped(SKCanvas canvas, Scene scene, FirstPaints? later, bool confined = false)
    {
        canvas.DrawImage(backdrop, 0, 0, Exact);
        canvas.SetMatrix(preparedFor.ToPixels);
        scene.Root.Draw(new Painter(canvas, rasters, turns, preparedFor.Density, later) { Confines = confined });
    }
}
