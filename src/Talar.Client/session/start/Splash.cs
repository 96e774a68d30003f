namespace Talar.Client.Session;

/// <summary>
/// What the window shows the moment it opens: the start screen's wall and emblem, which need no font, setting or connection.
/// It also readies the start screen itself, on a thread that would otherwise wait.
/// </summary>
public static class Splash
{
    static readonly SKSize Canvas = new(720, 1280);

    /// <summary>Where the start screen's layout puts the emblem.</summary>
    static readonly SKRect Emblem = SKRect.Create(170, 234.5f, 380, 380);

    /// <summary>
    /// Paints the picture on any thread, at the size in pixels that the window is expected to have: painting it is most
    /// of the first frame's work, Skia's first use included, and can be done while the display is still being reached.
    /// The start screen's first repaint takes its wall and emblem over.
    /// </summary>
    public static PaintedAhead Ahead(SKSizeI pixels) => PaintedAhead.Paint(new Viewport(pixels, Canvas), Backdrop.Paint, (GameArt.Logo, Emblem));

    /// <summary>
    /// Builds the start screen's widgets once, on any thread, and drops them. The first build sets up the kit's statics
    /// (the theme, the palette, the icons, the text styles), which the window's thread would otherwise wait for while the
    /// splash is shown. Nothing of it is kept, and no text is looked up.
    /// </summary>
    public static void RehearseStartScreen() => _ = new StartLayout();

    /// <summary>The picture painted ahead if the window came out at its size, or one painted afresh for the window.</summary>
    public static PaintedAhead For(SKSizeI pixels, PaintedAhead ahead)
    {
        if (ahead.Viewport.Pixels == pixels)
        {
            return ahead;
        }

        ahead.Dispose();
        return Ahead(pixels);
    }
}
