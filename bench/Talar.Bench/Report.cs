using System.Runtime.InteropServices;

namespace Talar.Bench;

/// <summary>Prints the figures as a Markdown table, ready for docs/performance.md.</summary>
static class Report
{
    static int missed;

    public static void Begin()
    {
        var processor = File.ReadLines("/proc/cpuinfo").FirstOrDefault(line => line.StartsWith("model name", StringComparison.Ordinal));
        Console.WriteLine($"{Environment.ProcessorCount} cores of {processor?.Split(": ")[^1]}, {RuntimeInformation.OSDescription}, "
            + $"{RuntimeInformation.FrameworkDescription}. Load at the start: {Load()}.\n");
        Line("what", "measured", "yardstick", "ratio", "limit", "");
        Line("---", "---", "---", "---", "---", "---");
    }

    /// <summary>A figure that may be at most <paramref name="limit"/> times another from the same run.</summary>
    public static void Ratio(string what, double measured, string unit, string yardstick, double against, double? limit) => Line(
        what,
        Amount(measured, unit),
        $"{Amount(against, unit)} {yardstick}",
        $"{measured / against:0.00}",
        limit is null ? "" : $"× {limit}",
        limit is null ? "" : Verdict(measured <= against * limit));

    /// <summary>A figure that may be at most <paramref name="limit"/>, beside what another program measured in the same run.</summary>
    public static void Limit(string what, double measured, string unit, double limit, (string Name, double Value)? yardstick = null) => Line(
        what,
        Amount(measured, unit),
        yardstick is var (name, value) ? $"{Amount(value, unit)} {name}" : "",
        "",
        Amount(limit, unit),
        Verdict(measured <= limit));

    /// <summary>The exit code: 1 if a figure was missed.</summary>
    public static int End()
    {
        Console.WriteLine($"\nLoad at the end: {Load()}. Figures missed: {missed}.");
        return Math.Min(1, missed);
    }

    static string Verdict(bool met)
    {
        missed += met ? 0 : 1;
        return met ? "met" : "MISSED";
    }

    static string Amount(double value, string unit) => $"{value.ToString(value < 1 ? "0.###" : value < 100 ? "0.#" : "0", null)} {unit}".Trim();

    static string Load() => File.ReadAllText("/proc/loadavg").Split(' ')[0];

    static void Line(string what, string measured, string yardstick, string ratio, string limit, string verdict) =>
        Console.WriteLine($"| {what,-52} | {measured,9} | {yardstick,-24} | {ratio,5} | {limit,7} | {verdict,-6} |");
}
