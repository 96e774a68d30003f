namespace Talar.Engine;

/// <summary>Runs the frames of one scene at a time for a host.</summary>
public sealed class Stage(IHost host, Action<string> log) : IDisposable
{
    public const double FixedStep = 0.02;

    /// <summary>What a watch or a timer returns when it needs no frame of its own, only to look again when one comes.</summary>
    public const double Whenever = double.PositiveInfinity;

    const int MostStepsAFrame = 25;
    const int MostRedirects = 8;

    readonly Queue<InputEvent> input = new();
    readonly Renderer renderer = new();
    readonly List<Func<double>> timers = [];
    string? next;
    SKPoint? pointerAt;
    double unstepped;
    int framesSincePaint;

    // Frames since the last one that could have painted, whether or not anything had changed by then.
    int framesSinceChance;
    bool eventful = true;
    int woken;

    /// <summary>A new, empty scene is to be filled according to its name.</summary>
    public event Action<Scene>? Opening;

    /// <summary>Raised first in each frame.</summary>
    public event Action<double>? FrameStarted;

    /// <summary>Raised after the input of each frame: the moment to deliver what the server sent.</summary>
    public event Action? Pumping;

    /// <summary>A handler, update or sequence has failed, and only it has stopped.</summary>
    public event Action<Exception>? Faulted;

    public IHost Host => host;

    public Scene? Scene { get; private set; }

    /// <summary>Another scene has been asked for, and opens at the end of this frame.</summary>
    public bool IsLeaving => next is not null;

    public double Time { get; private set; }

    public Pacing Pacing { get; set; } = new(30, 1);

