namespace Talar.Client.Session;

/// <summary>
/// What the window shows the moment it opens: the start screen's wall and emblem, which need no font, setting or connection.
/// </summary>
public static class Splash
{
    /// <summary>Where the start screen's layout puts the emblem.</summary>
    static readonly SKRect Emblem = SKRect.Create(170, 234.5f, 380, 380);

    public static void Paint(SKCanvas canvas, SKSizeI pixels)
    {
        var toPixels = new Viewport(pixels, new SKSize(720, 1280)).ToPixels;
        canvas.SetMatrix(toPixels);
        Backdrop.Paint(canvas, toPixels.Invert().MapRect(SKRect.Create(pixels)));
        canvas.ResetMatrix();
        var emblem = toPixels.MapRect(Emblem);
        GameArt.Logo.Draw(canvas, SKRectI.Create(SKPointI.Round(emblem.Location), SKRectI.Round(SKRect.Create(emblem.Size)).Size));
    }

    /// <summary>
    /// Paints the picture on any thread, at the size in pixels that the window is expected to have: painting it is most
    /// of the first frame's work, Skia's first use included, and can be done while the display is still being reached.
    /// </summary>
    public static SKImage Ahead(SKSizeI pixels)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
        Paint(surface.Canvas, pixels);
        return surface.Snapshot();
    }

    /// <summary>Copies the picture painted ahead if the window came out at its size, and paints it afresh if not.</summary>
    public static void Paint(SKCanvas canvas, SKSizeI pixels, SKImage ahead)
    {
        if (ahead.Info.Size == pixels)
        {
            canvas.DrawImage(ahead, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
        }
        else
        {
            Paint(canvas, pixels);
        }
    }
}
