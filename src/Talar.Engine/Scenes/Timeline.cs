using System.Collections.Concurrent;

namespace Talar.Engine;

/// <summary>
/// Where a scene's timed sequences live. Every await inside a frame comes back through this context, on the
/// main thread; once the scene has closed nothing is run any more, so its sequences simply never resume.
/// </summary>
sealed class Timeline(Stage stage) : SynchronizationContext
{
    readonly ConcurrentQueue<Action> posted = new();
    readonly PriorityQueue<TaskCompletionSource, (double Due, long Order)> waits = new();
    long order;

    public int Count => waits.Count + posted.Count;

    /// <summary>Whether something was posted that the next frame runs.</summary>
    public bool HasPosted => !posted.IsEmpty;

    /// <summary>The game time at which the first wait ends; infinity if none is waiting.</summary>
    public double NextDue => waits.TryPeek(out _, out var when) ? when.Due : double.PositiveInfinity;

    public override void Post(SendOrPostCallback d, object? state)
    {
        posted.Enqueue(() => d(state));
        stage.Host.Wake();
    }

    public override SynchronizationContext CreateCopy() => this;

    public Task Wait(double seconds)
    {
        var wait = new TaskCompletionSource();

        // However short, a wait lasts into the next frame; a loop of them cannot hold the frame up.
        waits.Enqueue(wait, (stage.Time + (seconds > 2 * Countdown.Tolerance ? seconds : 2 * Countdown.Tolerance), order++));
        return wait.Task;
    }

    /// <summary>Runs what was posted and ends the waits that are over; tells whether there was any.</summary>
    public bool Resume()
    {
        var resumed = false;
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
        {
            stage.Guard(action);
            resumed = true;
        }

        while (waits.TryPeek(out _, out var when) && when.Due <= stage.Time + Countdown.Tolerance)
        {
            waits.Dequeue().SetResult();
            resumed = true;
        }

        return resumed;
    }

    public void Clear()
    {
        posted.Clear();
        waits.Clear();
    }
}
