namespace Talar.Engine;

/// <summary>A host without a window: its clock is stepped, its input injected, and it paints the window's very pixels on request.</summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    SKBitmap? screen;
    int wakes;

    public HeadlessHost(SKSizeI pixels, Action<string> log)
    {
        Resize(pixels);
        Stage = new Stage(this, log);
    }

    public Stage Stage { get; }

    public Display Display { get; set; }

    public string Clipboard { get; set; } = "";

    public List<Sound> Played { get; } = [];

    public bool HasQuit { get; private set; }

    /// <summary>Like a desktop window that its player has made wide, it is never turned: a portrait screen sits in its middle.</summary>
    public bool StaysWide { get; init; }

    /// <summary>Whether downloads and decoding finish between two frames, which makes every run the same.</summary>
    public bool AwaitsBackground { get; set; } = true;

    /// <summary>The pixels as of the last <see cref="Paint"/>.</summary>
    public SKBitmap Screen => screen ?? throw new InvalidOperationException("Nothing has been painted yet.");

    public void Play(Sound sound) => Played.Add(sound);

    public void Quit() => HasQuit = true;

    /// <summary>How often the stage asked for a frame sooner. The frames of a headless host come only when they are stepped.</summary>
    public int Wakes => wakes;

    public void Wake() => Interlocked.Increment(ref wakes);

    public void Turn(Orientation orientation)
    {
        var (width, height) = (Display.Pixels.Width, Display.Pixels.Height);
        if (width > height != (orientation == Orientation.Landscape) && !(StaysWide && width > height))
        {
            Resize(new SKSizeI(height, width));
        }
    }

    public void Resize(SKSizeI pixels) => Display = new Display(pixels, Display.Dpi > 0 ? Display.Dpi : 96, SKRectI.Create(pixels));

    public void Frame(double seconds)
    {
        if (AwaitsBackground && Stage.Scene is { } scene)
        {
            Task.WaitAll(scene.BackgroundWork);
        }

        Stage.Frame(seconds);
    }

    /// <summary>Repaints what has changed and returns the pixels touched.</summary>
    public SKRectI[] Paint()
    {
        if (screen is null || screen.Info.Size != Display.Pixels)
        {
            screen?.Dispose();
            screen = new SKBitmap(Display.Pixels.Width, Display.Pixels.Height, isOpaque: true);
            Stage.RepaintAll();
        }

        using var canvas = new SKCanvas(screen);
        return Stage.Paint(canvas);
    }

    public void Dispose()
    {
        Stage.Dispose();
        screen?.Dispose();
    }
}
