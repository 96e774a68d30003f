/*
 * Runs the server from the command line until SIGTERM or SIGINT. Main parses the options, starts
 * the server and writes the client's configuration, which needs the port in use, then waits for a
 * signal. The exit code is 0 after a signal, 1 when starting or writing fails, and 2 for wrong
 * arguments.
 */
using System.Runtime.InteropServices;

namespace Talar.StandIn;

static class Program
{
    const string Usage = "usage: Talar.StandIn --write-config FILE [--language en|pr] [--port N] [--seed N]";

    static async Task<int> Main(string[] args)
    {
        if (Parse(args) is not var (file, port, options))
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        // Continuations run elsewhere, so that disposing the server does not happen inside the
        // signal handler.
        var stop = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        try
        {
            await using var server = await StandInServer.Start(options, port);
            server.WriteConfiguration(file);
            Console.WriteLine($"The stand-in server listens on https://{server.Authority}; any new name can log in.");
            await stop.Task;
            return 0;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or System.Net.Sockets.SocketException)
        {
            Console.Error.WriteLine($"The stand-in server cannot start: {failure.Message}");
            return 1;
        }

        void OnSignal(PosixSignalContext signal)
        {
            // Cancelling the default action keeps the process alive long enough to dispose the
            // server. A second signal finds the task already completed, which TrySetResult
            // tolerates.
            signal.Cancel = true;
            stop.TrySetResult();
        }
    }

    static (string File, int Port, WorldOptions Options)? Parse(string[] args)
    {
        // Unless a seed is asked for, every run deals other cards.
        var (file, port, options) = ("", 0, new WorldOptions { Print = Console.WriteLine, Crowded = true, Seed = Random.Shared.Next() });
        // An option without its value leaves a chunk of one, which matches no case and so gives
        // null. When an option is repeated, the last one counts.
        foreach (var option in args.Chunk(2))
        {
            switch (option)
            {
                case ["--write-config", var path]:
                    file = path;
                    break;
                case ["--language", ("en" or "pr") and var language]:
                    options = options with { Language = language };
                    break;
                // Parsing as ushort keeps the port within 0 to 65535; 70000 falls through to the
                // default case.
                case ["--port", var text] when ushort.TryParse(text, out var number):
                    port = number;
                    break;
                case ["--seed", var text] when int.TryParse(text, out var seed):
                    options = options with { Seed = seed };
                    break;
                default:
                    return null;
            }
        }

        return file.Length > 0 ? (file, port, options) : null;
    }
}
