using System.Text.Json.Nodes;
using SkiaSharp;
using Talar.Client.Session;
using Talar.Desktop;
using Talar.StandIn;
using Talar.Tests.Desktop;

namespace Talar.Tests.Window;

/// <summary>The published program in a real window, on a display of its own.</summary>
public sealed class WindowTests : IAsyncLifetime
{
    const string Password = "open-sesame";

    /// <summary>
    /// Holds the configuration and the program's data; xUnit makes a new instance of the class for
    /// each test, so none of it carries over.
    /// </summary>
    readonly TempFolder folder = new();
    StandInServer server = null!;

    string Config => folder.PathOf("config.json");

    /// <summary>
    /// Runs before each test. The configuration can only be written once the server is up, as it is
    /// the server that writes it.
    /// </summary>
    public async ValueTask InitializeAsync()
    {
        server = await StandInServer.Start(new WorldOptions());
        server.WriteConfiguration(Config);
    }

    public async ValueTask DisposeAsync()
    {
        // The server goes first, and only then the folder with the configuration it wrote.
        await server.DisposeAsync();
        folder.Dispose();
    }

    /// <summary>
    /// Logs in by keyboard and mouse, drops the connection from the server's side, quits, and
    /// starts again on the same data folder to show that the player is remembered.
    /// </summary>
    [Fact]
    public async Task A_player_logs_in_outlasts_a_pulled_connection_quits_and_is_known_on_return()
    {
        using var display = await VirtualDisplay.Start();
        using var talar = Launch(display.Name, "--config", Config);
        await talar.Until(() => Logged("scene login-signup"), "the login screen");
        await display.Xdotool("type sara");
        // Tab moves from the name to the password field, so this depends on the name having been
        // typed just before.
        await display.Xdotool($"key Tab type {Password}");
        await display.Click(LoginButton());
        // The scene and the server's peer are both awaited, because the peer is needed right below
        // and must not be null.
        await talar.Until(() => Logged("scene online") && Link() is not null, "the player connected");

        var pulled = Link()!;
        pulled.Drop();
        // A null link does not count, nor does the dropped one: only a different peer shows that
        // the client has connected anew.
        await talar.Until(() => Link() is { } link && link != pulled, "the connection back");

        await Quit(talar, display);
        Assert.Empty(talar.Errors);
        var account = server.World.Accounts.Find("sara")!;
        var stored = Directory.GetFiles(folder.PathOf("data"), "*", SearchOption.AllDirectories).Select(File.ReadAllText);
        Assert.Equal(Password, account.Password);
        Assert.Contains(account.Id, File.ReadAllText(folder.PathOf("data", "settings.json")));
        // One pattern covers both secrets: neither the token nor the password may appear as text
        // in a stored file or in anything the program printed.
        Assert.DoesNotMatch($"{account.Token}|{Password}", string.Concat(stored.Concat(talar.Errors).Concat(talar.Output)));

        // Remembered so that the wait below cannot be satisfied by the first run's peer.
        var last = Link();
        // With --verbose the debug lines reach the terminal too, so this run can be followed
        // through Errors, where the first run had to stay silent.
        using var again = Launch(display.Name, "--config", Config, "--verbose");
        await again.Until(() => Link() is { } link && link != last && again.Errors.Contains("scene online"), "the player back without logging in");
        // The second start has moved the first run's log to the previous name. That one must tell
        // of the closed link, while the current log must not, as the second run is still
        // connected.
        Assert.Equal((true, false), (Logged("link down: closed by the client", LogFile.PreviousName), Logged("link down: closed by the client")));
    }

    /// <summary>
    /// Uses a configuration without the server's root certificate, so connections are refused, and
    /// checks that repeated refusals put a single line on the terminal.
    /// </summary>
    [Fact]
    public async Task A_server_whose_certificate_is_refused_is_named_on_the_terminal_once_however_often_it_is_tried()
    {
        var cancel = TestContext.Current.CancellationToken;
        var config = JsonNode.Parse(await File.ReadAllTextAsync(Config, cancel))!.AsObject();
        config.Remove("trusted_certificate");
        await File.WriteAllTextAsync(folder.PathOf("untrusted.json"), config.ToJsonString(), cancel);

        using var display = await VirtualDisplay.Start();
        using var talar = Launch(display.Name, "--config", folder.PathOf("untrusted.json"));
        await talar.Until(() => Logged("scene login-signup"), "the login screen");
        await display.Xdotool("type sara");
        await display.Xdotool($"key Tab type {Password}");
        await display.Click(LoginButton());
        // Two logged refusals are needed, or a single line on the terminal would prove nothing
        // about repetition.
        await talar.Until(() => LogLines().Count(line => line.StartsWith("refused ", StringComparison.Ordinal)) >= 2, "the login refused as well");

        // The log hears of a refusal first, so a second naming may reach the terminal a moment after the second try is logged;
        // and the terminal is read on another thread, which stopping waits for.
        await Task.Delay(TimeSpan.FromSeconds(1), cancel);
        await talar.Stop();
        Assert.StartsWith("talar: refused 127.0.0.1: its certificate is not trusted", Assert.Single(talar.Errors));
    }

