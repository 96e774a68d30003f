/*
 * Accepts clients on a loopback port and takes them through TLS, HTTP and the WebSocket upgrade
 * step by step. AcceptRequest must come first, because Answer writes to the connection accepted
 * last; AcceptWebSocket does both and hands the stream to a WebSocket.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Talar.Tests.Net;

/// <summary>A loopback TLS server worked by hand, so that a test sees every byte and decides when it is read.</summary>
sealed class TlsServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which Host reads back.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly SslStreamCertificateContext certificate;
    readonly List<SslStream> accepted = [];

    public TlsServer(SslStreamCertificateContext certificate)
    {
        this.certificate = certificate;
        listener.Start();
    }

    public string Host => $"localhost:{((IPEndPoint)listener.LocalEndpoint).Port}";

    static CancellationToken Cancel => TestContext.Current.CancellationToken;

    /// <summary>Accepts a client and returns all that it said before it finished its headers or hung up.</summary>
    public async Task<string> AcceptRequest()
    {
        var stream = new SslStream(new NetworkStream(await listener.AcceptSocketAsync(Cancel), ownsSocket: true));
        // Kept before the handshake, so that Dispose also reaches a stream whose handshake fails.
        accepted.Add(stream);
        var (head, letter) = ("", new byte[1]);
        try
        {
            await stream.AuthenticateAsServerAsync(new SslServerAuthenticationOptions { ServerCertificateContext = certificate }, Cancel);
            // Reading one byte at a time takes nothing beyond the blank line, so a body or later
            // frames stay in the stream.
            while (!head.EndsWith("\r\n\r\n", StringComparison.Ordinal) && await stream.ReadAsync(letter, Cancel) > 0)
            {
                head += (char)letter[0];
            }
        }
        catch (Exception error) when (error is AuthenticationException or IOException)
        {
            // The client hung up.
        }

        return head;
    }

    public async Task Answer(string status, string headers) =>
        await accepted[^1].WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\n{headers}\r\n\r\n"), Cancel);

    public async Task<(WebSocket Socket, string Head)> AcceptWebSocket()
    {
        var head = await AcceptRequest();
        var key = Regex.Match(head, @"Sec-WebSocket-Key: (\S+)").Groups[1].Value;
        // The WebSocket standard has the server answer with the SHA-1 of the client's key joined
        // to this fixed text.
        var proof = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + "258EAFA5-E914-47DA-95CA-C5AB0DC85B11")));
        await Answer("101 Switching Protocols", $"Upgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Accept: {proof}");
        // As the server side, it sends unmasked frames and expects masked ones.
        return (WebSocket.CreateFromStream(accepted[^1], new() { IsServer = true }), head);
    }

    public void Dispose()
    {
        accepted.ForEach(stream => stream.Dispose());
        listener.Dispose();
    }
}
