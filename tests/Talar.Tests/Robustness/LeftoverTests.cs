using System.Runtime.CompilerServices;
using Talar.Client;

namespace Talar.Tests.Robustness;

public class LeftoverTests
{
    [Fact]
    public void After_500_scene_changes_nothing_of_a_closed_screen_remains()
    {
        var downloads = new StalledDownloads();
        using var lab = new Lab();
        var player = lab.Launch(adapt: services => services with { Http = downloads.Before(services.Http) }).LogIn();
        var monkey = new Monkey(5);
        List<WeakReference> closed = [];
        player.Stage.Opening += scene => closed.AddRange([new(scene), new(player.App.Screen)]);
        (downloads.Stalled, player.Host.AwaitsBackground) = (true, false);

        // What each closed screen left running in the background, which holds the screen until it has wound down.
        List<Task> windingDown = [];
        for (var i = 0; i < 500; i++)
        {
            Visit(player, Scenes.All.Keys.ElementAt(i % Scenes.All.Count), monkey, windingDown);

            // A download starts on the thread pool, which a busy machine may reach only after its screen has closed and
            // cancelled it. The first screen with work under way waits for its download, so that the run surely holds one.
            if (downloads.Started == 0 && HasWorkUnderWay(player))
            {
                SpinWait.SpinUntil(() => downloads.Started > 0, TimeSpan.FromSeconds(5));
            }
        }

        Leave(player, windingDown);
        player.Open("update");
        closed.RemoveRange(closed.Count - 2, 2);
        player.Host.Paint();
        player.Wire.Sent.Clear();
        player.Wait(120);

        Assert.Equal(player.App.Screen!.Events.Count, player.Connection.HandlerCount);
        Assert.Empty(player.Wire.Sent);
        Assert.NotEqual(0, downloads.Started);

        // Cancelled work winds down on other threads, which a busy machine may reach late, and holds its screen until it
        // has; once it has, nothing may hold a closed screen.
        Assert.True(
            SpinWait.SpinUntil(() => downloads.Running == 0 && windingDown.TrueForAll(task => task.IsCompleted), TimeSpan.FromMinutes(2)),
            $"{downloads.Running} downloads and {windingDown.Count(task => !task.IsCompleted)} tasks of closed screens still run.");
        windingDown.Clear();
        SpinWait.SpinUntil(() => Survivors(closed).Count == 0, TimeSpan.FromSeconds(5));
        Assert.Empty(Survivors(closed));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static void Visit(Player player, string scene, Monkey monkey, List<Task> windingDown)
    {
        Leave(player, windingDown);
        player.Open(scene);
        player.Wait(monkey.Pick([0, 0.3, 1.2]));
        if (monkey.OneIn(10))
        {
            player.Host.Paint();
        }
    }

    // Whatever the test itself reads of a screen it reads in a method of its own: a debug build keeps what a method has read
    // alive until the method returns, and would hold that screen to the end of the test.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static bool HasWorkUnderWay(Player player) => player.Scene.BackgroundWork.Length > 0;

    /// <summary>Keeps what the screen about to close has running, apart from the screen itself.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void Leave(Player player, List<Task> windingDown) => windingDown.AddRange(player.Scene.BackgroundWork);

    [MethodImpl(MethodImplOptions.NoInlining)]
    static List<string> Survivors(List<WeakReference> closed)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return [.. closed.Select(weak => weak.Target).OfType<object>().Select(left => (left as Scene)?.Name ?? left.GetType().Name)];
    }

    /// <summary>A web host that never answers, so that a download ends only if its screen ends it.</summary>
    sealed class StalledDownloads : DelegatingHandler
    {
        int started;
        int running;

        public bool Stalled { get; set; }

        public int Started => Volatile.Read(ref started);

        public int Running => Volatile.Read(ref running);

        public StalledDownloads Before(HttpMessageHandler host)
        {
            InnerHandler = host;
            return this;
        }

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            if (Stalled)
            {
                Interlocked.Increment(ref started);
                Interlocked.Increment(ref running);
                await Task.Delay(Timeout.Infinite, cancel).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
                Interlocked.Decrement(ref running);
                cancel.ThrowIfCancellationRequested();
            }

            return await base.SendAsync(request, cancel).ConfigureAwait(false);
        }
    }
}
