namespace Talar.Net;

/// <summary>The real network: secure WebSockets to servers that <paramref name="trust"/> accepts.</summary>
public sealed class WebSocketDialer(ServerTrust trust) : ISocketDialer
{
    public ISocket CreateSocket(Uri address, string token) => address.Scheme == Uri.UriSchemeWss
        ? new SecureSocket(address, token, trust)
        : throw new ArgumentException("The token travels only over wss.", nameof(address));
}
