using System.Collections.Concurrent;
using System.Diagnostics;

namespace Talar.Tests.Window;

/// <summary>A program that a test has started, with all it prints. It does not outlive the test.</summary>
sealed class ChildProcess : IDisposable
{
    /// <summary>Only a test that is failing anyway waits this long.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly Process process;
    readonly ConcurrentQueue<string> output = new();
    readonly ConcurrentQueue<string> errors = new();

    /// <param name="display">The X display to use; null for none at all.</param>
    public ChildProcess(string program, string? display, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var inherited in (string[])["WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEO_DRIVER"])
        {
            start.Environment.Remove(inherited);
        }

        start.Environment["DISPLAY"] = display;
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(errors, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public IReadOnlyCollection<string> Output => output;

    public IReadOnlyCollection<string> Errors => errors;

    public bool HasExited => process.HasExited;

    /// <summary>Waits for something that this program is to bring about; fails at once if it ends without.</summary>
    public async Task Until(Func<bool> condition, string what)
    {
        using var poll = new PeriodicTimer(TimeSpan.FromMilliseconds(20));
        var waited = Stopwatch.StartNew();
        for (var ended = HasExited; !condition(); ended = HasExited)
        {
            Assert.False(ended || waited.Elapsed > Patience, $"Never saw {what}. The program said:\n{string.Join('\n', errors)}");
            await poll.WaitForNextTickAsync();
        }
    }

    public async Task<int> ExitCode()
    {
        await process.WaitForExitAsync().WaitAsync(Patience);
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
        {
            lines.Enqueue(line);
        }
    }
}
