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

    /// <summary>Loads Skia and all that the picture takes of it. Any thread can do so while the window opens.</summary>
    public static void Rehearse() => Photo.Render(9, 16, canvas => Paint(canvas, new SKSizeI(9, 16)));
}
