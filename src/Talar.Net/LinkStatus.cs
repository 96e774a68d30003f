namespace Talar.Net;

/// <summary>What the main thread, the heartbeat and the socket share. It outlives a change of server; the last write wins.</summary>
sealed class LinkStatus
{
    /// <summary>The open link as the main thread last saw it.</summary>
    public volatile Link? Seen;

    public volatile bool Reconnecting;

    /// <summary>How many more of the heartbeat's waits without a link pass quietly, so that a slow start shows no banner.</summary>
    public volatile int QuietWaits = 2;
}
