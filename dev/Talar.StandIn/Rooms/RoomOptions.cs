/*
 * Holds the settings a create request may carry, with defaults for those it omits.
 */
namespace Talar.StandIn;

/// <summary>The options that rooms of every game have.</summary>
sealed record RoomOptions(int TurnSeconds = 15, bool Chat = true, bool Emoji = true, int MinLevel = 0)
{
    public static IReadOnlyList<int> TurnTimes { get; } = [15, 20, 30];

    /// <summary>
    /// "time" is an index into the turn times, from 0 to 2: 1 gives 20 seconds.
    /// </summary>
    public static RoomOptions Read(Request request) => new(
        TurnTimes[request.Has("time") ? request.Int("time") : 0],
        request.TextOr("chat", "1") == "1",
        request.TextOr("emoji", "1") == "1",
        request.Has("level") ? request.Int("level") : 0);
}
