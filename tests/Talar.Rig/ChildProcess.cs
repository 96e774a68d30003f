using System.Collections.Concurrent;
using System.Diagnostics;
using System.Threading.Channels;

namespace Talar.Rig;

/// <summary>A program that a test has started, with all it prints. It does not outlive the test.</summary>
sealed class ChildProcess : IDisposable
{
    /// <summary>Only a test that is failing anyway waits this long.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly Process process;
    readonly ConcurrentQueue<string> output = new();
    readonly ConcurrentQueue<string> errors = new();
    readonly Channel<(string Line, TimeSpan Age)> unread = Channel.CreateUnbounded<(string, TimeSpan)>();

    /// <param name="display">The X display to use; null for none at all.</param>
    public ChildProcess(string program, string? display, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var inherited in (string[])["WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEO_DRIVER"])
        {
            start.Environment.Remove(inherited);
        }

        start.Environment["DISPLAY"] = display;
        var age = Stopwatch.StartNew();
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(errors, line.Data);
        process.ErrorDataReceived += (_, line) => _ = line.Data is { } text ? unread.Writer.TryWrite((text, age.Elapsed)) : unread.Writer.TryComplete();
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
            if (ended || waited.Elapsed > Patience)
            {
                throw NeverSaw(what);
            }

            await poll.WaitForNextTickAsync();
        }
    }

    /// <summary>Waits until the program next logs a line, and tells how long after its start that was.</summary>
    public async Task<TimeSpan> Logs(string wanted)
    {
        using var patience = new CancellationTokenSource(Patience);
        await foreach (var (line, age) in unread.Reader.ReadAllAsync(patience.Token))
        {
            if (line == wanted)
            {
                return age;
            }
        }

        throw NeverSaw(wanted);
    }

    /// <summary>The processor time that all its threads have had, and the bytes it has resident.</summary>
    public (TimeSpan Processor, long Resident) Usage()
    {
        process.Refresh();
        return (process.TotalProcessorTime, process.WorkingSet64);
    }

    public async Task<int> ExitCode()
    {
        await process.WaitForExitAsync().WaitAsync(Patience);
        return process.ExitCode;
    }

    /// <summary>Ends the program at once, and waits until all that it printed has been read.</summary>
    public async Task Stop()
    {
        process.Kill();
        await process.WaitForExitAsync().WaitAsync(Patience);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    RigException NeverSaw(string what) => new($"Never saw {what}. The program said:\n{string.Join('\n', errors)}");

    static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
        {
            lines.Enqueue(line);
        }
    }
}
