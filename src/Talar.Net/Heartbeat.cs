namespace Talar.Net;

/// <summary>Pings the server and ends a link that does not answer. Only an answered ping clears the reconnecting flag.</summary>
sealed class Heartbeat(LinkStatus status, ConnectionTimings timings, TimeProvider time) : IDisposable
{
    readonly Alarm alarm = new(time);

    public void Start() => Beat();

    public void Dispose() => alarm.Dispose();

    void Beat()
    {
        if (status.Seen is { } link)
        {
            link.Ping();
            LookForPong(link, time.GetTimestamp());
        }
        else
        {
            alarm.After(timings.ReconnectDelay, EndDownWait);
        }
    }

    void LookForPong(Link link, long pingedAt)
    {
        // A pong that came just before the server closed the link answers for a link that is gone.
        if (link.PongSeen && link.IsOpen)
        {
            status.Reconnecting = false;
        }
        else if (link.IsOpen && time.GetElapsedTime(pingedAt) < timings.PingTimeout)
        {
            alarm.After(timings.PongPoll, () => LookForPong(link, pingedAt));
            return;
        }
        else
        {
            status.Reconnecting = true;
            link.End("no pong");
        }

        alarm.After(timings.PingInterval, Beat);
    }

    void EndDownWait()
    {
        if (status.QuietWaits > 0)
        {
            status.QuietWaits--;
        }
        else
        {
            status.Reconnecting = true;
        }

        Beat();
    }
}
