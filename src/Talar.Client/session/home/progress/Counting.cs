namespace Talar.Client.Session;

/// <summary>A number counting to its target: the values that it shows, and the pause after each.</summary>
sealed record Counting(double Duration, double Pause, IEnumerable<int> Values)
{
    const int CountFPS = 30;

    /// <summary>The XP inside a level. A level-up first fills the old span and then starts again from nothing.</summary>
    public static Counting OfXp(int shown, int target, bool levelUp, int span)
    {
        var toSpan = Math.Max(0, (long)span - shown);
        var gap = levelUp ? toSpan + Math.Abs((long)target) : (long)target - shown;
        var duration = gap switch
        {
            > 6000 => 5,
            > 3000 => 3,
            > 1000 => 2,
            _ => 1,
        };
        var step = StepOf(gap, duration);
        var values = levelUp
            ? Between(shown, Math.Max(shown, span), step).Concat(Between(0, target, step).DefaultIfEmpty(target))
            : Between(shown, target, step);
        return new(duration, (double)duration / Math.Max(1, Math.Abs(gap)), values);
    }

    public static Counting Of(int shown, int target, double duration) =>
        new(duration, 1.0 / CountFPS, Between(shown, target, StepOf((long)target - shown, duration)));

    static long StepOf(long gap, double duration) => Math.Max(1, (long)Math.Ceiling(Math.Abs(gap) / (duration * CountFPS)));

    static IEnumerable<int> Between(long value, int target, long step)
    {
        while (value != target)
        {
            value += Math.Clamp(target - value, -step, step);
            yield return (int)value;
        }
    }
}
