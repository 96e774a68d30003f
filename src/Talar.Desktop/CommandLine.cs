using Talar.Client.Platform;
using Talar.Net;

namespace Talar.Desktop;

/// <summary>What the program was started with. The size is that of the window in portrait.</summary>
/// <param name="Verbose">Debug lines go to standard error as well as to the log file.</param>
sealed record CommandLine(string ConfigPath, string DataDir, int Width, int Height, bool Verbose = false)
{
    const string Usage = "usage: --config FILE [--data-dir DIR] [--size 540x960] [--verbose]";
    const int ShortestSide = 200;
    const int LongestSide = 8192;

    /// <exception cref="ConfigException">An option is unknown, lacks its value or has a bad one, or --config is missing.</exception>
    public static CommandLine Parse(string[] args)
    {
        var line = new CommandLine("", DataFolder.DefaultPath, 540, 960);
        for (var at = 0; at < args.Length; at++)
        {
            line = args[at] switch
            {
                "--config" => line with { ConfigPath = ValueAfter(args, ref at) },
                "--data-dir" => line with { DataDir = ValueAfter(args, ref at) },
                "--size" => line.WithSize(ValueAfter(args, ref at)),
                "--verbose" => line with { Verbose = true },
                var unknown => throw new ConfigException($"unknown option {unknown} ({Usage})"),
            };
        }

        return line.ConfigPath.Length > 0 ? line : throw new ConfigException($"--config is missing ({Usage})");
    }

    /// <summary>Takes the value that follows the option at <paramref name="at"/>, and moves past it.</summary>
    static string ValueAfter(string[] args, ref int at) =>
        at + 1 < args.Length && args[at + 1] is { Length: > 0 } value && !value.StartsWith("--", StringComparison.Ordinal)
            ? args[++at]
            : throw new ConfigException($"{args[at]} needs a value ({Usage})");

    CommandLine WithSize(string size) =>
        size.Split('x') is [var across, var down] && TrySide(across, out var width) && TrySide(down, out var height)
            ? this with { Width = width, Height = height }
            : throw new ConfigException($"--size must be WIDTHxHEIGHT, each from {ShortestSide} to {LongestSide}, not {size}");

    static bool TrySide(string text, out int side) => Numbers.TryInt(text, out side) && side is >= ShortestSide and <= LongestSide;
}
