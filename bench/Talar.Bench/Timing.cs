using System.Diagnostics;

namespace Talar.Bench;

static class Timing
{
    const int Rounds = 300;

    public static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The median times of two actions. They take turns, so that whatever else the machine does slows both alike.</summary>
    public static (double Subject, double Yardstick) Compare(Action subject, Action yardstick)
    {
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Subject: Milliseconds(subject), Yardstick: Milliseconds(yardstick))).ToList();
        return (rounds.Select(round => round.Subject).Median(), rounds.Select(round => round.Yardstick).Median());
    }

    public static double Median(this IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
