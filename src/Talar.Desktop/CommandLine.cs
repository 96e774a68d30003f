using Talar.Client.Platform;
using Talar.Net;

namespace Talar.Desktop;

/// <summary>What the program was started with. The size is that of the window in portrait.</summary>
sealed record CommandLine(string ConfigPath, string DataDir, int Width, int Height)
{
    const string Usage = "usage: --config FILE [--data-dir DIR] [--size 540x960]";
    const int ShortestSide = 200;
    const int LongestSide = 8192;

    /// <exception cref="ConfigException">An option is unknown, lacks its value or has a bad one, or --config is missing.</exception>
    public static CommandLine Parse(string[] args)
    {
        var line = new CommandLine("", DataFolder.DefaultPath, 540, 960);
        foreach (var option in args.Chunk(2))
        {
            line = option[0] switch
            {
                "--config" => line with { ConfigPath = ValueOf(option) },
                "--data-dir" => line with { DataDir = ValueOf(option) },
                "--size" => line.WithSize(ValueOf(option)),
                var unknown => throw new ConfigException($"unknown option {unknown} ({Usage})"),
            };
        }

        return line.ConfigPath.Length > 0 ? line : throw new ConfigException($"--config is missing ({Usage})");
    }

    static string ValueOf(string[] option) =>
        option is [_, { Length: > 0 } value] && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new ConfigException($"{option[0]} needs a value ({Usage})");

    CommandLine WithSize(string size) =>
        size.Split('x') is [var across, var down] && TrySide(across, out var width) && TrySide(down, out var height)
            ? this with { Width = width, Height = height }
            : throw new ConfigException($"--size must be WIDTHxHEIGHT, each from {ShortestSide} to {LongestSide}, not {size}");

    static bool TrySide(string text, out int side) => Numbers.TryInt(text, out side) && side is >= ShortestSide and <= LongestSide;
}
