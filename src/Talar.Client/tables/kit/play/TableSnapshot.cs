namespace Talar.Client.Tables;

/// <summary>What the snapshots of all card tables have in common. Arrays are by seat, from 0.</summary>
/// <param name="nobat">The seat whose turn it is.</param>
/// <param name="play_shod">The current trick, "0" for a seat that has not played to it.</param>
/// <param name="num_dast">The server's count of tricks, which each game starts differently.</param>
sealed record TableSnapshot(int nobat, int[] online, int[] red, int is_hakem, string[] play_shod, int num_dast)
{
    public bool HasWholeTrick => play_shod.Length == Seats.Count;

    public bool TrickComplete => Seats.All.All(HasPlayed);

    /// <param name="number">Reads a field as strictly, or as leniently, as the game does.</param>
    public static TableSnapshot Read(Reply reply, Func<string, int> number) => new(
        number("nobat"),
        Seats.Each(seat => number($"online{seat}")),
        Seats.Each(seat => number($"red{seat}")),
        number("is_hakem"),
        reply.Entries("play_shod"),
        number("num_dast"));

    public string CardOf(int seat) =>
        play_shod.ElementAtOrDefault(seat - 1) ?? throw new ReplyException("field 'play_shod' is too short for a trick");

    public bool HasPlayed(int seat) => CardOf(seat) != "0";

    /// <summary>Where tricks are counted from 0, whoever has played to this one has given up one card more than that count.</summary>
    public bool HandIsOutOfStep(int seat, int emptySlots) => HasPlayed(seat) && emptySlots != num_dast + 1;
}
