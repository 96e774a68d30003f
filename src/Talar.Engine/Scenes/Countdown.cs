namespace Talar.Engine;

/// <summary>Seconds that a screen counts down by its frames. One that lands on exactly 0 has run out.</summary>
public sealed class Countdown(double seconds)
{
    /// <summary>Frame times do not add up exactly: twelve sixtieths must still make a fifth.</summary>
    public const double Tolerance = 1e-7;

    public double Left { get; set; } = seconds;

    public bool RanOut => Left <= Tolerance;

    /// <summary>Counts down and tells whether the time has run out, now or earlier.</summary>
    public bool Tick(double elapsed)
    {
        Left = Math.Max(0, Left - elapsed);
        return RanOut;
    }
}
