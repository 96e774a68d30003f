/*
 * Checks when the engine runs things: their order within a frame, the frame on which timers fire,
 * what ends with a scene, and how long a resting stage may wait for its next frame. Callbacks
 * write to the shared list of what was heard, which a test compares with the expected order; xUnit
 * makes a new instance for each test, so the list starts empty. Script starts waits and sequences
 * inside a frame of no length, and Frames paints after each step as a window would.
 */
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
            // Load comes before the note of the input, yet "second" is heard last: the call only
            // asks for the scene, which opens when the rest of the frame has run.
            stage.Stage.Load("second");
            heard.Add("input");
        };

        stage.Stage.Post(new KeyPress(Key.Back));
        // One frame of 0.05 seconds holds two fixed steps but only one update.
        stage.Host.Frame(0.05);

        Assert.Equal(["input", "server", "step", "step", "update", "sequence", "second"], heard);
    }

    [Fact]
    public void Timers_run_out_on_the_frame_that_lands_on_their_time()
    {
        using var stage = new BareStage();
        // The callbacks capture the frame variable itself, so each text holds the number of the
        // frame on which it fired.
        var (script, frame) = (new Script(stage.Scene), 0);
        script.After(0.2, () => heard.Add($"after {frame}"));
        script.Every(0.1, () => heard.Add($"every {frame}"));

        for (frame = 1; frame <= 13; frame++)
        {
            stage.Host.Frame(1.0 / 60);
        }

        // Six frames of 1/60 make 0.1 seconds and twelve make 0.2, though sums of 1/60 are not
        // exact in binary; a timer that fell a rounding error short would show 7 or 13. The
        // thirteenth frame would also reveal a late or double firing.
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
        // The faults were expected here; left in the list, they would fail the test when the stage
        // is disposed.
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
        // Taken before the load, because afterwards the stage's scene is the second one and the
        // first one's work is out of reach through it.
        var work = stage.Scene.BackgroundWork;
        if (closes)
        {
            stage.Stage.Load("second");
            stage.Step();
        }

        answer.SetResult("result");
        await Task.WhenAll(work);
        // The background work has finished, but its result reaches the sequence only in a frame,
        // and none has run since.
        Assert.Empty(heard);
        stage.Step(20);

        Assert.Equal(closes ? [] : ["result", "sequence", "animation"], heard);
    }

    /// <param name="due">Seconds after it started; -1 for the next frame at the stage's pace.</param>
    [Theory]
    [InlineData("nothing", double.PositiveInfinity)]
    [InlineData("a wait", 2)]
    [InlineData("a repeat", 1.5)]
    [InlineData("a watch", 0.7)]
    [InlineData("a timer", 3)]
    [InlineData("an update", -1)]
    [InlineData("an animation", -1)]
    public void A_stage_at_rest_needs_its_next_frame_when_the_first_thing_falls_due(string what, double due)
    {
        using var stage = new BareStage(new Box());
        var script = new Script(stage.Scene);
        var node = stage.Scene.Root.Children[0];
        var started = 0.0;
        Action start = what switch
        {
            "a wait" => () => script.After(2, () => { }),
            "a repeat" => () => script.Every(1.5, () => { }),
            "a watch" => () => stage.Scene.Watch(_ => 0.7),
            "a timer" => () => stage.Stage.AddTimer(() => 3 - (stage.Stage.Time - started)),
            "an update" => () => stage.Scene.EveryFrame(_ => { }),
            "an animation" => () => node.FadeTo(0, 5),
            _ => () => { }
            ,
        };

        // Posting makes the start happen inside the first of the three frames, so the start time
        // is the stage's time in that frame.
        stage.Scene.Post(() =>
        {
            started = stage.Stage.Time;
            start();
        });
        Frames(stage, 3);

        // The watch answers 0.7 each time it is asked, so its wait does not shrink. The others
        // count down from their start, and for "nothing" infinity less the elapsed time is still
        // infinity.
        var elapsed = what is "a watch" ? 0 : stage.Stage.Time - started;
        if (due < 0)
        {
            Assert.InRange(stage.Stage.NextFrameIn, 0, 1.0 / stage.Stage.Pacing.FramesPerSecond);
        }
        else
        {
            Assert.Equal(due - elapsed, stage.Stage.NextFrameIn, 1e-9);
        }
    }

    [Fact]
    public async Task A_frame_in_which_anything_happened_is_followed_by_one_more_and_then_the_frames_stop()
    {
        using var stage = new BareStage();
        var wakes = stage.Host.Wakes;
        Frames(stage, 2);
        Assert.Equal(Stage.Whenever, stage.Stage.NextFrameIn);

        // The event makes a frame due at once, the frame that handles it asks for one more, and
        // that quiet frame lets the stage rest.
        stage.Stage.Post(new KeyPress(Key.Back));
        Assert.Equal(0, stage.Stage.NextFrameIn);
        Frames(stage, 1);
        Assert.Equal(0, stage.Stage.NextFrameIn);
        Frames(stage, 1);
        Assert.Equal(Stage.Whenever, stage.Stage.NextFrameIn);

        await Task.Run(() => stage.Scene.Post(() => heard.Add("posted")), TestContext.Current.CancellationToken);
        // The count is one above the start, so the key press raised no wake; the post from another
        // thread did.
        Assert.Equal((wakes + 1, 0.0), (stage.Host.Wakes, stage.Stage.NextFrameIn));
        Frames(stage, 2);
        await Task.Run(stage.Stage.Wake, TestContext.Current.CancellationToken);
        Assert.Equal(wakes + 2, stage.Host.Wakes);
        Frames(stage, 1);
        Assert.Equal(["posted"], heard);
        Assert.Equal(0, stage.Stage.NextFrameIn);
    }

    [Fact]
    public void A_live_scene_runs_at_the_drawn_pace_and_paints_a_change_in_the_first_frame_that_may()
    {
        var label = new Label(BareStage.White, "9");
        using var stage = new BareStage(label);
        var (steps, changeOnStep, drawn) = (0, -1, 3.0 / 60);
        stage.Stage.Pacing = new Pacing(60, 3);
        // Setting the text to what it already is must not count as a change, so a step that does
        // not match leaves nothing to paint. The initial -1 matches no step.
        stage.Scene.EveryStep(() => label.Text = ++steps == changeOnStep ? "8" : label.Text);
        stage.Host.Paint();

        // A scene that counts but shows nothing new needs only the frames that could be drawn, not the stage's sixty.
        stage.Host.Frame(drawn);
        Assert.Equal((true, 0), (stage.Stage.PaintDue, stage.Host.Paint().Length));
        Assert.Equal(drawn, stage.Stage.NextFrameIn, 1e-9);

        // What such a frame changes is painted in it, and the next comes at the same pace.
        changeOnStep = steps + 1;
        stage.Host.Frame(drawn);
        Assert.Equal((true, 1), (stage.Stage.PaintDue, stage.Host.Paint().Length));
        Assert.Equal(drawn, stage.Stage.NextFrameIn, 1e-9);
    }

    [Fact]
    public void Frames_that_come_only_when_asked_for_keep_every_timer_on_its_time()
    {
        using var stage = new BareStage();
        var script = new Script(stage.Scene);
        var started = stage.Stage.Time;
        void Hear(string what) => heard.Add($"{what} {stage.Stage.Time - started:0.00}");
        script.Every(0.5, () => Hear("every"));
        script.After(1.25, () => Hear("after"));
        var (countdown, fired) = (new Countdown(0.8), false);
        stage.Scene.Watch(seconds =>
        {
            // Once the countdown has run out the watch asks for no further look; until then it
            // returns the time left, which sets when the next frame is due.
            if (!fired && countdown.Tick(seconds))
            {
                Hear("watch");
                fired = true;
            }

            return fired ? Stage.Whenever : countdown.Left;
        });

        var (frames, end) = (0, started + 1.6);
        for (; stage.Stage.Time < end - Countdown.Tolerance; frames++)
        {
            // Each frame is as long as the stage asked for, but at least 1/60 and not beyond the
            // end, which also bounds a wait of Whenever.
            stage.Host.Frame(Math.Clamp(stage.Stage.NextFrameIn, 1.0 / 60, end - stage.Stage.Time));
            stage.Host.Paint();
        }

        Assert.Equal(["every 0.50", "watch 0.80", "every 1.00", "after 1.25", "every 1.50"], heard);
        // Five different firing times need at least five frames, while a steady sixty a second
        // would take 96 for the 1.6 seconds.
        Assert.InRange(frames, 5, 15);
    }

    /// <summary>Frames as the window runs them, each painted.</summary>
    static void Frames(BareStage stage, int count)
    {
        for (var i = 0; i < count; i++)
        {
            stage.Step();
            stage.Host.Paint();
        }
    }

    /// <summary>Starts things as a screen's own code would: inside a frame.</summary>
    sealed class Script : Behaviour
    {
        public Script(Scene scene) => Scene = scene;

        public new void Every(double interval, Action action, double? first = null) => base.Every(interval, action, first);

        public new void After(double seconds, Action action) => InFrame(() => base.After(seconds, action));

        public new void Run(Func<Task> sequence) => InFrame(() => base.Run(sequence));

        /// <summary>
        /// The posted start runs within the frame, and since that frame has no length, the delay
        /// counts from the present stage time.
        /// </summary>
        void InFrame(Action start)
        {
            Scene.Post(start);
            Scene.Stage.Frame(0);
        }
    }
}