    public Orientation Orientation
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                host.Turn(value);
                RepaintAll();
            }
        }
    }

    public SKSize CanvasSize => Orientation == Orientation.Portrait ? new SKSize(720, 1280) : new SKSize(1280, 720);

    public Viewport Viewport => new(host.Display.Pixels, CanvasSize);

    /// <summary>Paints what lies behind every scene, over an area in canvas units that covers the window.</summary>
    public Action<SKCanvas, SKRect>? Backdrop { get; set; }

    public bool PaintDue => Scene is not null && (framesSincePaint >= Pacing.DrawEvery || Scene.Damage.Everything);

    /// <summary>
    /// In how many seconds the next frame is needed: 0 for the next at the stage's pace, <see cref="Whenever"/> for none
    /// until the player, the window or another thread brings one. While something moves or counts, only the frames that
    /// could be drawn are needed, unless the player or another thread brings work: a live scene with nothing to repaint
    /// still runs at the drawn pace, not the stage's. Whatever else happens in a frame is followed by one more, so that
    /// what watches it sees it; only then may the frames stop.
    /// </summary>
    public double NextFrameIn
    {
        get
        {
            if (Scene is not { } scene || input.Count > 0 || next is not null || scene.Timeline.HasPosted || scene.Damage.Everything)
            {
                return 0;
            }

            var timed = Math.Max(0, TimedDue() - Time);
            if (scene.IsLive || !scene.Damage.IsEmpty)
            {
                var since = scene.Damage.IsEmpty ? framesSinceChance : framesSincePaint;
                return Math.Min(timed, Math.Max(0, Pacing.DrawEvery - since) / (double)Pacing.FramesPerSecond);
            }

            return eventful ? 0 : timed;
        }
    }

    public void Post(InputEvent happened) => input.Enqueue(happened);

    /// <summary>Keeps time outside the scenes: the timer tells the seconds it has left, or <see cref="Whenever"/>.</summary>
    public void AddTimer(Func<double> secondsLeft) => timers.Add(secondsLeft);

    /// <summary>Asks for a frame soon, from any thread: something has arrived that the frames pick up.</summary>
    public void Wake()
    {
        Volatile.Write(ref woken, 1);
        host.Wake();
    }

    /// <summary>Asks for another scene. It opens at the end of the frame, so the code that asked runs to its end.</summary>
    public void Load(string name) => next = name;

    public void Frame(double seconds)
    {
        var outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(Scene?.Timeline);
        try
        {
            var due = TimedDue();
            Time += seconds;

            // A frame that comes after a pause stands for the frames that nothing needed.
            var frames = Math.Max(1, Math.Round(seconds * Pacing.FramesPerSecond));
            framesSincePaint = (int)Math.Min(framesSincePaint + frames, int.MaxValue);
            framesSinceChance = (int)Math.Min(framesSinceChance + frames, int.MaxValue);
            eventful = Interlocked.Exchange(ref woken, 0) == 1 || input.Count > 0 || Time >= due - Countdown.Tolerance;
            Guard(FrameStarted, seconds);
            while (input.TryDequeue(out var happened))
            {
                Guard(Deliver, happened);
            }

            Guard(Pumping);
            unstepped = Math.Min(unstepped + seconds, MostStepsAFrame * FixedStep);
            for (; unstepped >= FixedStep - Countdown.Tolerance; unstepped -= FixedStep)
            {
                Scene?.Step();
            }

            Scene?.Update(seconds);
            eventful |= Scene?.Timeline.Resume() == true;
            eventful |= ChangeScene();
            Guard(static scene => scene?.LayOut(), Scene);
            Guard(static stage => stage.FollowRestingPointer(), this);
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outer);
        }
    }

    /// <summary>Repaints what has changed onto a canvas that still holds the last picture; returns the pixels touched.</summary>
    public SKRectI[] Paint(SKCanvas canvas)
    {
        SKRectI[] painted = [];
        Guard(() => painted = Scene is null ? [] : renderer.Paint(canvas, Scene, Viewport, Backdrop));
        framesSincePaint = painted.Length > 0 ? 0 : framesSincePaint;
        framesSinceChance = 0;
        eventful |= painted.Length > 0;
        return painted;
    }

    /// <summary>
    /// Where the last repaint cut edges beyond the areas it returned: the places of pictures that it painted for the first
    /// time, which it painted again inside them. Checks allow the smoothing of an edge to differ there.
    /// </summary>
    public IReadOnlyList<SKRectI> LastCuts => renderer.Cuts;

    /// <summary>A picture of the window as it is now.</summary>
    public Photo Capture() =>
        Photo.Render(Viewport.Pixels.Width, Viewport.Pixels.Height, canvas => renderer.PaintAll(canvas, Scene!, Viewport, Backdrop));

    /// <summary>
    /// Paints the window as a fresh start would: what the repaints must show. On <paramref name="confined"/>, if given, it
    /// paints it again with each node held to the footprint it reports, which changes the picture only where a node paints
    /// beyond it. It costs a full repaint and the painting of every picture, and changes nothing, so it serves checks.
    /// </summary>
    public void PaintAfresh(SKCanvas canvas, SKCanvas? confined = null)
    {
        if (Scene is { } scene)
        {
            Renderer.PaintAfresh(canvas, confined, scene, Viewport, Backdrop);
        }
    }

    /// <summary>Hands over a first picture, already shown, so that the first repaint need not paint its parts again.</summary>
    public void TakeAhead(PaintedAhead pictures) => renderer.TakeAhead(pictures);

    /// <summary>For when the window has lost its pixels.</summary>
    public void RepaintAll() => Scene?.Damage.Everything = true;

    /// <summary>Runs game code so that a failure stops nothing else.</summary>
    public void Guard(Action? action) => Guard(static run => run?.Invoke(), action);

    public TResult Guard<TResult>(Func<TResult> function, TResult fallback)
    {
        try
        {
            return function();
        }
        catch (Exception fault)
        {
            Report(fault);
            return fallback;
        }
    }

    public TResult Guard<T, TResult>(Func<T, TResult> function, T argument, TResult fallback)
    {
        try
        {
            return function(argument);
        }
        catch (Exception fault)
        {
            Report(fault);
            return fallback;
        }
    }

    public void Guard<T>(Action<T>? action, T argument)
    {
        try
        {
            action?.Invoke(argument);
        }
        catch (Exception fault)
        {
            Report(fault);
        }
    }

    public void Dispose()
    {
        Scene?.Close();
        Scene = null;
        renderer.Dispose();
    }

    internal void Report(Exception fault)
    {
        log($"{Scene?.Name}: stopped by {fault.GetType().Name}: {fault.Message}");
        Faulted?.Invoke(fault);
    }

    bool ChangeScene()
    {
        var changed = next is not null;

        // A scene may hand over as it opens; the player never sees it then.
        for (var i = 0; i < MostRedirects && next is { } name; i++)
        {
            next = null;
            Scene?.Close();
            renderer.SceneClosed();
            Scene = new Scene(this, name);
            SynchronizationContext.SetSynchronizationContext(Scene.Timeline);
            Guard(Opening, Scene);
        }

        return changed;
    }

    /// <summary>The game time at which a wait, a watch or a timer falls due.</summary>
    double TimedDue() => Math.Min(Scene?.NextDue ?? Whenever, Time + TimersLeft());

    double TimersLeft()
    {
        var left = Whenever;
        foreach (var timer in timers)
        {
            left = Math.Min(left, Guard(timer, fallback: Whenever));
        }

        return left;
    }

    // Scenes open, popups come and rows slide under a pointer that has not moved. What changed elsewhere cannot change
    // what it is over, and looking again costs a walk through the whole tree.
    void FollowRestingPointer()
    {
        if (pointerAt is { } position && Scene is { Pointer.IsDown: false } scene && scene.Damage.Touches(Viewport.ToCanvas(position)))
        {
            scene.Pointer.Move(Viewport.ToCanvas(position));
        }
    }

    void Deliver(InputEvent happened)
    {
        pointerAt = happened switch
        {
            PointerMove move => move.Position,
            PointerLeave => null,
            _ => pointerAt,
        };
        if (Scene is not { Pointer: var pointer, Keyboard: var keyboard })
        {
            return;
        }

        switch (happened)
        {
            case PointerDown down:
                keyboard.InUse = false;
                pointer.Press(Viewport.ToCanvas(down.Position));
                break;
            case PointerMove move:
                pointer.Move(Viewport.ToCanvas(move.Position));
                break;
            case PointerUp up:
                pointer.Release(Viewport.ToCanvas(up.Position));
                break;
            case PointerLeave:
                pointer.Leave();
                break;
            case WheelTurn wheel:
                pointer.Turn(Viewport.ToCanvas(wheel.Position), wheel.Notches);
                break;
            case KeyPress press:
                keyboard.Press(press);
                break;
            case TextTyped typed:
                keyboard.Type(typed.Text);
                break;
        }
    }
}
