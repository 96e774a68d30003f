using SkiaSharp;
using Talar.Client;
using Talar.Client.Platform;
using Talar.Client.Session;
using Talar.Engine;

namespace Talar.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        // A start is mostly first uses: of the display, of Skia, of the fonts, of the system's cryptography. Reaching the
        // display takes longest, and only this thread may: it does so at once, while the others overlap on threads of
        // their own. The thread pool's own first use would hold up whoever made it.
        // Standard error is set up only if it is written to.
        using var start = Start.Begin(args);
        return Run(start, Play, line => Console.Error.WriteLine(line));
    }

    /// <summary>
    /// Plays, and ends a start that fails, on whichever thread, in one line: a bad configuration as it is, anything else
    /// as the start's failure. Once the game is playing, what escapes is a fault of the game and keeps its trace.
    /// </summary>
    internal static int Run(Start start, Action<Start, Action> play, Action<string> tell)
    {
        var playing = false;
        try
        {
            play(start, () => playing = true);
            return 0;
        }
        catch (ConfigException fault)
        {
            tell($"talar: {fault.Message}");
            return 2;
        }
        catch (Exception fault) when (!playing)
        {
            tell($"talar: {(fault as StartFailedException ?? new StartFailedException(null, fault)).Message}");
            return 1;
        }
    }

    static void Play(Start start, Action started)
    {
        SdlWindow.ReachDisplay();
        var (line, config) = start.Opening;
        using var window = new SdlWindow(line.Width, line.Height);
        window.Prepare();
        var first = Splash.For(window.Display.Pixels, start.FirstPicture(window.Display.Pixels));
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
        start.Finish();
        folder.SweepDrafts();
        window.SetIcon(App.Icon);
        Task.Run(ProtectedSecrets.Rehearse);
        started();
        host.Run();
    }
}
