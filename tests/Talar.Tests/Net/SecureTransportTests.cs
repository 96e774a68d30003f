/*
 * Checks certificates, redirects, the handshake, framing and shutdown of the real client sockets
 * against a TlsServer. A test dials, which returns before the handshake, lets the server accept by
 * hand, and then reads the Reports channel, where the socket's callbacks arrive as lines in order.
 * The client must be started before the server is awaited, since each side waits for the other.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;
using Talar.Net;

namespace Talar.Tests.Net;

/// <summary>The real sockets, over loopback TLS. They run alone, because a closing socket gets only a moment to flush.</summary>
[CollectionDefinition(nameof(SecureTransportTests), DisableParallelization = true)]
[Collection(nameof(SecureTransportTests))]
public class SecureTransportTests
{
    /// <summary>Turns a hang into a failure.</summary>
    const int Patience = 60_000;

    /// <summary>
    /// Shared by the tests, so that Trust accepts what it issues; a second instance plays the
    /// unknown root.
    /// </summary>
    static readonly TestAuthority Authority = new();
    static readonly string Filler = new('x', 10_000);

    /// <summary>
    /// Concurrent, because certificate checks may log from other threads than the test's.
    /// </summary>
    readonly ConcurrentQueue<string> log = new();
    readonly Reports reports = new();

    static CancellationToken Cancel => TestContext.Current.CancellationToken;

    ServerTrust Trust => new(Authority.Root, log.Enqueue);

    [Theory(Timeout = Patience)]
    [InlineData("no extra root", "not trusted")]
    [InlineData("another root", "not trusted")]
    [InlineData("another name", "for another name")]
    [InlineData("expired", "NotTimeValid")]
    public async Task A_server_with_a_bad_certificate_gets_neither_token_nor_password(string fault, string reason)
    {
        var issuer = fault == "another root" ? new TestAuthority() : Authority;
        using var server = new TlsServer(issuer.Issue(fault == "another name" ? "game.test" : "localhost", expired: fault == "expired"));
        // With null there is no extra root, so the otherwise good chain ends in one the system
        // does not know.
        var trust = fault == "no extra root" ? new ServerTrust(null, log.Enqueue) : Trust;
        using var https = new Https(trust.CreateHandler(), log.Enqueue);

        Dial(server, trust);
        // The empty string means that the client hung up before sending a single header byte,
        // hence no cookie with the token.
        Assert.Equal("", await server.AcceptRequest());
        Assert.StartsWith("closed", await reports.Next());
        var login = https.PostJson($"https://{server.Host}/login", """{"password":"secret"}""", TestContext.Current.CancellationToken);
        Assert.Equal("", await server.AcceptRequest());
        Assert.Null(await login);

        Assert.Equal(2, log.Count(line => line.Contains("refused localhost") && line.Contains(reason)));
        Assert.DoesNotContain(log, line => line.Contains("secret"));
    }

    [Fact(Timeout = Patience)]
    public async Task A_redirect_takes_neither_token_nor_password_elsewhere()
    {
        using var server = new TlsServer(Authority.Issue("localhost"));
        using var https = new Https(Trust.CreateHandler(), log.Enqueue);
        // A 307 asks the client to repeat the method and body, so following it would send the
        // password again. Both clients must stop at the answer instead: the socket closes and the
        // login returns the 307.
        var elsewhere = $"Location: https://{server.Host}/elsewhere\r\nContent-Length: 0";

        Dial(server, Trust);
        await server.AcceptRequest();
        await server.Answer("307 Temporary Redirect", elsewhere);
        Assert.StartsWith("closed", await reports.Next());

        var login = https.PostJson($"https://{server.Host}/login", "{}", TestContext.Current.CancellationToken);
        await server.AcceptRequest();
        await server.Answer("307 Temporary Redirect", elsewhere);
        Assert.Equal(307, (await login)?.Status);
    }

    [Fact(Timeout = Patience)]
    public async Task The_handshake_carries_the_cookie_and_unusable_frames_leave_the_socket_open()
    {
        using var server = new TlsServer(Authority.Issue("localhost"));
        // The semicolon, line break and space could end or split the cookie header, so they arrive
        // percent-encoded; the other characters pass unchanged.
        Dial(server, Trust, token: "a.b+/=;\r\nEvil: 1");
        var (peer, head) = await server.AcceptWebSocket();
        Assert.StartsWith("GET /new-v2/socket.io/?EIO=4&transport=websocket ", head);
        Assert.Contains("\r\nCookie: token=a.b+/=%3B%0D%0AEvil:%201\r\n", head);

        // This is 220,000 bytes of mostly two-byte letters, so the pieces of a received message
        // may split a character.
        var persian = string.Concat(Enumerable.Repeat("تالار ", 20_000));
        var cancel = TestContext.Current.CancellationToken;
        await peer.SendAsync(new byte[3], WebSocketMessageType.Binary, true, cancel);
        // 9 MiB, above the size the socket accepts.
        await peer.SendAsync(new byte[9 << 20], WebSocketMessageType.Text, true, cancel);
        await peer.SendAsync(Encoding.UTF8.GetBytes(persian), WebSocketMessageType.Text, true, cancel);
        await peer.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, cancel);

        foreach (var expected in new[] { "opened", "skipped: binary", "skipped: too large", persian, "closed: closed by the server" })
        {
            Assert.Equal(expected, await reports.Next());
        }
    }

    [Fact(Timeout = Patience)]
    public async Task A_peer_that_stops_reading_blocks_no_send_and_later_gets_all_in_order_up_to_the_close()
    {
        using var server = new TlsServer(Authority.Issue("localhost"));
        var (socket, peer) = await Open(server);

        // Each round is more than the system's buffers hold, and both together are more than the outbox may.
        for (var round = 0; round < 2; round++)
        {
            // A round is about 12 MB, and the second fits only if frames already sent no longer
            // count against the outbox. The number in front reveals a change of order.
            string[] frames = [.. Enumerable.Range(0, 1200).Select(number => $"{number}{Filler}")];
            // Nobody reads until this completes, so a Send that waited for the peer would hang
            // here.
            await Task.Run(() => Array.ForEach(frames, socket.Send), TestContext.Current.CancellationToken);
            foreach (var frame in frames)
            {
                Assert.Equal(frame, await Receive(peer));
            }
        }

        socket.Send("41");
        socket.Send("1");
        socket.Close();
        // The last, empty text is the close message.
        Assert.Equal(("41", "1", ""), (await Receive(peer), await Receive(peer), await Receive(peer)));
        Assert.Equal(WebSocketCloseStatus.NormalClosure, peer.CloseStatus);
    }

    /// <summary>
    /// About 12 MB stays within the outbox, so Close has to give up waiting by timeout. About 60 MB
    /// exceeds it, and the socket ends by itself without Close.
    /// </summary>
    [Theory(Timeout = Patience)]
    [InlineData(1200, true, "closed: timed out")]
    [InlineData(6000, false, "closed: the server has stopped reading")]
    public async Task A_peer_that_never_reads_again_holds_up_neither_a_close_nor_unbounded_memory(int frames, bool close, string report)
    {
        using var server = new TlsServer(Authority.Issue("localhost"));
        var (socket, _) = await Open(server);

        await Task.Run(() => Enumerable.Repeat(Filler, frames).ToList().ForEach(socket.Send), TestContext.Current.CancellationToken);
        if (close)
        {
            socket.Close();
        }

        Assert.Equal(report, await reports.Next());
    }

    [Theory(Timeout = Patience)]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_socket_that_has_ended_leaves_nothing_waiting_or_timed(bool serverFirst)
    {
        using var server = new TlsServer(Authority.Issue("localhost"));
        // Handed to the socket, which cancels and disposes it; IsCancellationRequested can still
        // be read after that, while Token throws.
        var abort = new CancellationTokenSource();
        var (socket, peer) = await Open(server, abort);
        // When the client closes first, the peer sees the close before it answers, and the final
        // report is the same.
        if (!serverFirst)
        {
            socket.Close();
            Assert.Equal("", await Receive(peer));
        }

        await peer.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, TestContext.Current.CancellationToken);

        Assert.Equal("closed: closed by the server", await reports.Next());
        Assert.True(abort.IsCancellationRequested);
        Assert.Throws<ObjectDisposedException>(() => abort.Token);
    }

    static async Task<string> Receive(WebSocket peer)
    {
        // Twice the filler leaves room for the number in front. A message may come in parts, which
        // are appended until its end.
        var (buffer, length) = (new byte[2 * Filler.Length], 0);
        ValueWebSocketReceiveResult part;
        do
        {
            part = await peer.ReceiveAsync(buffer.AsMemory(length), Cancel);
            length += part.Count;
        }
        while (!part.EndOfMessage);
        return Encoding.UTF8.GetString(buffer, 0, length);
    }

    ISocket Dial(TlsServer server, ServerTrust trust, string token = "secret", CancellationTokenSource? abort = null)
    {
        Assert.True(ServerAddress.TryBuild($"{server.Host}/new-v2", out var address));
        // The direct constructor takes a cancellation source that the test can inspect afterwards;
        // without one, the dialer makes the socket.
        var socket = abort is null ? new WebSocketDialer(trust).CreateSocket(address, token) : new SecureSocket(address, token, trust, abort);
        socket.Open(reports);
        return socket;
    }

    async Task<(ISocket Socket, WebSocket Peer)> Open(TlsServer server, CancellationTokenSource? abort = null)
    {
        var socket = Dial(server, Trust, abort: abort);
        var (peer, _) = await server.AcceptWebSocket();
        // Taking "opened" here leaves the next report to be the one under test.
        Assert.Equal("opened", await reports.Next());
        return (socket, peer);
    }

    sealed class Reports : ISocketListener
    {
        /// <summary>
        /// Unbounded, so that TryWrite does not hold up the socket's callbacks, and lines keep
        /// until Next asks.
        /// </summary>
        readonly Channel<string> lines = Channel.CreateUnbounded<string>();

        public ValueTask<string> Next() => lines.Reader.ReadAsync(Cancel);

        public void Opened() => lines.Writer.TryWrite("opened");

        public void Received(string frame) => lines.Writer.TryWrite(frame);

        public void Skipped(string reason) => lines.Writer.TryWrite($"skipped: {reason}");

        public void Closed(string reason) => lines.Writer.TryWrite($"closed: {reason}");
    }
}
