namespace Talar.Client.Tables;

/// <summary>What sets one game's room rows apart.</summary>
/// <param name="Kind">The game, as the server names it.</param>
/// <param name="Game">The game's number, which gives the row its colour.</param>
/// <param name="Tap">The row's operation that a tap runs.</param>
/// <param name="Rules">Words the options of a listed room that are this game's own. Null stands for one that is not understood.</param>
sealed record RoomTemplate(string Kind, int Game, Action<roomBtn> Tap, Func<Reply, string?[]> Rules, int Seats = 4)
{
    /// <summary>Words an option that is 1 or 0.</summary>
    public static string? Flag(int value, string on, string off) => value switch
    {
        1 => on,
        0 => off,
        _ => null,
    };
}
