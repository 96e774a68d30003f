using Talar.StandIn;

namespace Talar.Bench;

/// <summary>The published game with a display, a stand-in server and a data folder of its own, in which a player has logged in.</summary>
sealed class Installation(VirtualDisplay display, StandInServer server) : IAsyncDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("talar-bench");

    public VirtualDisplay Display => display;

    public StandInServer Server => server;

    string Config => Path.Combine(folder.FullName, "config.json");

    string Data => Path.Combine(folder.FullName, "data");

    public static async Task<Installation> LoggedIn()
    {
        var installation = new Installation(await VirtualDisplay.Start(), await StandInServer.Start(new WorldOptions()));
        await installation.LogIn();
        return installation;
    }

    /// <summary>The bench follows the game by its debug lines, which only --verbose shows on standard error.</summary>
    public ChildProcess StartGame() => Start("Talar.Desktop", "--config", Config, "--data-dir", Data, "--verbose");

    /// <summary>The game as a player starts it, whose debug lines go only to its log file.</summary>
    public ChildProcess StartQuietGame() => Start("Talar.Desktop", "--config", Config, "--data-dir", Data);

    public ChildProcess StartEmptyWindow() => Start("Talar.EmptyWindow");

    public async ValueTask DisposeAsync()
    {
        display.Dispose();
        await server.DisposeAsync();
        folder.Delete(recursive: true);
    }

    ChildProcess Start(string program, params string[] arguments) =>
        new(Repository.PathOf("artifacts", "publish", program, "release", program), display.Name, arguments);

    async Task LogIn()
    {
        server.WriteConfiguration(Config);
        using var game = StartGame();
        await game.Logs("scene login-signup");
        await display.Xdotool("type sara");
        await display.Xdotool("key Tab type open-sesame");
        await display.Xdotool("key Return");
        await game.Logs("connect");
    }
}
