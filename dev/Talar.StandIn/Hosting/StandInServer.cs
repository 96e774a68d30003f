/*
 * Starts a web host and a world together, and passes requests from one to the other. Start listens
 * first, because the world's options need the address with its real port, and only then creates
 * the world; requests that arrive in between wait for it. WebSocket requests on the socket path
 * stay with SocketLink until the connection ends, and the rest are answered by the world from a
 * fully read body. A clock task may advance the world until the host stops.
 */
using System.Diagnostics;
using System.Net;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Talar.StandIn;

/// <summary>A <see cref="StandIn.World"/> behind HTTPS and WebSocket on the loopback interface.</summary>
sealed class StandInServer : IAsyncDisposable
{
    const string HostName = "127.0.0.1";

    readonly WebApplication web;
    readonly Certificates certificates = Certificates.Make(HostName, "localhost");
    /// <summary>
    /// Completed once, in Start, after the port is known. Answer awaits it, so a request that comes
    /// early is delayed, not refused.
    /// </summary>
    readonly TaskCompletionSource<World> world = new();
    /// <summary>
    /// Stays a completed task when the caller advances the world, so that DisposeAsync can await it
    /// in both cases.
    /// </summary>
    Task clock = Task.CompletedTask;

    StandInServer(int port)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, port, at => at.UseHttps(certificates.Server)));
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        web = builder.Build();
        web.UseWebSockets();
        web.Run(Answer);
    }

    /// <summary>
    /// Blocks until the world exists. Start sets it before handing out the server, so callers of
    /// Start do not wait here.
    /// </summary>
    public World World => world.Task.Result;

    /// <summary>Host and port.</summary>
    public string Authority => new Uri(web.Urls.Single()).Authority;

    /// <summary>The certificate that a client must trust.</summary>
    public string RootPem => certificates.RootPem;

    /// <summary>Listens on a port, or on a free one for 0. Without <paramref name="realTime"/> the caller advances the world.</summary>
    public static async Task<StandInServer> Start(WorldOptions options, int port = 0, bool realTime = true)
    {
        var server = new StandInServer(port);
        await server.web.StartAsync();
        // For port 0 the number is chosen while listening starts, so Authority is of use only from
        // this point on.
        server.world.SetResult(new World(options with { WebHost = $"https://{server.Authority}" }));
        if (realTime)
        {
            server.clock = Task.Run(server.KeepTime);
        }

        return server;
    }

    /// <summary>Writes the root certificate and then, beside it and all at once, a client's configuration.</summary>
    public void WriteConfiguration(string file)
    {
        // Made absolute so that a bare file name still has a directory, and so that the
        // certificate path written below holds from any working directory. For client.json the
        // certificate goes to client.root.pem.
        file = Path.GetFullPath(file);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var rootFile = Path.ChangeExtension(file, ".root.pem");
        File.WriteAllText(rootFile, RootPem);
        var configuration = new
        {
            connect_url = $"{Authority}/new-v2",
            web_host = $"https://{Authority}",
            status_url = $"https://{Authority}/status",
            baseUrl = $"https://{Authority}",
            login_str = "/login",
            signup_str = "/signup",
            rem_str = "/reset",
            trusted_certificate = rootFile,
        };
        // Written under another name and then moved, so that a reader waiting for the file does
        // not find it half written.
        File.WriteAllText($"{file}.new", JsonSerializer.Serialize(configuration, new JsonSerializerOptions { WriteIndented = true }));
        File.Move($"{file}.new", file, overwrite: true);
    }

    public async ValueTask DisposeAsync()
    {
        // The order matters: stopping the host signals ApplicationStopping, which ends the open
        // sockets and lets the clock leave its loop at the next tick, about 50 ms at most. The
        // host and the certificate it serves with are released only after that.
        await web.StopAsync();
        await clock;
        await web.DisposeAsync();
        certificates.Server.Dispose();
    }

    async Task KeepTime()
    {
        using var ticks = new PeriodicTimer(TimeSpan.FromMilliseconds(50));
        var last = Stopwatch.GetTimestamp();
        while (!web.Lifetime.ApplicationStopping.IsCancellationRequested && await ticks.WaitForNextTickAsync())
        {
            var now = Stopwatch.GetTimestamp();
            // Advances by measured time, as ticks can come late or be merged: after a gap of 130
            // ms the world moves 0.13 seconds, not 0.05.
            World.Advance(Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
        }
    }

    async Task Answer(HttpContext context)
    {
        var (request, response, ready) = (context.Request, context.Response, await world.Task);
        var path = request.Path.ToUriComponent();
        if (context.WebSockets.IsWebSocketRequest && path.EndsWith("/socket.io/", StringComparison.Ordinal))
        {
            using var socket = await context.WebSockets.AcceptWebSocketAsync();
            // The request lasts as long as the socket does, so the stopping token is needed to end
            // it at shutdown.
            await SocketLink.Serve(ready, socket, request.Cookies["token"], web.Lifetime.ApplicationStopping);
            return;
        }

        using var body = new MemoryStream();
        await request.Body.CopyToAsync(body);
        var answer = ready.Handle(request.Method, path, request.ContentType, body.ToArray());
        (response.StatusCode, response.ContentType, response.ContentLength) = (answer.Status, answer.ContentType, answer.Body.Length);
        await response.Body.WriteAsync(answer.Body);
    }

    /// <summary>The default lifetime would take over the signals of the process, which may be a test run.</summary>
    sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
