namespace Talar.Engine;

/// <summary>Code that runs on a scene's clock. Whatever it starts ends when the scene closes.</summary>
public abstract class Behaviour
{
    public Scene Scene { get => field ?? throw new InvalidOperationException($"{GetType().Name} is not on a scene yet."); protected set; }

    /// <summary>Seconds of game time since the program started.</summary>
    protected double Now => Scene.Stage.Time;

    /// <summary>Starts a timed sequence, which runs at once up to its first wait. A failure stops only that sequence.</summary>
    protected async void Run(Func<Task> sequence)
    {
        try
        {
            await sequence();
        }
        catch (Exception fault)
        {
            Scene.Stage.Report(fault);
        }
    }

    protected Task Wait(double seconds) => Scene.Wait(seconds);

    protected void After(double seconds, Action action) => Run(async () =>
    {
        await Wait(seconds);
        action();
    });

    /// <summary>Repeats an action: first after <paramref name="first"/> seconds, then every <paramref name="interval"/>.</summary>
    protected void Every(double interval, Action action, double? first = null)
    {
        var countdown = new Countdown(first ?? interval);
        Watch(seconds =>
        {
            if (countdown.Tick(seconds))
            {
                countdown.Left = interval;
                action();
            }

            return countdown.Left;
        });
    }

    /// <summary>For what moves or counts in every frame: the frames keep coming at the stage's pace.</summary>
    protected void EveryFrame(Action<double> update) => Scene.EveryFrame(update);

    /// <summary>Looks in every frame that comes, and returns the seconds until it must look again, or <see cref="Stage.Whenever"/>.</summary>
    protected void Watch(Func<double, double> look) => Scene.Watch(look);

    /// <summary>Runs every <see cref="Stage.FixedStep"/> seconds, however the frames fall.</summary>
    protected void EveryStep(Action step) => Scene.EveryStep(step);

    /// <summary>Shows a node and hides it again. Each call hides it when its own time is up.</summary>
    protected void ShowFor(double seconds, Node node)
    {
        node.Show();
        After(seconds, node.Hide);
    }

    protected void Play(Sound sound) => Scene.Stage.Host.Play(sound);
}
