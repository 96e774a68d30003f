using System.Runtime.ExceptionServices;

namespace Talar.Engine;

/// <summary>
/// A first picture painted on any thread before there is a window or a stage: the backdrop at a window's size, with
/// sprites over it, each as a repaint at that size would place it. Shown in the window as soon as it opens, it is then
/// handed to the stage, whose first repaint takes the backdrop and the sprites instead of painting them again.
/// </summary>
public sealed class PaintedAhead : IDisposable
{
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    readonly Dictionary<RasterCache.Key, SKImage> rasters = [];
    readonly List<(SKImage Raster, SKPointI Corner)> placed = [];
    readonly SKImage backdrop;
    bool handedOver;

    PaintedAhead(Viewport viewport, Action<SKCanvas, SKRect> paintBackdrop, IReadOnlyList<(Sprite Sprite, SKRect Target)> sprites)
    {
        (Viewport, PaintsBackdrop) = (viewport, paintBackdrop);

        // Most of a cold start's first painting is Skia's and the runtime's first use, which the two threads share.
        ExceptionDispatchInfo? fault = null;
        var painter = new Thread(() =>
        {
            try
            {
                foreach (var (sprite, target) in sprites)
                {
                    Place(sprite, target);
                }
            }
            catch (Exception error)
            {
                fault = ExceptionDispatchInfo.Capture(error);
            }
        })
        {
            Name = "sprites ahead",
        };
        painter.Start();
        try
        {
            backdrop = Renderer.PaintBackdrop(viewport, paintBackdrop);
        }
        finally
        {
            painter.Join();
        }

        if (fault is not null)
        {
            Dispose();
            fault.Throw();
        }
    }

    public Viewport Viewport { get; }

    internal Action<SKCanvas, SKRect> PaintsBackdrop { get; }

    /// <summary>Paints the backdrop, and beside it on another thread the sprites, each shown upright over its target in canvas units.</summary>
    public static PaintedAhead Paint(Viewport viewport, Action<SKCanvas, SKRect> paintBackdrop, params IReadOnlyList<(Sprite Sprite, SKRect Target)> sprites) =>
        new(viewport, paintBackdrop, sprites);

    /// <summary>Paints the picture onto a canvas in the window's pixels.</summary>
    public void Paint(SKCanvas canvas)
    {
        canvas.DrawImage(backdrop, 0, 0, Exact);
        foreach (var (raster, corner) in placed)
        {
            canvas.DrawImage(raster, corner.X, corner.Y, Exact);
        }
    }

    public void Dispose()
    {
        if (handedOver)
        {
            return;
        }

        handedOver = true;
        backdrop.Dispose();
        foreach (var raster in rasters.Values)
        {
            raster.Dispose();
        }
    }

    /// <summary>Gives up the pictures: from now on they belong to the caller.</summary>
    internal (SKImage? Backdrop, IReadOnlyCollection<KeyValuePair<RasterCache.Key, SKImage>>? Sprites) HandOver()
    {
        handedOver = true;
        return (backdrop, rasters);
    }

    void Place(Sprite sprite, SKRect target)
    {
        var key = new RasterCache.Key(sprite, Painter.PixelsOf(target.Size, Viewport.Density), Tint: null, Round: false);
        if (!rasters.TryGetValue(key, out var raster))
        {
            rasters[key] = raster = RasterCache.Rasterise(key);
        }

        // As a repaint copies a sprite: onto whole pixels.
        placed.Add((raster, Painter.OnWholePixels(Viewport.ToPixels.MapPoint(target.Location))));
    }
}
