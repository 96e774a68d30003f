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
/// <remarks>
/// A failure of what the start cannot go on without ends it at the window's thread's next wait. The rest is made ahead
/// only to save that thread time: if making it ahead failed, the window's thread makes it itself when it needs it.
/// </remarks>
sealed class Start : IDisposable
{
    readonly StartPiece<(CommandLine Line, ClientConfig Config)> opening = new();
    readonly StartPiece<Terminal> terminal = new();
    readonly StartPiece<Reach> servers = new();
    readonly StartPiece<SKFontManager> fonts = new();
    readonly StartPiece<PaintedAhead> picture = new();
    readonly StartPiece<TextLayout> shaping = new();
    readonly StartWork work;
    readonly Thread thread;
    LogFile? log;

    /// <summary>The start thread owes every piece, for it starts the threads that make the others.</summary>
    Start(string[] args, StartWork work)
    {
        this.work = work;
        thread = StartThread.Begin("start", () => Run(args), opening, terminal, servers, fonts, picture, shaping);
    }

    /// <summary>The window waits for both.</summary>
    /// <exception cref="ConfigException">An option is unknown, lacks its value or has a bad one, or the configuration, or the root that it names, cannot be used.</exception>
    /// <exception cref="StartFailedException">Reading either failed for any other reason.</exception>
    public (CommandLine Line, ClientConfig Config) Opening => opening.Wait();

    /// <exception cref="StartFailedException">The log could not be opened.</exception>
    public Terminal Terminal => terminal.Wait();

    /// <exception cref="ConfigException">The root that the configuration names cannot be read.</exception>
    /// <exception cref="StartFailedException">The trust could not be built for any other reason.</exception>
    public Reach Servers => servers.Wait();

    public static Start Begin(string[] args) => new(args, StartWork.Game);

    /// <summary>For a test that makes one of the start's steps fail.</summary>
    internal static Start Begin(string[] args, StartWork work) => new(args, work);

    /// <summary>The splash painted ahead, or, if that failed, painted now for the window's size.</summary>
    public PaintedAhead FirstPicture(SKSizeI window) => picture.Take(() => work.PaintSplash(window));

    /// <summary>
    /// Comes once the start screen is shown, whose first frame waits for neither the fonts nor the shaping of text: its
    /// own first uses set up what they lack. What failed to be made ahead is made here, for the screens after it, and
    /// each failure ahead is written to the log.
    /// </summary>
    public void Finish()
    {
        fonts.Take(work.OpenFonts);
        shaping.Take(work.ShapeText);
        foreach (var instead in new StartPiece[] { picture, fonts, shaping }.Select(piece => piece.MadeInstead).OfType<string>())
        {
            Terminal.Log(instead);
        }
    }

    /// <summary>Waits for this thread's work to end, then keeps the log's last lines.</summary>
    public void Dispose()
    {
        thread.Join();
        log?.Dispose();
    }

    void Run(string[] args)
    {
        // Skia's first paint reads the system's font configuration, the longest single step of the splash: it comes first.
        // This thread is then free long before the start screen is built, and sets up the widgets' kit for it.
        StartThread.Begin("fonts", () => fonts.Set(work.OpenFonts()), fonts);
        var line = work.ReadLine(args);
        StartThread.Begin(
            "splash",
            () =>
            {
                picture.Set(work.PaintSplash(new SKSizeI(line.Width, line.Height)));
                shaping.Set(work.ShapeText());
            },
            picture,
            shaping);
        var config = work.ReadConfig(line.ConfigPath);
        opening.Set((line, config));
        StartThread.Begin("servers", () => servers.Set(work.ReachServers(config, refused => Terminal.Tell(refused))), servers);
        log = work.OpenLog(line.DataDir);
        terminal.Set(new Terminal(log, line.Verbose));
    }

    /// <summary>Only looks the extra root over: loading it takes the system's cryptography, which the window need not wait for.</summary>
    internal static ClientConfig ReadConfig(string path)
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

/// <summary>The steps of the start, each of which a test may replace with one that fails.</summary>
/// <param name="OpenFonts">Sets up Skia's font manager, opens the start screen's faces and builds its widgets once.</param>
/// <param name="ShapeText">Sets up the shaping of text, which the start screen's first layout would otherwise do.</param>
sealed record StartWork(
    Func<string[], CommandLine> ReadLine,
    Func<string, ClientConfig> ReadConfig,
    Func<string, LogFile> OpenLog,
    Func<ClientConfig, Action<string>, Start.Reach> ReachServers,
    Func<SKFontManager> OpenFonts,
    Func<SKSizeI, PaintedAhead> PaintSplash,
    Func<TextLayout> ShapeText)
{
    static readonly (string Family, bool Bold)[] StartFaces =
        [(Fonts.Sans, false), (Fonts.Sans, true), (Fonts.Serif, true), (Fonts.Arabic, false), (Fonts.Arabic, true)];

    /// <summary>Each a lambda, so that the window's thread loads nothing for them.</summary>
    public static StartWork Game { get; } = new(
        args => CommandLine.Parse(args),
        path => Start.ReadConfig(path),
        folder => new LogFile(folder),
        (config, refused) => Start.Reach.Of(config, refused),
        () => SetUpFonts(),
        pixels => Splash.Ahead(pixels),
        () => TextLayout.Of("Talar", new TextStyle(20, SKColors.White), rightToLeft: false));

    static SKFontManager SetUpFonts()
    {
        var manager = SKFontManager.Default;
        foreach (var (family, bold) in StartFaces)
        {
            Fonts.Get(family, bold);
        }

        Splash.RehearseStartScreen();
        return manager;
    }
}
