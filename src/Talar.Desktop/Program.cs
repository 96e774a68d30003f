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
        try
        {
            // A start is mostly first uses: of the display, of Skia, of the fonts, of the system's cryptography. Reaching the
            // display takes longest, and only this thread may: it does so at once, while the others overlap on threads of
            // their own. The thread pool's own first use would hold up whoever made it.
            using var start = Start.Begin(args);
            Play(start);
            return 0;
        }
        catch (ConfigException error)
        {
            Console.Error.WriteLine($"talar: {error.Message}");
            return 2;
        }
    }

    static void Play(Start start)
    {
        SdlWindow.ReachDisplay();
        var (line, config) = (start.Line, start.Config);
        using var window = new SdlWindow(line.Width, line.Height);
        window.Prepare();
        var first = Splash.For(window.Display.Pixels, start.FirstPicture);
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
}
