using SkiaSharp;
using Talar.Client;
using Talar.Client.Platform;
using Talar.Client.Session;
using Talar.Engine;

namespace Talar.Desktop;

static class Program
{
    static readonly (string Family, bool Bold)[] StartFaces = [(Fonts.Sans, false), (Fonts.Sans, true), (Fonts.Serif, true), (Fonts.Arabic, false), (Fonts.Arabic, true)];

    static int Main(string[] args)
    {
        try
        {
            // A start is mostly first uses: of Skia, of the display, of the fonts, of the system's cryptography. Those that can
            // overlap do, each on a thread of its own; the thread pool's own first use would hold up whoever made it. Skia's
            // first paint reads the system's font configuration, the longest single step of the splash: it comes first.
            _ = OnThread("fonts", () => SKFontManager.Default, then: OpenFaces);
            var line = CommandLine.Parse(args);
            var splash = OnThread("splash", () => Splash.Ahead(new SKSizeI(line.Width, line.Height)), then: WarmText);
            using var start = Start.Begin(line);
            Play(line, splash, start);
            return 0;
        }
        catch (ConfigException error)
        {
            Console.Error.WriteLine($"talar: {error.Message}");
            return 2;
        }
    }

    static void Play(CommandLine line, Task<PaintedAhead> splash, Start start)
    {
        SdlWindow.ReachDisplay();
        var config = start.Config;
        using var window = new SdlWindow(line.Width, line.Height);
        window.Prepare();
        var first = Splash.For(window.Display.Pixels, splash.GetAwaiter().GetResult());
        window.Paint(first.Paint);

        // A root that cannot be read ends the start here, before any request.
        var (terminal, servers) = (start.Terminal, start.Servers);
        var folder = new DataFolder(line.DataDir, terminal.Log);
        using var host = new SdlHost(window, terminal.Log);
        host.Stage.TakeAhead(first);
        using var app = new App(host.Stage, new Services(
            config,
            folder,
            new ProtectedSecrets(folder, terminal.Log),
            new SdlDevice(window, folder, terminal.Log),
            new NoPushService(),
            servers.Dialer,
            servers.Http,
            TimeProvider.System,
            Random.Shared,
            terminal.Log));
        host.Step(0);

        // The start screen needs none of these.
        folder.SweepDrafts();
        window.SetIcon(App.Icon);
        Task.Run(ProtectedSecrets.Rehearse);
        host.Run();
    }

    /// <summary>Opens the faces that the start screen's texts are set in, in either language, for its first layout.</summary>
    static void OpenFaces()
    {
        foreach (var (family, bold) in StartFaces)
        {
            Fonts.Get(family, bold);
        }
    }

    /// <summary>The start screen's first layout sets up the shaping of text: the splash's thread does it first, once the picture is painted.</summary>
    static void WarmText() => TextLayout.Of("Talar", new TextStyle(20, SKColors.White), rightToLeft: false);

    /// <summary>Runs work on a thread of its own and hands its result over; what follows it on that thread is not waited for.</summary>
    static Task<T> OnThread<T>(string name, Func<T> work, Action? then = null)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        var thread = new Thread(() =>
        {
            try
            {
                done.SetResult(work());
            }
            catch (Exception fault)
            {
                done.SetException(fault);
                return;
            }

            then?.Invoke();
        })
        {
            IsBackground = true,
            Name = name,
        };
        thread.Start();
        return done.Task;
    }
}
