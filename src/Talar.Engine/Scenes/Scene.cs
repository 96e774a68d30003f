namespace Talar.Engine;

/// <summary>
/// One visit to a screen: its tree of nodes and everything that runs for it. Closing the scene ends it all,
/// so nothing that belongs to a screen needs clean-up code.
/// </summary>
public sealed class Scene
{
    readonly List<IDisposable> owned = [];
    readonly List<Action<double>> updates = [];
    readonly List<Func<double, double>> watches = [];
    readonly List<Action> steps = [];
    readonly List<Task> background = [];
    readonly Dictionary<(Node, string), Func<bool>> animations = [];
    readonly CancellationTokenSource lifetime = new();
    double watchesDue = double.PositiveInfinity;

    internal Scene(Stage stage, string name)
    {
        (Stage, Name) = (stage, name);
        Timeline = new Timeline(stage);
        Pointer = new Pointer(this);
        Keyboard = new Keyboard(this);
        Root.Attach(null, this);
    }

    public Stage Stage { get; }

    public string Name { get; }

    public Box Root { get; } = new();

    public Pointer Pointer { get; }

    public Keyboard Keyboard { get; }

    /// <summary>Mirrors the layout. Set it before anything is shown.</summary>
    public bool RightToLeft { get; set; }

    /// <summary>The sequences that are waiting and the work that is still running off the main thread.</summary>
    public int Pending => Timeline.Count + BackgroundWork.Length;

    public Task[] BackgroundWork => [.. background.Where(task => !task.IsCompleted)];

    internal Timeline Timeline { get; }

    /// <summary>Whether something on the scene moves or counts in every frame, so that none may be skipped.</summary>
    internal bool IsLive => updates.Count > 0 || steps.Count > 0 || animations.Count > 0;

    /// <summary>The game time at which a watch or a wait next needs a frame; infinity if none does.</summary>
    internal double NextDue => Math.Min(watchesDue, Timeline.NextDue);

    internal Damage Damage { get; } = new();

    public void Own(IDisposable resource) => owned.Add(resource);

    /// <summary>Runs in every frame, and keeps the frames coming at the stage's pace for as long as the scene is open.</summary>
    public void EveryFrame(Action<double> update) => updates.Add(update);

    /// <summary>
    /// Runs in every frame that comes, given the seconds since the last, and returns the seconds until it must run
    /// again; <see cref="Stage.Whenever"/> if only a change that something else brings can give it work.
    /// </summary>
    public void Watch(Func<double, double> look)
    {
        watches.Add(look);
        watchesDue = Math.Min(watchesDue, Stage.Time);
    }

    public void EveryStep(Action step) => steps.Add(step);

    public Task Wait(double seconds) => Timeline.Wait(seconds);

    /// <summary>Runs an action on the main thread, soon. It can be called from any thread.</summary>
    public void Post(Action action) => Timeline.Post(_ => action(), null);

    /// <summary>Does slow work off the main thread. The result comes back on it, unless the scene has closed.</summary>
    public Task<T> InBackground<T>(Func<CancellationToken, Task<T>> work)
    {
        var result = new TaskCompletionSource<T>();
        var cancel = lifetime.Token;
        background.RemoveAll(task => task.IsCompleted);
        background.Add(Task.Run(() => work(cancel), cancel).ContinueWith(done => Post(() => result.SetFromTask(done)), TaskScheduler.Default));
        return result.Task;
    }

    /// <summary>Brings every node's frame up to date. The stage does so before it paints or looks for a tap's target.</summary>
    public void LayOut()
    {
        Root.Measure(Stage.CanvasSize);
        Root.Arrange(SKRect.Create(Stage.CanvasSize));
    }

    /// <summary>Runs <paramref name="advance"/> each frame until it returns false or another animation takes the channel.</summary>
    internal void StartAnimation(Node node, string channel, Func<bool> advance) => animations[(node, channel)] = advance;

    internal void StopAnimation(Node node, string channel) => animations.Remove((node, channel));

    internal void Step()
    {
        for (var i = 0; i < steps.Count; i++)
        {
            Stage.Guard(steps[i]);
        }
    }

    internal void Update(double seconds)
    {
        for (var i = 0; i < updates.Count; i++)
        {
            Stage.Guard(updates[i], seconds);
        }

        var left = double.PositiveInfinity;
        for (var i = 0; i < watches.Count; i++)
        {
            left = Math.Min(left, Stage.Guard(watches[i], seconds, fallback: Stage.Whenever));
        }

        watchesDue = Stage.Time + left;

        foreach (var key in animations.Count == 0 ? [] : animations.Keys.ToArray())
        {
            if (animations.Remove(key, out var advance) && key.Item1.Scene == this)
            {
                Stage.Guard(() => _ = advance() && animations.TryAdd(key, advance));
            }
        }
    }

    internal void Close()
    {
        lifetime.Cancel();
        owned.ForEach(resource => Stage.Guard(resource.Dispose));
        Timeline.Clear();
    }
}
