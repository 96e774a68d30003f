namespace Talar.Net;

/// <summary>What the main thread, the heartbeat and the socket share. It outlives a change of server; the last write wins.</summary>
sealed class LinkStatus
{
    /// <summary>The open link as the main thread last saw it.</summary>
    public volatile Link? Seen;

    volatile bool reconnecting;

    /// <summary>Called from any thread when something is waiting for the main thread's next look.</summary>
    public volatile Action? Changed;

    public bool Reconnecting
    {
        get => reconnecting;
        set
        {
            if (reconnecting != value)
            {
                reconnecting = value;
                Changed?.Invoke();
            }
        }
    }

    /// <summary>How many more of the heartbeat's waits without a link pass quietly, so that a slow start shows no banner.</summary>
    public volatile int QuietWaits = 2;
}
