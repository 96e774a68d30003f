namespace Talar.Tests.Robustness;

/// <summary>Every screen gets every event that it handles, with each field in turn missing, null, mistyped, out of range or huge.</summary>
public static class BadEventTests
{
    const int Shares = 4;

    /// <summary>Only a client that hangs takes this long.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    /// <summary>The scenes are dealt out among several classes, because only classes run side by side.</summary>
    static TheoryData<string> Share(int share) => [.. Client.Scenes.All.Keys.Where((_, i) => i % Shares == share)];

    static async Task Survives(string scene)
    {
        using var ordeal = new Ordeal(new Recording(scene));
        var run = Task.Run(ordeal.Run);
        Assert.True(await Task.WhenAny(run, Task.Delay(Patience)) == run, $"{scene} hangs on {ordeal.Doing}");
        var faults = await run;
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    public class First
    {
        public static TheoryData<string> Scenes => Share(0);

        [Theory, MemberData(nameof(Scenes))]
        public Task A_screen_survives_bad_events_and_shows_the_next_good_one(string scene) => Survives(scene);
    }

    public class Second
    {
        public static TheoryData<string> Scenes => Share(1);

        [Theory, MemberData(nameof(Scenes))]
        public Task A_screen_survives_bad_events_and_shows_the_next_good_one(string scene) => Survives(scene);
    }

    public class Third
    {
        public static TheoryData<string> Scenes => Share(2);

        [Theory, MemberData(nameof(Scenes))]
        public Task A_screen_survives_bad_events_and_shows_the_next_good_one(string scene) => Survives(scene);
    }

    public class Fourth
    {
        public static TheoryData<string> Scenes => Share(3);

        [Theory, MemberData(nameof(Scenes))]
        public Task A_screen_survives_bad_events_and_shows_the_next_good_one(string scene) => Survives(scene);
    }
}
