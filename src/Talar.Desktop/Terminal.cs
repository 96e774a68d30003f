using System.Collections.Concurrent;

namespace Talar.Desktop;

/// <summary>What the terminal shows: only what the player must act on, once each, unless --verbose asks for every debug line.</summary>
sealed class Terminal(LogFile file, bool verbose)
{
    readonly ConcurrentDictionary<string, bool> told = new();

    /// <summary>A debug line, from any thread.</summary>
    public void Log(string line)
    {
        file.Write(line);
        if (verbose)
        {
            Console.Error.WriteLine(line);
        }
    }

    /// <summary>A fault that only the player can mend, such as a server whose certificate is refused: said once, however often it recurs.</summary>
    public void Tell(string line)
    {
        Log(line);
        if (!verbose && told.TryAdd(line, true))
        {
            Console.Error.WriteLine($"talar: {line}");
        }
    }
}
