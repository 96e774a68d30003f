namespace Talar.Client.Backgammon;

/// <summary>
/// One checker moved with one die. Places are numbered as taps and "move_checker" number them: the player runs from
/// point 1 to point 24, then into the <see cref="Tray"/>, and comes back in from the <see cref="Bar"/>.
/// </summary>
readonly record struct Step(int From, int To)
{
    public const int LastEntry = 6;
    public const int HomeStart = 19;
    public const int LastPoint = 24;
    public const int Tray = 25;
    public const int Bar = 26;

    public bool IsEntry => From == Bar;

    public int Distance => IsEntry ? To : To - From;

    /// <summary>Where a die carries a checker; anything past the last point is the tray.</summary>
    public static Step With(int from, int die) => new(from, Math.Min(from == Bar ? die : from + die, Tray));
}
