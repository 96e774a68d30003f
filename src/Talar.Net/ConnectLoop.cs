namespace Talar.Net;

/// <summary>Keeps a link open: whenever it finds none it dials, one attempt at a time.</summary>
/// <param name="createLink">Makes a link that calls the given action when its handshake is over.</param>
sealed class ConnectLoop(Func<Action, Link> createLink, TimeSpan interval, TimeProvider time, Action<string> log) : IDisposable
{
    readonly Alarm alarm = new(time);
    readonly Lock gate = new();
    volatile Link? link;
    bool stopped;

    public Link? OpenLink => link is { IsOpen: true } open ? open : null;

    public void Start() => Look();

    public void Dispose()
    {
        lock (gate)
        {
            stopped = true;
        }

        alarm.Dispose();
        link?.Leave();
    }

    void Look()
    {
        if (OpenLink is not null)
        {
            log("connect");
            Pause();
            return;
        }

        // A look that was already under way when the loop stopped must not leave a socket behind.
        lock (gate)
        {
            if (stopped)
            {
                return;
            }

            link = createLink(Pause);
        }

        log("reconnect");
        link.Dial();
    }

    void Pause() => alarm.After(interval, Look);
}
