using System.Runtime.ExceptionServices;
using Talar.Client.Platform;

namespace Talar.Desktop;

/// <summary>
/// A thread of the start: a background thread, named for what it makes, that hands each piece over the moment it is made.
/// An exception never leaves it, where it would end the process with a runtime trace: it fails each piece that the thread
/// owes and has not made, and the window's thread meets it where it waits for one of them.
/// </summary>
static class StartThread
{
    public static Thread Begin(string name, Action work, params StartPiece[] owed)
    {
        var thread = new Thread(() =>
        {
            try
            {
                work();
            }
            catch (Exception fault)
            {
                foreach (var piece in owed)
                {
                    piece.Fail(name, fault);
                }
            }
        })
        {
            IsBackground = true,
            Name = name,
        };
        thread.Start();
        return thread;
    }
}

/// <summary>Something that a thread of the start makes for the window's thread, which waits for it once it needs it.</summary>
abstract class StartPiece
{
    readonly ManualResetEventSlim ended = new();
    (string Thread, ExceptionDispatchInfo Fault)? failure;

    /// <summary>What kept this piece from being made ahead, once the window's thread has made it itself.</summary>
    public string? MadeInstead { get; private set; }

    /// <summary>Does nothing once the piece is made: a piece fails only for whoever still waits for it.</summary>
    public void Fail(string thread, Exception fault) => End(() => failure = (thread, ExceptionDispatchInfo.Capture(fault)));

    protected void End(Action keep)
    {
        lock (ended)
        {
            if (!ended.IsSet)
            {
                keep();
                ended.Set();
            }
        }
    }

    /// <summary>Waits for the piece; a bad configuration is thrown as it is, any other failure as the start's.</summary>
    protected void Await()
    {
        ended.Wait();
        if (failure is not { } failed)
        {
            return;
        }

        if (failed.Fault.SourceException is ConfigException)
        {
            failed.Fault.Throw();
        }

        throw new StartFailedException(failed.Thread, failed.Fault.SourceException);
    }

    /// <summary>Waits for the piece, and tells whether it was made ahead.</summary>
    protected bool AwaitAhead()
    {
        ended.Wait();
        if (failure is not { } failed)
        {
            return true;
        }

        MadeInstead = $"the {failed.Thread} thread failed, so the window's thread did its work: {StartFailedException.OneLine(failed.Fault.SourceException)}";
        return false;
    }
}

/// <inheritdoc />
sealed class StartPiece<T> : StartPiece
{
    T? made;

    public void Set(T piece) => End(() => made = piece);

    /// <summary>A piece that the start cannot go on without: whatever kept it from being made is thrown here.</summary>
    /// <exception cref="ConfigException">The piece failed for a bad configuration.</exception>
    /// <exception cref="StartFailedException">The piece failed for any other reason.</exception>
    public T Wait()
    {
        Await();
        return made!;
    }

    /// <summary>A piece made ahead only to save this thread the time: if that failed, this thread makes it itself.</summary>
    public T Take(Func<T> here) => AwaitAhead() ? made! : here();
}

/// <summary>What ends a start that failed for something other than a bad configuration, in one line.</summary>
sealed class StartFailedException(string? thread, Exception fault)
    : Exception($"the start failed{(thread is null ? "" : $" on its {thread} thread")}: {OneLine(fault)}", fault)
{
    public static string OneLine(Exception fault) => fault.Message.ReplaceLineEndings(" ");
}
