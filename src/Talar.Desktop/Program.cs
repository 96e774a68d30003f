using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using SkiaSharp;
using Talar.Client;
using Talar.Client.Platform;
using Talar.Client.Session;
using Talar.Engine;
using Talar.Net;

namespace Talar.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        try
        {
            var line = CommandLine.Parse(args);

            // Skia's first use makes the first picture the slowest thing to get ready, slower than the display: it begins first.
            var splash = PaintAhead(new SKSizeI(line.Width, line.Height));
            using var log = new LogFile(line.DataDir);
            Play(line, new Terminal(log, line.Verbose), splash);
            return 0;
        }
        catch (ConfigException error)
        {
            Console.Error.WriteLine($"talar: {error.Message}");
            return 2;
        }
    }

    static void Play(CommandLine line, Terminal terminal, Task<SKImage> splash)
    {
        // A start is mostly first uses: of the display, of Skia, of the fonts, of the system's cryptography. Those that can overlap do.
        var reading = Task.Run(() => ReadConfig(line.ConfigPath));
        var reaching = Task.Run(async () => Network.Of(await reading, terminal));
        SdlWindow.ReachDisplay();
        var config = reading.GetAwaiter().GetResult();
        using var window = new SdlWindow(line.Width, line.Height);
        using (var ahead = splash.GetAwaiter().GetResult())
        {
            window.Paint(canvas => Splash.Paint(canvas, window.Display.Pixels, ahead));
        }

        Task.Run(() => TextLayout.Of("Talar", new TextStyle(20, SKColors.White), rightToLeft: false));
        Play(window, config, new DataFolder(line.DataDir, terminal.Log), terminal, reaching);
    }

    /// <param name="reaching">Ready by the time it is needed; a root that cannot be read ends the start here, before any request.</param>
    static void Play(SdlWindow window, ClientConfig config, DataFolder folder, Terminal terminal, Task<Network> reaching)
    {
        using var host = new SdlHost(window, terminal.Log);
        var network = reaching.GetAwaiter().GetResult();
        using var app = new App(host.Stage, new Services(
            config,
            folder,
            new ProtectedSecrets(folder, terminal.Log),
            new SdlDevice(window, folder, terminal.Log),
            new NoPushService(),
            network.Dialer,
            network.Http,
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

    /// <summary>
    /// Paints the splash on a thread of its own. The thread pool's first task would start it several milliseconds later,
    /// the time it takes the pool to set itself up.
    /// </summary>
    static Task<SKImage> PaintAhead(SKSizeI pixels)
    {
        var painted = new TaskCompletionSource<SKImage>(TaskCreationOptions.RunContinuationsAsynchronously);
        var painter = new Thread(() =>
        {
            try
            {
                painted.SetResult(Splash.Ahead(pixels));
            }
            catch (Exception fault)
            {
                painted.SetException(fault);
            }
        })
        {
            IsBackground = true,
            Name = "splash",
        };
        painter.Start();
        return painted.Task;
    }

    /// <summary>How the game reaches its servers, with the roots that it trusts.</summary>
    sealed record Network(ISocketDialer Dialer, HttpMessageHandler Http)
    {
        public static Network Of(ClientConfig config, Terminal terminal)
        {
            var trust = new ServerTrust(ExtraRoot(config), terminal.Tell);
            return new Network(new WebSocketDialer(trust), trust.CreateHandler());
        }
    }

    /// <summary>Only looks the extra root over: loading it takes the system's cryptography, which the window need not wait for.</summary>
    static ClientConfig ReadConfig(string path)
    {
        var config = ClientConfig.Load(path);
        return config.trusted_certificate is not { } root || HoldsCertificate(root) ? config : throw BadRoot(config);
    }

    static bool HoldsCertificate(string path)
    {
        try
        {
            return File.ReadAllText(path).Contains("-----BEGIN CERTIFICATE-----", StringComparison.Ordinal);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    static X509Certificate2? ExtraRoot(ClientConfig config)
    {
        try
        {
            return config.trusted_certificate is { } path ? X509CertificateLoader.LoadCertificateFromFile(path) : null;
        }
        catch (CryptographicException)
        {
            throw BadRoot(config);
        }
    }

    static ConfigException BadRoot(ClientConfig config) => new($"trusted_certificate is no readable PEM certificate: {config.trusted_certificate}");
}
