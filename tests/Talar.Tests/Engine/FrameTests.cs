namespace Talar.Tests.Engine;

public class FrameTests
{
    readonly List<string> heard = [];

    [Fact]
    public void A_frame_runs_in_a_fixed_order_and_changes_the_scene_last()
    {
        using var stage = new BareStage();
        var script = new Script(stage.Scene);
        script.After(0.01, () => heard.Add("sequence"));
        stage.Scene.EveryFrame(_ => heard.Add("update"));
        stage.Scene.EveryStep(() => heard.Add("step"));
        stage.Stage.Pumping += () => heard.Add("server");
        stage.Stage.Opening += scene => heard.Add(scene.Name);
        stage.Scene.Keyboard.BackPressed += () =>
        {
            stage.Stage.Load("second");
            heard.Add("input");
        };

        stage.Stage.Post(new KeyPress(Key.Back));
        stage.Host.Frame(0.05);

        Assert.Equal(["input", "server", "step", "step", "update", "sequence", "second"], heard);
    }

    [Fact]
    public void Timers_run_out_on_the_frame_that_lands_on_their_time()
    {
        using var stage = new BareStage();
        var (script, frame) = (new Script(stage.Scene), 0);
        script.After(0.2, () => heard.Add($"after {frame}"));
        script.Every(0.1, () => heard.Add($"every {frame}"));

        for (frame = 1; frame <= 13; frame++)
        {
            stage.Host.Frame(1.0 / 60);
        }

        Assert.Equal(["every 6", "every 12", "after 12"], heard);
    }

    [Fact]
    public void A_failure_stops_only_the_code_that_failed()
    {
        using var stage = new BareStage();
        var script = new Script(stage.Scene);
        script.After(0, () => throw new InvalidOperationException("sequence"));
        script.After(0, () => heard.Add("sequence"));
        stage.Scene.EveryFrame(_ => throw new InvalidOperationException("update"));
        stage.Scene.EveryFrame(_ => heard.Add("update"));

        stage.Step();

        Assert.Equal(["update", "sequence"], heard);
        Assert.Equal(heard, stage.Faults.Select(fault => fault.Message));
        stage.Faults.Clear();
    }

    [Theory, InlineData(false), InlineData(true)]
    public async Task Sequences_animations_and_background_results_end_with_their_scene(bool closes)
    {
        var node = new Box();
        using var stage = new BareStage(node);
        var (script, answer) = (new Script(stage.Scene), new TaskCompletionSource<string>());
        script.After(0.1, () => heard.Add("sequence"));
        script.Run(async () => heard.Add(await script.Scene.InBackground(_ => answer.Task)));
        node.FadeTo(0, 0.2, then: () => heard.Add("animation"));
        stage.Host.AwaitsBackground = false;
        stage.Step();
        var work = stage.Scene.BackgroundWork;
        if (closes)
        {
            stage.Stage.Load("second");
            stage.Step();
        }

        answer.SetResult("result");
        await Task.WhenAll(work);
        Assert.Empty(heard);
        stage.Step(20);

        Assert.Equal(closes ? [] : ["result", "sequence", "animation"], heard);
    }

    /// <summary>Starts things as a screen's own code would: inside a frame.</summary>
    sealed class Script : Behaviour
    {
        public Script(Scene scene) => Scene = scene;

        public new void Every(double interval, Action action, double? first = null) => base.Every(interval, action, first);

        public new void After(double seconds, Action action) => InFrame(() => base.After(seconds, action));

        public new void Run(Func<Task> sequence) => InFrame(() => base.Run(sequence));

        void InFrame(Action start)
        {
            Scene.Post(start);
            Scene.Stage.Frame(0);
        }
    }
}