    /// <summary>
    /// All rows start without a display. Only the last has a sound option and file, so only there
    /// is the missing display the reason; the others must fail on their own reason first.
    /// </summary>
    [Theory]
    [InlineData("--colour", "config.json", "unknown option --colour")]
    [InlineData("--config", "missing.json", "missing.json")]
    [InlineData("--config", "config.root.pem", "not valid JSON")]
    [InlineData("--config", "config.json", "no display")]
    public async Task A_start_that_cannot_work_says_why_in_one_line(string option, string file, string reason)
    {
        using var talar = Launch(display: null, option, folder.PathOf(file));

        Assert.NotEqual(0, await talar.ExitCode());
        Assert.Contains(reason, Assert.Single(talar.Errors));
    }

    /// <summary>
    /// There is no display here either, yet the one line names the certificate, so the check must
    /// come before any window is tried.
    /// </summary>
    [Fact]
    public async Task A_root_certificate_that_cannot_be_read_stops_the_start_before_any_window()
    {
        await File.WriteAllTextAsync(folder.PathOf("config.root.pem"), "no certificate", TestContext.Current.CancellationToken);

        using var talar = Launch(display: null, "--config", folder.PathOf("config.json"));

        Assert.NotEqual(0, await talar.ExitCode());
        Assert.Contains("trusted_certificate", Assert.Single(talar.Errors));
    }

    /// <summary>
    /// The text has the outer form of a certificate, and a real display is given so that a missing
    /// one cannot be what ends the start.
    /// </summary>
    [Fact]
    public async Task A_root_that_looks_like_a_certificate_but_is_none_ends_the_start_in_one_line_with_the_window_open()
    {
        await File.WriteAllTextAsync(
            folder.PathOf("config.root.pem"), "-----BEGIN CERTIFICATE-----\nbm90IGEgY2VydGlmaWNhdGU=\n-----END CERTIFICATE-----\n", TestContext.Current.CancellationToken);
        using var display = await VirtualDisplay.Start();

        using var talar = Launch(display.Name, "--config", Config);

        Assert.NotEqual(0, await talar.ExitCode());
        Assert.Contains("trusted_certificate", Assert.Single(talar.Errors));
    }

    /// <summary>On a busy machine the two presses may fall too far apart, and the player tries again.</summary>
    static async Task Quit(ChildProcess talar, VirtualDisplay display)
    {
        // Stops pressing as soon as the program has ended. After 200 tries it gives up, and the
        // wait for the exit code below then fails by running out of time.
        for (var tries = 0; tries < 200 && !talar.HasExited; tries++)
        {
            await display.Xdotool("key --delay 100 Escape Escape");
        }

        Assert.Equal(0, await talar.ExitCode());
    }

    /// <summary>A headless client lays its screens out exactly as the window does.</summary>
    static SKPointI LoginButton()
    {
        // The twin opens the same scene without a window and gives the middle ground between
        // layout and screen: the pixel at which the login button lies.
        using var twin = new Lab().Launch();
        twin.Open("login-signup");
        return twin.PixelAt(twin.Get<loginSignup>().view.login.submit);
    }

    /// <summary>The build that players run, as ./run and ./test publish it.</summary>
    ChildProcess Launch(string? display, params string[] options)
    {
        var published = Repository.PathOf("artifacts", "publish", "Talar.Desktop", "release", "Talar.Desktop");
        Assert.True(File.Exists(published), $"{published} is missing: ./test publishes it before the tests run");
        // The data folder is added to whatever options are given, so two launches in one test
        // share it, and the second finds the settings and log of the first.
        return new(published, display, [.. options, "--data-dir", folder.PathOf("data")]);
    }

    /// <summary>Whether the game has written this debug line to its log, which the terminal is spared.</summary>
    bool Logged(string line, string file = LogFile.Name) => LogLines(file).Contains(line);

    /// <summary>The lines of a log in the data folder, without the time that starts each.</summary>
    IEnumerable<string> LogLines(string file = LogFile.Name)
    {
        var log = folder.PathOf("data", file);
        // Cuts up to and including the first space: "12:00:01 scene online" becomes "scene
        // online". A line without a space stays whole, since IndexOf gives -1 and the cut starts
        // at 0. A log not yet written counts as empty, which lets the waits begin before the
        // program has created it.
        return File.Exists(log) ? File.ReadLines(log).Select(line => line[(line.IndexOf(' ') + 1)..]) : [];
    }

    /// <summary>
    /// The server's present connection to sara, or null while there is no such account or it has no
    /// peer. The world is shared with the running server, so it is read under its lock.
    /// </summary>
    Peer? Link()
    {
        lock (server.World.Lock)
        {
            return server.World.Accounts.Find("sara")?.Peer;
        }
    }
}
