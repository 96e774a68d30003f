/*
 * Lets a test decide when time passes. Timers wait in one list, and Advance walks from one due
 * time to the next, setting the clock to each before firing it, then ends on the target time. The
 * clock and the list share one lock, but callbacks run outside it, so they may create, change or
 * dispose timers.
 */
namespace Talar.Rig;

/// <summary>A clock that moves only when told to, and fires its timers on the caller's thread in the order they fall due.</summary>
public sealed class SteppedTime : TimeProvider
{
    static readonly DateTimeOffset Start = new(2026, 3, 21, 12, 0, 0, TimeSpan.Zero);

    readonly Lock gate = new();
    readonly List<SteppedTimer> waiting = [];
    long now;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long GetTimestamp() => Volatile.Read(ref now);

    public override DateTimeOffset GetUtcNow() => Start.AddTicks(GetTimestamp());

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new SteppedTimer(this, () => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    /// <summary>Each timer sees the clock at its own due time, so one that it sets may fire within the same step.</summary>
    public void Advance(TimeSpan step)
    {
        var end = GetTimestamp() + step.Ticks;
        // With a 1 s periodic timer, a step of 3 s fires at 1, 2 and 3 s, since a due time equal
        // to the end still counts.
        while (MoveToNextTimer(end) is { } timer)
        {
            timer.Fire();
        }
    }

    SteppedTimer? MoveToNextTimer(long end)
    {
        lock (gate)
        {
            var timer = waiting.Where(timer => timer.Due <= end).MinBy(timer => timer.Due);
            now = timer?.Due ?? end;
            // Rescheduling comes before firing, so a callback that changes or disposes its own
            // timer has the last word. A period of zero or less means one shot and takes the timer
            // off the list. The lock is re-entrant, so Change may take it again.
            timer?.Change(timer.Period > TimeSpan.Zero ? timer.Period : Timeout.InfiniteTimeSpan, timer.Period);
            return timer;
        }
    }

    sealed class SteppedTimer(SteppedTime time, Action fire) : ITimer
    {
        bool disposed;

        public long Due { get; private set; }

        public TimeSpan Period { get; private set; }

        public void Fire() => fire();

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (time.gate)
            {
                time.waiting.Remove(this);
                // Due is absolute, counted from the present clock; a zero delay therefore fires
                // only at the next Advance.
                if (!disposed && dueTime != Timeout.InfiniteTimeSpan)
                {
                    (Due, Period) = (time.now + dueTime.Ticks, period);
                    time.waiting.Add(this);
                }

                return !disposed;
            }
        }

        public void Dispose()
        {
            disposed = true;
            Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
