namespace Talar.Net;

/// <summary>One socket's life, from handshake to close: it answers pings, notes pongs and passes events on. Safe on any thread.</summary>
sealed class Link(ISocket socket, Action<string> log) : ISocketListener
{
    enum Phase
    {
        Dialling,
        Open,
        Ended,
    }

    volatile Phase phase;
    volatile bool pongSeen;

    public required Action<ServerEvent> OnEvent { get; init; }

    /// <summary>The handshake is over, whether it succeeded or not.</summary>
    public required Action OnDialled { get; init; }

    public required Action OnEnded { get; init; }

    public bool IsOpen => phase == Phase.Open;

    /// <summary>Whether the last ping has been answered.</summary>
    public bool PongSeen => pongSeen;

    public void Dial() => socket.Open(this);

    public void Send(string packet)
    {
        if (IsOpen)
        {
            socket.Send(packet);
        }
    }

    public void Ping()
    {
        pongSeen = false;
        Send(Packets.Ping);
    }

    /// <summary>Tells the server that the player is leaving, so that it need not wait for a timeout.</summary>
    public void Leave()
    {
        if (IsOpen)
        {
            socket.Send(Packets.Disconnect);
            socket.Send(Packets.Close);
        }

        End("closed by the client");
    }

    public void End(string reason)
    {
        var before = Interlocked.Exchange(ref phase, Phase.Ended);
        if (before == Phase.Ended)
        {
            return;
        }

        log($"link down: {reason}");
        socket.Close();
        OnEnded();
        if (before == Phase.Dialling)
        {
            OnDialled();
        }
    }

    void ISocketListener.Opened()
    {
        if (Interlocked.CompareExchange(ref phase, Phase.Open, Phase.Dialling) == Phase.Dialling)
        {
            OnDialled();
        }
    }

    void ISocketListener.Received(string frame)
    {
        if (!IsOpen)
        {
            return;
        }

        if (Is(Packets.Event))
        {
            ReceiveEvent(frame);
        }
        else if (Is(Packets.Ping))
        {
            Send(Packets.Pong);
        }
        else if (Is(Packets.Pong))
        {
            pongSeen = true;
        }
        else if (Is(Packets.Close))
        {
            End("closed by the server");
        }

        bool Is(string type) => frame.StartsWith(type, StringComparison.Ordinal);
    }

    void ISocketListener.Skipped(string reason) => log($"frame dropped: {reason}");

    void ISocketListener.Closed(string reason) => End(reason);

    void ReceiveEvent(string packet)
    {
        if (Packets.TryReadEvent(packet, out var read))
        {
            OnEvent(read);
        }
        else
        {
            log("frame dropped: malformed event");
        }
    }
}
