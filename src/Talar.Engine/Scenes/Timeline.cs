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

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue(() => d(state));

    public override SynchronizationContext CreateCopy() => this;

    public Task Wait(double seconds)
    {
        var wait = new TaskCompletionSource();

        // However short, a wait lasts into the next frame; a loop of them cannot hold the frame up.
        waits.Enqueue(wait, (stage.Time + (seconds > 2 * Countdown.Tolerance ? seconds : 2 * Countdown.Tolerance), order++));
        return wait.Task;
    }

    public void Resume()
    {
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
        {
            stage.Guard(action);
        }

        while (waits.TryPeek(out _, out var when) && when.Due <= stage.Time + Countdown.Tolerance)
        {
            waits.Dequeue().SetResult();
        }
    }

    public void Clear()
    {
        posted.Clear();
        waits.Clear();
    }
}
