namespace Talar.StandIn;

/// <summary>Something that is due later, once or again and again.</summary>
sealed class Job(double? period, Action action)
{
    public double? Period => period;

    public Action? Action { get; private set; } = action;

    public void Cancel() => Action = null;
}

/// <summary>The world's clock. Jobs run at their own time however large the step, and ties in the order they were added.</summary>
sealed class Scheduler
{
    readonly PriorityQueue<Job, (double Due, long Order)> queue = new();
    long added;

    public double Now { get; private set; }

    public Job Add(double delay, double? period, Action action)
    {
        var job = new Job(period, action);
        queue.Enqueue(job, (Now + delay, added++));
        return job;
    }

    public void Advance(double seconds)
    {
        var end = Now + seconds;
        while (queue.TryPeek(out var job, out var when) && when.Due <= end)
        {
            queue.Dequeue();
            Now = Math.Max(Now, when.Due);
            job.Action?.Invoke();
            if (job is { Action: not null, Period: { } period })
            {
                queue.Enqueue(job, (Now + period, added++));
            }
        }

        Now = end;
    }
}
