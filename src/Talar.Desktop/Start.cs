using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using SkiaSharp;
using Talar.Client.Platform;
using Talar.Client.Session;
using Talar.Engine;
using Talar.Net;

namespace Talar.Desktop;

/// <summary>
/// The start's first uses, made on threads of their own while the window's thread reaches the display. This one reads
/// the command line and starts the others, for each start of a thread holds up whoever starts it by a millisecond or
/// more, and then makes what the game needs before its first screen. The configuration comes first: the window waits
/// for it, so that a bad one opens none. The log follows, whose writer is the thread pool's first task and so pays for
/// the pool's set-up, while the trust in the servers is built beside it: each takes about as long, and the start screen
/// wants both the moment the splash is shown.
/// </summary>
sealed class Start : IDisposable
{
    static readonly (string Family, bool Bold)[] StartFaces =
        [(Fonts.Sans, false), (Fonts.Sans, true), (Fonts.Serif, true), (Fonts.Arabic, false), (Fonts.Arabic, true)];

    readonly TaskCompletionSource<CommandLine> line = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly TaskCompletionSource<PaintedAhead> firstPicture = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly TaskCompletionSource<ClientConfig> config = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly TaskCompletionSource<Terminal> terminal = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly TaskCompletionSource<Reach> servers = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly Thread thread;
    LogFile? log;

    Start(string[] args) => thread = OnThread("start", () => Run(args));

    /// <exception cref="ConfigException">An option is unknown, lacks its value or has a bad one, or --config is missing.</exception>
    public CommandLine Line => line.Task.GetAwaiter().GetResult();

    /// <summary>The splash, painted for the window's expected size.</summary>
    public PaintedAhead FirstPicture => firstPicture.Task.GetAwaiter().GetResult();

    /// <exception cref="ConfigException">The configuration, or the root that it names, cannot be used.</exception>
    public ClientConfig Config => config.Task.GetAwaiter().GetResult();

    public Terminal Terminal => terminal.Task.GetAwaiter().GetResult();

    /// <exception cref="ConfigException">The root that the configuration names cannot be read.</exception>
    public Reach Servers => servers.Task.GetAwaiter().GetResult();

    public static Start Begin(string[] args) => new(args);

    /// <summary>Waits for this thread's work to end, then keeps the log's last lines.</summary>
    public void Dispose()
    {
        thread.Join();
        log?.Dispose();
    }

    static Thread OnThread(string name, Action work)
    {
        var started = new Thread(new ThreadStart(work))
        {
            IsBackground = true,
            Name = name,
        };
        started.Start();
        return started;
    }

    /// <summary>Opens the faces that the start screen's texts are set in, in either language, for its first layout.</summary>
    static void OpenFaces()
    {
        foreach (var (family, bold) in StartFaces)
        {
            Fonts.Get(family, bold);
        }
    }

    void Run(string[] args)
    {
        // Skia's first paint reads the system's font configuration, the longest single step of the splash: it comes first.
        // This thread is then free long before the start screen is built, and sets up the widgets' kit for it.
        OnThread("fonts", () =>
        {
            _ = SKFontManager.Default;
            OpenFaces();
            Splash.RehearseStartScreen();
        });
        try
        {
            var read = CommandLine.Parse(args);
            line.SetResult(read);
            OnThread("splash", () => PaintFirstPicture(new SKSizeI(read.Width, read.Height)));
            Make(read);
        }
        catch (Exception fault)
        {
            line.TrySetException(fault);
            firstPicture.TrySetException(fault);
            config.TrySetException(fault);
            terminal.TrySetException(fault);
            servers.TrySetException(fault);
        }
    }

    void Make(CommandLine command)
    {
        try
        {
            var read = ReadConfig(command.ConfigPath);
            config.SetResult(read);
            OnThread("servers", () => MakeReach(read));
            log = new LogFile(command.DataDir);
            terminal.SetResult(new Terminal(log, command.Verbose));
        }
        catch (Exception fault)
        {
            config.TrySetException(fault);
            terminal.TrySetException(fault);
            servers.TrySetException(fault);
        }
    }

    /// <summary>A refused certificate is told once the terminal is there, which is long before any server is reached.</summary>
    void MakeReach(ClientConfig read)
    {
        try
        {
            servers.TrySetResult(Reach.Of(read, refused => Terminal.Tell(refused)));
        }
        catch (Exception fault)
        {
            servers.TrySetException(fault);
        }
    }

    /// <summary>Paints the splash, then sets up the shaping of text, which the start screen's first layout would otherwise do.</summary>
    void PaintFirstPicture(SKSizeI pixels)
    {
        try
        {
            firstPicture.SetResult(Splash.Ahead(pixels));
        }
        catch (Exception fault)
        {
            firstPicture.SetException(fault);
            return;
        }

        TextLayout.Of("Talar", new TextStyle(20, SKColors.White), rightToLeft: false);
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

    static ConfigException BadRoot(ClientConfig config) => new($"trusted_certificate is no readable PEM certificate: {config.trusted_certificate}");

    /// <summary>How the game reaches its servers, with the roots that it trusts.</summary>
    public sealed record Reach(ISocketDialer Dialer, HttpMessageHandler Http)
    {
        public static Reach Of(ClientConfig config, Action<string> refused)
        {
            var trust = new ServerTrust(ExtraRoot(config), refused);
            return new Reach(new WebSocketDialer(trust), trust.CreateHandler());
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
    }
}
