namespace Talar.Engine;

/// <summary>A picture made of pixels: a download, a file or a capture. It can be made on any thread.</summary>
public sealed class Photo : Sprite
{
    const long MaxPixels = 50_000_000;

    // A JPEG is scaled down as it is decoded; a PNG of a few kilobytes would take its full size in memory.
    const long MaxDecodedPixels = 4096 * 4096;

    // Blending two mipmaps takes three times as long, too long for a photo that is dragged or zoomed.
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    readonly SKImage image;
    readonly long bytes;

    /// <summary>Takes the image over.</summary>
    public Photo(SKImage image)
        : base(image.Width, image.Height)
    {
        this.image = image;

        // The pixels lie outside the managed heap, and are freed when the last row that shows them is collected.
        bytes = image.Info.BytesSize64;
        GC.AddMemoryPressure(bytes);
    }

    ~Photo() => GC.RemoveMemoryPressure(bytes);

    /// <summary>Decodes a picture upright and no larger than <paramref name="maxSide"/>; null when it is damaged or absurdly large.</summary>
    public static Photo? Decode(byte[] encoded, int maxSide)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height is <= 0 or > MaxPixels)
        {
            return null;
        }

        var scale = Math.Min(1, (float)maxSide / Math.Max(codec.Info.Width, codec.Info.Height));
        var stored = codec.GetScaledDimensions(Math.Min(1, scale * 2));
        using var bitmap = new SKBitmap();
        if ((long)stored.Width * stored.Height > MaxDecodedPixels
            || !bitmap.TryAllocPixels(new SKImageInfo(stored.Width, stored.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul))
            || codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            return null;
        }

        bitmap.SetImmutable();
        using var source = SKImage.FromBitmap(bitmap);
        var size = new SKSize(Math.Max(1, MathF.Round(codec.Info.Width * scale)), Math.Max(1, MathF.Round(codec.Info.Height * scale)));
        var upright = codec.EncodedOrigin >= SKEncodedOrigin.LeftTop ? new SKSize(size.Height, size.Width) : size;
        return Render((int)upright.Width, (int)upright.Height, canvas =>
        {
            canvas.Concat(Uprighting(codec.EncodedOrigin, upright.Width, upright.Height));
            canvas.DrawImage(source, SKRect.Create(size), Smooth);
        });
    }

    public static Photo Render(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        paint(surface.Canvas);
        return new Photo(surface.Snapshot());
    }

    public byte[] EncodePng()
    {
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    protected override void Paint(SKCanvas canvas) => canvas.DrawImage(image, SKRect.Create(Size), Smooth);

    /// <summary>Undoes the way the camera was held, for a result of the given size.</summary>
    static SKMatrix Uprighting(SKEncodedOrigin origin, float width, float height) => origin switch
    {
        SKEncodedOrigin.TopRight => new SKMatrix(-1, 0, width, 0, 1, 0, 0, 0, 1),
        SKEncodedOrigin.BottomRight => new SKMatrix(-1, 0, width, 0, -1, height, 0, 0, 1),
        SKEncodedOrigin.BottomLeft => new SKMatrix(1, 0, 0, 0, -1, height, 0, 0, 1),
        SKEncodedOrigin.LeftTop => new SKMatrix(0, 1, 0, 1, 0, 0, 0, 0, 1),
        SKEncodedOrigin.RightTop => new SKMatrix(0, -1, width, 1, 0, 0, 0, 0, 1),
        SKEncodedOrigin.RightBottom => new SKMatrix(0, -1, width, -1, 0, height, 0, 0, 1),
        SKEncodedOrigin.LeftBottom => new SKMatrix(0, 1, 0, -1, 0, height, 0, 0, 1),
        _ => SKMatrix.Identity,
    };
}
