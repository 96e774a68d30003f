namespace Talar.StandIn;

/// <summary>One client's socket, in the framing of Socket.IO 2: the client pings, and sends no connect packet.</summary>
sealed class Peer(World world, Account? account, Action<string> sendFrame, Action close)
{
    public Account Account => account ?? throw new InvalidOperationException("this socket came with an unknown token");

    public bool IsSignedIn => account is not null;

    public bool IsOpen { get; private set; } = true;

    public void Greet(string sessionId)
    {
        sendFrame($$"""0{"sid":"{{sessionId}}","upgrades":[],"pingInterval":25000,"pingTimeout":60000}""");
        sendFrame("40");
    }

    /// <summary>Sends an event whose fields are the properties of <paramref name="data"/>, written as <see cref="Wire"/> says.</summary>
    public void Send(string name, object? data = null)
    {
        if (IsOpen)
        {
            sendFrame($"42[{Payload.Quote(name)},{Payload.Record(data ?? new { })}]");
        }
    }

    public void Receive(string frame)
    {
        lock (world.Lock)
        {
            if (!IsOpen)
            {
                return;
            }

            if (frame == "2")
            {
                sendFrame("3");
            }
            else if (frame is "1" or "41")
            {
                Drop();
            }
            else if (frame.StartsWith("42", StringComparison.Ordinal))
            {
                ReceiveEvent(frame[2..]);
            }
        }
    }

    /// <summary>Ends the link, whichever side gave it up. The player keeps their seat and may come back.</summary>
    public void Drop()
    {
        lock (world.Lock)
        {
            if (!IsOpen)
            {
                return;
            }

            IsOpen = false;
            if (account?.Peer == this)
            {
                account.Peer = null;
            }

            close();
        }
    }

    void ReceiveEvent(string packet)
    {
        if (account is null)
        {
            Send("reauth");
            return;
        }

        // With one account open in two windows, the one in use gets the pushes.
        account.Peer = this;
        world.Dispatch(this, packet);
    }
}
