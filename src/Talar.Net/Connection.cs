using System.Collections.Concurrent;

namespace Talar.Net;

/// <summary>
/// The one long-lived Socket.IO connection to the game server. It belongs to the main thread, which it never keeps waiting:
/// dialling and the heartbeat run on timers, and events wait in a queue for <see cref="Pump"/>.
/// </summary>
/// <param name="log">Takes debug lines from any thread. None holds the token or an event's data.</param>
public sealed class Connection(ISocketDialer dialer, ConnectionTimings timings, TimeProvider time, Action<string> log) : IDisposable
{
    readonly Handlers handlers = new(log);
    readonly ConcurrentQueue<ServerEvent> inbox = new();
    readonly LinkStatus status = new();
    ConnectLoop? connectLoop;
    Heartbeat? heartbeat;
    bool disposed;

    /// <summary>Whether the link was open at the last <see cref="Pump"/>.</summary>
    public bool IsUp => status.Seen is not null;

    /// <summary>Raised when a link is lost or cannot be made, and cleared by the next answered ping.</summary>
    public bool Reconnecting => status.Reconnecting;

    public int HandlerCount => handlers.Count;

    /// <summary>Called from any thread when something is waiting for <see cref="Pump"/>: an event, or a change of the link.</summary>
    public Action? Changed
    {
        get => status.Changed;
        set => status.Changed = value;
    }

    public void RaiseReconnecting() => status.Reconnecting = true;

    /// <summary>Listens to a server event, or to the local "connect" and "disconnect", until the result is disposed.</summary>
    public IDisposable On(string name, Action<Reply> handler) => handlers.Add(name, handler);

    /// <summary>Sends an event with one flat object. While the link is down it is lost, not kept for later.</summary>
    public void Send(string name, params ReadOnlySpan<(string Field, string Value)> fields) => Write(name, Packets.WriteEvent(name, fields));

    /// <summary>Sends an event whose data is null, as a few polls do.</summary>
    public void SendNull(string name) => Write(name, Packets.WriteNullEvent(name));

    /// <summary>Dials at once, and again whenever the link is lost. A link to an earlier address is closed; handlers stay.</summary>
    public void Connect(Uri address, string token)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        Close();
        connectLoop = new(CreateLink, timings.ConnectLoopInterval, time, log);
        heartbeat = new(status, timings, time);
        connectLoop.Start();
        heartbeat.Start();

        Link CreateLink(Action dialled) =>
            new(dialer.CreateSocket(address, token), log)
            {
                OnEvent = happened =>
                {
                    inbox.Enqueue(happened);
                    Changed?.Invoke();
                },
                OnDialled = () =>
                {
                    dialled();
                    Changed?.Invoke();
                },
                OnEnded = () =>
                {
                    RaiseReconnecting();
                    Changed?.Invoke();
                },
            };
    }

    /// <summary>Says goodbye to the server and stops reconnecting.</summary>
    public void Close()
    {
        heartbeat?.Dispose();
        connectLoop?.Dispose();
        (heartbeat, connectLoop) = (null, null);
    }

    /// <summary>Delivers the events that have arrived, then any change of the link. Call it once per frame.</summary>
    public void Pump()
    {
        // Looking first puts everything that a lost link brought ahead of its "disconnect".
        var link = connectLoop?.OpenLink;

        // What arrives meanwhile waits for the next frame, so that a flood cannot hold this one.
        for (var left = inbox.Count; left > 0 && inbox.TryDequeue(out var next); left--)
        {
            handlers.Deliver(next.Name, next.Data);
        }

        // A link replaced within one frame was still lost, and a table must rejoin its room.
        if (IsUp && status.Seen != link)
        {
            status.Seen = null;
            handlers.Deliver("disconnect", Reply.Empty);
        }

        if (!IsUp && link is { IsOpen: true })
        {
            status.Seen = link;
            handlers.Deliver("connect", Reply.Empty);
        }
    }

    /// <summary>Closes for good: queued events are dropped and no handler runs again.</summary>
    public void Dispose()
    {
        disposed = true;
        Close();
        inbox.Clear();
        handlers.Clear();
        status.Seen = null;
    }

    void Write(string name, string packet)
    {
        if (connectLoop?.OpenLink is { } link)
        {
            link.Send(packet);
        }
        else
        {
            log($"'{name}' not sent: the link is down");
        }
    }
}
