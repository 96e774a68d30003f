namespace Talar.Engine;

/// <summary>The canvas of one repaint, with the stage's cache of sprites at the window's pixel density.</summary>
public sealed class Painter
{
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly RasterCache rasters;
    readonly TurnCache turns;
    readonly float density;
    readonly FirstPaints? postponed;

    /// <param name="postponed">Where to leave the sprites that are new at their sizes, instead of painting each as it comes.</param>
    internal Painter(SKCanvas canvas, RasterCache rasters, TurnCache turns, float density, FirstPaints? postponed) =>
        (Canvas, this.rasters, this.turns, this.density, this.postponed) = (canvas, rasters, turns, density, postponed);

    public SKCanvas Canvas { get; }

    /// <summary>Holds each node to the pixels that its repaint would cover, so that one painting beyond them shows.</summary>
    internal bool Confines { get; init; }

    /// <summary>Draws a sprite through the cache, stretched over <paramref name="target"/> or, when round, cropped to a disc.</summary>
    public void Draw(Sprite sprite, SKRect target, SKColor? tint = null, bool round = false)
    {
        var matrix = Canvas.TotalMatrix;
        var upright = matrix is { SkewX: 0, SkewY: 0 } && Math.Abs(matrix.ScaleX - density) + Math.Abs(matrix.ScaleY - density) < 0.001f;

        // Something that grows in an animation is cached in a few steps, not once a frame.
        var zoom = upright ? 1 : Math.Clamp(MathF.Ceiling((float.Hypot(matrix.ScaleX, matrix.SkewY) / density * 2) - 0.1f) / 2, 1, 3);
        var pixels = PixelsOf(target.Size, density * zoom);
        if (pixels.Width <= 0 || pixels.Height <= 0)
        {
            return;
        }

        var key = new RasterCache.Key(sprite, pixels, tint, round);
        var raster = rasters.Find(key);
        if (raster is null && postponed is not null)
        {
            postponed.Add(key, SKRectI.Intersect(Canvas.DeviceClipBounds, SKRectI.Inflate(SKRectI.Ceiling(matrix.MapRect(target), outwards: true), 2, 2)));
            return;
        }

        raster ??= rasters.Get(key);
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

    /// <summary>Where a cached sprite is copied to: the pixel nearest its corner.</summary>
    internal static SKPointI OnWholePixels(SKPoint corner) => new((int)MathF.Round(corner.X), (int)MathF.Round(corner.Y));

    /// <summary>The pixel size at which a sprite over an area of this size is cached.</summary>
    internal static SKSizeI PixelsOf(SKSize size, float scale) => new((int)MathF.Round(size.Width * scale), (int)MathF.Round(size.Height * scale));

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
        var pixel = OnWholePixels(corner);
        Canvas.DrawImage(raster, pixel.X, pixel.Y, Exact);
        Canvas.Restore();
    }
}
