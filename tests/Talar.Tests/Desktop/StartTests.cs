using System.Collections.Concurrent;
using SkiaSharp;
using Talar.Client.Platform;
using Talar.Desktop;

namespace Talar.Tests.Desktop;

/// <summary>
/// The start's threads, each made to fail in turn, with the window's thread played by the test's own: it waits for the
/// start's pieces in the order that the window does. An exception that escaped a thread of the start would end the
/// process that runs these tests.
/// </summary>
public sealed class StartTests : IDisposable
{
    static readonly ClientConfig Config = new()
    {
        connect_url = "127.0.0.1:9/socket.io",
        web_host = "https://127.0.0.1:9",
        status_url = "https://127.0.0.1:9/status",
        baseUrl = "https://127.0.0.1:9/api",
        login_str = "/login",
        signup_str = "/signup",
        rem_str = "/remember",
    };

    readonly TempFolder temp = new();
    readonly ConcurrentDictionary<string, ConcurrentBag<string?>> ranOn = new();
    readonly ConcurrentQueue<string> told = new();

    public void Dispose() => temp.Dispose();

    [Theory]
    [InlineData("ReadLine", "start")]
    [InlineData("ReadConfig", "start")]
    [InlineData("OpenLog", "start")]
    [InlineData("ReachServers", "servers")]
    public void A_needed_piece_that_fails_ends_the_start_in_one_line(string step, string thread)
    {
        var exit = Attempt(step);

        Assert.Equal(1, exit);
        Assert.Equal($"talar: the start failed on its {thread} thread: {step} broke", Assert.Single(told));
    }

    [Fact]
    public void A_bad_configuration_on_the_start_thread_is_told_as_it_is()
    {
        using (var start = Start.Begin(["--config", temp.PathOf("missing.json"), "--data-dir", temp.PathOf("data")]))
        {
            Assert.Equal(2, global::Talar.Desktop.Program.Run(start, PlayWithoutWindow, told.Enqueue));
        }

        Assert.StartsWith("talar: cannot read the configuration: ", Assert.Single(told));
    }

    [Theory]
    [InlineData("OpenFonts", "fonts")]
    [InlineData("PaintSplash", "splash")]
    [InlineData("ShapeText", "splash")]
    public void A_warmup_that_fails_is_done_on_the_windows_thread_and_the_start_goes_on(string step, string thread)
    {
        var exit = Attempt(step);

        Assert.Equal(0, exit);
        Assert.Empty(told);
        Assert.Equal(new[] { thread, Window }.Order(), ranOn[step].Order());
        Assert.Contains($"the {thread} thread failed, so the window's thread did its work: {step} broke", Logged());
    }

    [Fact]
    public void A_start_without_faults_makes_each_piece_once_on_its_own_thread()
    {
        Assert.Equal(0, Attempt(failing: null));
        Assert.Empty(told);

        Assert.Equal(
            ["OpenFonts fonts", "OpenLog start", "PaintSplash splash", "ReachServers servers", "ReadConfig start", "ReadLine start", "ShapeText splash"],
            ranOn.SelectMany(step => step.Value.Select(thread => $"{step.Key} {thread}")).Order());
        Assert.DoesNotContain(Logged(), line => line.Contains("failed", StringComparison.Ordinal));
    }

    /// <summary>The test's own thread, which stands for the window's.</summary>
    static string Window => "window";

    /// <summary>What the window's thread waits for, in its order, without a window.</summary>
    static void PlayWithoutWindow(Start start, Action started)
    {
        var (line, _) = start.Opening;
        using var first = start.FirstPicture(new SKSizeI(line.Width, line.Height));
        _ = (start.Terminal, start.Servers);
        start.Finish();
        started();
    }

    /// <summary>Starts with the game's own steps, the one named failing on any thread but the window's, and plays to the start screen.</summary>
    int Attempt(string? failing)
    {
        var exit = -1;
        var window = new Thread(() => exit = AttemptHere(failing)) { Name = Window };
        window.Start();
        window.Join();
        return exit;
    }

    int AttemptHere(string? failing)
    {
        var game = StartWork.Game;
        var work = new StartWork(
            Watched(nameof(StartWork.ReadLine), game.ReadLine, failing),
            Watched(nameof(StartWork.ReadConfig), (string _) => Config, failing),
            Watched(nameof(StartWork.OpenLog), game.OpenLog, failing),
            Watched(nameof(StartWork.ReachServers), game.ReachServers, failing),
            Watched(nameof(StartWork.OpenFonts), game.OpenFonts, failing),
            Watched(nameof(StartWork.PaintSplash), game.PaintSplash, failing),
            Watched(nameof(StartWork.ShapeText), game.ShapeText, failing));
        using var start = Start.Begin(["--config", "config.json", "--data-dir", temp.PathOf("data")], work);
        return global::Talar.Desktop.Program.Run(start, PlayWithoutWindow, told.Enqueue);
    }

    Func<TResult> Watched<TResult>(string step, Func<TResult> work, string? failing) => () => Watched<bool, TResult>(step, _ => work(), failing)(true);

    Func<T, TResult> Watched<T, TResult>(string step, Func<T, TResult> work, string? failing) => argument =>
    {
        var thread = Thread.CurrentThread.Name;
        ranOn.GetOrAdd(step, _ => []).Add(thread);
        return step == failing && thread != Window ? throw new InvalidOperationException($"{step} broke") : work(argument);
    };

    Func<T1, T2, TResult> Watched<T1, T2, TResult>(string step, Func<T1, T2, TResult> work, string? failing) =>
        (first, second) => Watched<(T1, T2), TResult>(step, both => work(both.Item1, both.Item2), failing)((first, second));

    /// <summary>The log's lines, without the time that starts each; the start has closed it.</summary>
    string[] Logged()
    {
        var log = temp.PathOf("data", LogFile.Name);
        return File.Exists(log) ? [.. File.ReadLines(log).Select(line => line[(line.IndexOf(' ') + 1)..])] : [];
    }
}
