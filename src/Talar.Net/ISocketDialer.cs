namespace Talar.Net;

/// <summary>The network under a <see cref="Connection"/>: sockets that carry text frames. No call on it may block.</summary>
public interface ISocketDialer
{
    /// <summary>A socket, not yet opened, whose handshake will carry <paramref name="token"/> as the session cookie.</summary>
    ISocket CreateSocket(Uri address, string token);
}

/// <summary>One attempt at a link. It opens at most once and may be used from any thread.</summary>
public interface ISocket
{
    /// <summary>Starts the handshake. The listener may be called before this returns.</summary>
    void Open(ISocketListener listener);

    /// <summary>Frames reach the peer in the order they were sent.</summary>
    void Send(string frame);

    /// <summary>Gives up the handshake, or closes after what was already sent.</summary>
    void Close();
}

/// <summary>What a socket reports, from any thread. A reason is fit for the log: it holds nothing that was sent or received.</summary>
public interface ISocketListener
{
    void Opened();

    void Received(string frame);

    /// <summary>A frame was unusable, but the socket is still good.</summary>
    void Skipped(string reason);

    /// <summary>The handshake failed or the socket ended.</summary>
    void Closed(string reason);
}
