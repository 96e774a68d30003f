/*
 * Runs the client against an in-process server over TLS and a WebSocket, and follows one client
 * through a login, a dropped link, a move to a second address and a change of player. Launch must
 * come first, because it wires the services and the test then stores the App that LogIn and
 * ShowsGems read. The client's frames are run in Until, so each step changes something on the
 * server or the form and then waits there for the screen or the settings to show it. Exceptions
 * from the stage gather in a shared list, which Until checks after each frame.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Security.Cryptography.X509Certificates;
using SkiaSharp;
using Talar.Client;
using Talar.Client.Platform;
using Talar.Client.Session;
using Talar.Net;
using Talar.StandIn;

namespace Talar.Tests.Session;

/// <summary>The whole client on a headless host, over real TLS and a real WebSocket.</summary>
public sealed class RealConnectionTests : IDisposable
{
    /// <summary>
    /// Used for all four connection timings, so that pings and reconnects fall well inside the one
    /// minute that Until allows.
    /// </summary>
    static readonly TimeSpan Soon = TimeSpan.FromMilliseconds(50);

    readonly HeadlessHost host = new(new SKSizeI(540, 960), _ => { });
    readonly Disk disk = new();
    readonly List<Exception> faults = [];
    readonly ConcurrentQueue<string> log = new();
    App app = null!;

    public void Dispose() => host.Dispose();

    [Fact]
    public async Task A_session_survives_a_drop_and_a_move_and_then_makes_way_for_another_player()
    {
        await using var server = await StandInServer.Start(new WorldOptions(), realTime: false);
        using var client = app = Launch(server);
        var world = server.World;
        Account sara, bijan;
        lock (world.Lock)
        {
            (sara, bijan) = (world.Accounts.Ensure("sara"), world.Accounts.Ensure("bijan_9"));
            (sara.Gems, bijan.Gems) = (1, 40);
        }

        await LogIn("sara");
        // The gem count tells which player and which state is on screen. The portrait is read only
        // once reload_image is 0, since it is compared with the next player's at the end.
        await Until(() => ShowsGems("1") && app.Settings.GetInt("reload_image") == 0);
        var (connection, portrait) = (app.Keeper.Current, disk.Files.Read("avatar.png"));

        // Raised before the drop, so the wait ends only when the header has a count newer than the
        // one it showed while connected.
        sara.Gems = 2;
        sara.Peer!.Drop();
        await Until(() => ShowsGems("2"));

        // The certificate is good for this name too, so the same server can play the second data centre.
        var moved = $"{server.Authority.Replace("127.0.0.1", "localhost")}/second";
        // Taken before the push, because sara.Peer refers to another link after the move, and the
        // wait needs the old one closed as well as a new one present.
        var oldLink = sara.Peer!;
        sara.Gems = 3;
        world.Push("sara", "new_data_center", new { new_one = moved });
        await Until(() => !oldLink.IsOpen && sara.Peer is not null && ShowsGems("3") && !connection!.Reconnecting);
        // A drop and a move keep the same connection object; the login of another player further
        // down replaces it.
        Assert.Same(connection, app.Keeper.Current);
        Assert.Equal(moved, app.Keeper.ConnectUrl);

        world.Push("sara", "reauth");
        await Until(() => sara.Peer is null);
        await LogIn("bijan_9");
        await Until(() => ShowsGems("40") && app.Settings.GetInt("reload_image") == 0);
        Assert.NotSame(connection, app.Keeper.Current);
        Assert.NotEqual(portrait, disk.Files.Read("avatar.png"));
        Assert.Null(sara.Peer);
        Assert.Empty(world.Faults);
    }

    App Launch(StandInServer server)
    {
        var origin = $"https://{server.Authority}";
        var config = new ClientConfig
        {
            connect_url = $"{server.Authority}/new-v2",
            web_host = origin,
            status_url = $"{origin}/status",
            baseUrl = origin,
            login_str = "/login",
            signup_str = "/signup",
            rem_str = "/reset",
            Timings = new ConnectionTimings { PingInterval = Soon, ReconnectDelay = Soon, ConnectLoopInterval = Soon, PongPoll = Soon },
        };
        var trust = new ServerTrust(X509Certificate2.CreateFromPem(server.RootPem), _ => { });
        // Subscribed before the App is built, so that a fault during its construction is collected
        // too.
        host.Stage.Faulted += faults.Add;
        return new App(host.Stage, new Services(
            config, disk.Files, disk.Secrets, new FakeDevice(), new FakePush(),
            new WebSocketDialer(trust), trust.CreateHandler(), TimeProvider.System, new Random(1), log.Enqueue));
    }

    bool ShowsGems(string count) => app.Screen is connectionScript home && home.view.header.gems.gems.Text == count;

    async Task LogIn(string name)
    {
        await Until(() => app.Screen is loginSignup);
        var form = ((loginSignup)app.Screen!).view.login;
        (form.username.Text, form.pass.Text) = (name, "open sesame");
        // Enter goes to the focused control, so the button needs the focus before the key is
        // posted.
        form.submit.Focus();
        host.Stage.Post(new KeyPress(Key.Enter, false));
    }

    /// <summary>Runs frames until something holds. The limit only keeps a failure from hanging the run.</summary>
    async Task Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        using var limit = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        using var frames = new PeriodicTimer(TimeSpan.FromMilliseconds(2));
        // The condition is tested before the first frame, so one that already holds runs no frame
        // at all.
        while (!condition() && await frames.WaitForNextTickAsync(TestContext.Current.CancellationToken))
        {
            Assert.False(
                limit.IsCancellationRequested,
                $"Never came true: {what}, after {string.Join("; ", log.Where(line => line != "connect").TakeLast(8))}");
            host.Frame(1.0 / 30);
            // Checked after each frame, so a fault ends the test at once and not after a minute of
            // waiting.
            Assert.Empty(faults);
        }
    }
}
