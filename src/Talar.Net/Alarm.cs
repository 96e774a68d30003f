namespace Talar.Net;

/// <summary>The waits of a background loop: one next step at a time, and none once disposed.</summary>
sealed class Alarm : IDisposable
{
    readonly ITimer timer;
    volatile Action? next;

    public Alarm(TimeProvider time) =>
        timer = time.CreateTimer(_ => next?.Invoke(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

    public void After(TimeSpan wait, Action step)
    {
        next = step;
        timer.Change(wait, Timeout.InfiniteTimeSpan);
    }

    public void Dispose()
    {
        next = null;
        timer.Dispose();
    }
}
