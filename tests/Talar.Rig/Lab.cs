using Talar.StandIn;

namespace Talar.Rig;

/// <summary>One stand-in and any number of clients on one stepped clock, all in this process.</summary>
sealed class Lab(WorldOptions? options = null) : IDisposable
{
    readonly List<Player> players = [];

    /// <summary>A lab whose clients make their HTTPS requests to a listening stand-in, over real TLS. Their sockets stay in process.</summary>
    public Lab(StandInServer server)
        : this() => (Server, World) = (server, server.World);

    public World World { get => field ??= new(options ?? new WorldOptions()); private init; }

    public StandInServer? Server { get; }

    public SteppedTime Time { get; } = new();

    /// <summary>The window of each client that it launches.</summary>
    public WindowSize Window { get; init; } = WindowSize.Phone;

    /// <summary>The length of a frame: that of the client which runs fastest.</summary>
    public double FrameSeconds => 1.0 / players.Max(player => player.Stage.Pacing.FramesPerSecond);

    /// <summary>Starts a client on its start screen. Pass the disk of an earlier one to restart that installation.</summary>
    /// <param name="adapt">Puts real services, such as a folder on disk, in the place of the rig's own.</param>
    public Player Launch(string name = "sara", Disk? disk = null, Func<Client.Services, Client.Services>? adapt = null)
    {
        var player = new Player(this, name, disk ?? new Disk(), adapt);
        players.Add(player);
        return player;
    }

    /// <summary>Starts a client that is logged in already, and waits on the home screen until its link is up.</summary>
    public Player SignIn(string name = "sara", bool muted = false)
    {
        var player = Launch(name);
        var account = World.Accounts.Ensure(name);
        foreach (var (key, value) in new[] { ("token", account.Token), ("id", account.Id), ("name", name), ("username", name) })
        {
            player.Settings.Set(key, value);
        }

        player.App.SetLanguage(persian: World.Options.Language == "pr");
        player.Settings.Set("lm", World.Options.Language == "pr" ? 0 : 1);
        player.Wire.Muted = muted;
        player.Open("online");
        player.Until(() => player.Connection.IsUp);
        player.Wait(muted ? 0 : 0.5);
        return player;
    }

    public void Step()
    {
        var seconds = FrameSeconds;
        World.Advance(seconds);
        Time.Advance(TimeSpan.FromSeconds(seconds));
        players.ToList().ForEach(player => player.Frame(seconds));
        if (World.Faults.Count > 0)
        {
            throw new RigException($"The stand-in failed: {World.Faults[0]}");
        }
    }

    /// <summary>Closes one client, as its player would.</summary>
    public void Quit(Player player)
    {
        players.Remove(player);
        player.Close();
    }

    public void Dispose() => players.ToList().ForEach(Quit);
}
