using SkiaSharp;
using Talar.Client.Session;
using Talar.StandIn;
using Talar.Tests.Desktop;

namespace Talar.Tests.Window;

/// <summary>The real program in a real window, on a display of its own.</summary>
public sealed class WindowTests : IAsyncLifetime
{
    const string Password = "open-sesame";

    readonly TempFolder folder = new();
    StandInServer server = null!;

    string Config => folder.PathOf("config.json");

    public async ValueTask InitializeAsync()
    {
        server = await StandInServer.Start(new WorldOptions());
        server.WriteConfiguration(Config);
    }

    public async ValueTask DisposeAsync()
    {
        await server.DisposeAsync();
        folder.Dispose();
    }

    [Fact]
    public async Task A_player_logs_in_outlasts_a_pulled_connection_quits_and_is_known_on_return()
    {
        using var display = await VirtualDisplay.Start();
        using var talar = Launch(display.Name, "--config", Config);
        await talar.Until(() => talar.Errors.Contains("scene login-signup"), "the login screen");
        await display.Xdotool("type sara");
        await display.Xdotool($"key Tab type {Password}");
        await display.Click(LoginButton());
        await talar.Until(() => talar.Errors.Contains("scene online") && Link() is not null, "the player connected");

        var pulled = Link()!;
        pulled.Drop();
        await talar.Until(() => Link() is { } link && link != pulled, "the connection back");

        await Quit(talar, display);
        var account = server.World.Accounts.Find("sara")!;
        var stored = Directory.GetFiles(folder.PathOf("data"), "*", SearchOption.AllDirectories).Select(File.ReadAllText);
        Assert.Equal(Password, account.Password);
        Assert.Contains(account.Id, File.ReadAllText(folder.PathOf("data", "settings.json")));
        Assert.DoesNotMatch($"{account.Token}|{Password}", string.Concat(stored.Concat(talar.Errors).Concat(talar.Output)));

        var last = Link();
        using var again = Launch(display.Name, "--config", Config);
        await again.Until(() => Link() is { } link && link != last, "the player back without logging in");
    }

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

    [Fact]
    public async Task A_root_certificate_that_cannot_be_read_stops_the_start_before_any_window()
    {
        await File.WriteAllTextAsync(folder.PathOf("config.root.pem"), "no certificate", TestContext.Current.CancellationToken);

        using var talar = Launch(display: null, "--config", folder.PathOf("config.json"));

        Assert.NotEqual(0, await talar.ExitCode());
        Assert.Contains("trusted_certificate", Assert.Single(talar.Errors));
    }

    /// <summary>On a busy machine the two presses may fall too far apart, and the player tries again.</summary>
    static async Task Quit(ChildProcess talar, VirtualDisplay display)
    {
        for (var tries = 0; tries < 200 && !talar.HasExited; tries++)
        {
            await display.Xdotool("key --delay 100 Escape Escape");
        }

        Assert.Equal(0, await talar.ExitCode());
    }

    /// <summary>A headless client lays its screens out exactly as the window does.</summary>
    static SKPointI LoginButton()
    {
        using var twin = new Lab().Launch();
        twin.Open("login-signup");
        return twin.PixelAt(twin.Get<loginSignup>().view.login.submit);
    }

    ChildProcess Launch(string? display, params string[] options) =>
        new(Path.Combine(AppContext.BaseDirectory, "Talar.Desktop"), display, [.. options, "--data-dir", folder.PathOf("data")]);

    Peer? Link()
    {
        lock (server.World.Lock)
        {
            return server.World.Accounts.Find("sara")?.Peer;
        }
    }
}
