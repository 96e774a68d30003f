using System.Globalization;
using System.Text;
using System.Threading.Channels;

namespace Talar.Desktop;

/// <summary>
/// The debug lines of this run, in the data folder, with those of the run before kept beside them: a few megabytes in all.
/// The disk is written on another thread, so that no frame waits for it, and a disk that fails costs only the lines.
/// A second window on the same folder leaves the first one's log alone and keeps none.
/// </summary>
sealed class LogFile : IDisposable
{
    public const string Name = "talar.log";
    public const string PreviousName = "talar.log.1";

    /// <summary>Past this, the log starts again and what it held becomes the previous one.</summary>
    public const long MaxBytes = 2 << 20;

    const int MostWaiting = 10_000;
    static readonly TimeSpan CloseLimit = TimeSpan.FromSeconds(1);

    /// <summary>A byte far past any line: locking it claims the log without keeping anyone from reading it.</summary>
    const long ClaimAt = 1L << 40;

    readonly Channel<(DateTime At, string Line)> waiting = Channel.CreateBounded<(DateTime, string)>(
        new BoundedChannelOptions(MostWaiting) { FullMode = BoundedChannelFullMode.DropWrite, SingleReader = true });

    readonly string folder;
    FileStream? file;

    public LogFile(string folder)
    {
        this.folder = folder;
        Written = Task.Run(WriteAll);
    }

    /// <summary>Ends once the lines written before <see cref="Dispose"/> are on disk, or lost to a disk fault.</summary>
    public Task Written { get; }

    /// <summary>Takes a line from any thread, and never waits.</summary>
    public void Write(string line) => waiting.Writer.TryWrite((DateTime.UtcNow, line));

    /// <summary>Gives what is waiting a moment to reach the disk, so that a quitting game keeps its last lines.</summary>
    public void Dispose()
    {
        waiting.Writer.TryComplete();
        Task.WaitAny([Written], CloseLimit);
    }

    async Task WriteAll()
    {
        file = Claim();
        try
        {
            while (await waiting.Reader.WaitToReadAsync())
            {
                while (waiting.Reader.TryRead(out var entry))
                {
                    Put(entry.At, entry.Line);
                }
            }
        }
        finally
        {
            file?.Dispose();
        }
    }

    FileStream? Claim()
    {
        FileStream? log = null;
        try
        {
            Directory.CreateDirectory(folder);
            DataFolder.MakePrivate(folder);
            // Unbuffered, so that each line is on disk at once and nothing is left to fail when the file is closed.
            log = DataFolder.OpenPrivate(PathOf(Name), FileMode.OpenOrCreate, FileAccess.ReadWrite, bufferSize: 0);
            if (TryLock(log))
            {
                StartAgain(log);
                return log;
            }
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            // Then this run keeps no log, and plays on.
        }

        log?.Dispose();
        return null;
    }

    /// <summary>
    /// A lock that no reader needs to respect: on Windows, opening the file for writing keeps another window out already,
    /// and macOS cannot lock part of a file, so two windows there share one log. Once any other handle on the log closed in
    /// this process, the lock would be gone; nothing opens one.
    /// </summary>
    static bool TryLock(FileStream log)
    {
        if (OperatingSystem.IsMacOS())
        {
            return true;
        }

        try
        {
            log.Lock(ClaimAt, 1);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    void Put(DateTime at, string line)
    {
        if (file is not { } log)
        {
            return;
        }

        var bytes = Encoding.UTF8.GetBytes(string.Create(CultureInfo.InvariantCulture, $"{at.ToLocalTime():HH:mm:ss.fff} {line}\n"));
        Try(() =>
        {
            if (log.Position + bytes.Length > MaxBytes)
            {
                StartAgain(log);
            }

            log.Write(bytes);
        });
    }

    /// <summary>Copies the log to the previous one's place and empties it, keeping the file, and with it the claim.</summary>
    void StartAgain(FileStream log)
    {
        if (log.Length == 0)
        {
            return;
        }

        log.Position = 0;
        using (var previous = DataFolder.OpenPrivate(PathOf(PreviousName), FileMode.Create, FileAccess.Write))
        {
            log.CopyTo(previous);
        }

        log.SetLength(0);
        log.Position = 0;
    }

    string PathOf(string name) => Path.Combine(folder, name);

    /// <summary>After a disk fault the log is given up: the next write would most likely fail the same way.</summary>
    void Try(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            file?.Dispose();
            file = null;
        }
    }

    static bool IsDiskFault(Exception error) => error is IOException or UnauthorizedAccessException;
}
