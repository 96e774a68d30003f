namespace Talar.Client.Tables;

/// <summary>The time left of a turn, as a snapshot gives it.</summary>
readonly record struct TurnClock(double Seconds, float Fill)
{
    const double UsualTurn = 10;
    const float Drain = 0.01f;

    public string Text => Seconds.ToText();

    /// <param name="tooShort">A full turn of this many seconds or fewer counts as ten.</param>
    public static TurnClock Of(double timer, double max_timer, double tooShort = 0)
    {
        var seconds = Math.Max(0, timer);
        return new TurnClock(seconds, (float)(seconds / (max_timer > tooShort ? max_timer : UsualTurn)));
    }

    /// <summary>What a ring or bar loses in one fixed step between snapshots. A full or empty one loses nothing.</summary>
    public static float DrainOf(float fill, double secondsLeft) =>
        fill is <= 0 or >= 1 ? 0 : secondsLeft > 0.2 ? (float)(Drain * fill / secondsLeft) : Drain;
}
