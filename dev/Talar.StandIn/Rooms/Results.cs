namespace Talar.StandIn;

/// <summary>How a match ended.</summary>
/// <param name="Winners">The winning seats.</param>
/// <param name="Scores">The final score of each side: two for partnerships, else one a seat.</param>
/// <param name="Records">The replay records in the order of play, each as its fields.</param>
sealed record Outcome(IReadOnlyList<int> Winners, IReadOnlyList<int> Scores, IReadOnlyList<string[]> Records)
{
    /// <summary>Added to "end_game".</summary>
    public object EndFields { get; init; } = new { };
}

sealed record FinishedMatch(string Id, GameKind Kind, string RoomName, IReadOnlyList<Account> Players, Outcome Outcome);

/// <summary>Awards the points of finished matches and keeps the latest ones for replays.</summary>
sealed class Results
{
    /// <summary>The amount that the win panel counts up to.</summary>
    public const int WinnerXp = 10;

    const int WinnerPoints = 30;
    const int LoserPoints = 5;
    const int MostKept = 200;

    readonly List<FinishedMatch> matches = [];
    int lastId = 4820;

    public event Action<FinishedMatch>? Finished;

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<FinishedMatch> Matches => matches;

    public void Record(Room room, Outcome outcome)
    {
        foreach (var seat in room.Seats)
        {
            Award(seat.Player!, room.Kind.Game, won: outcome.Winners.Contains(seat.Number) && !seat.Abandoned);
        }

        if (matches.Count == MostKept)
        {
            matches.RemoveAt(0);
        }

        matches.Add(new FinishedMatch($"{++lastId}", room.Kind, room.Name, [.. room.Seats.Select(seat => seat.Player!)], outcome));
        Finished?.Invoke(matches[^1]);
    }

    static void Award(Account player, Game game, bool won)
    {
        var standing = player[game];
        standing.Points += won ? WinnerPoints : LoserPoints;
        standing.Weekly += won ? WinnerPoints : LoserPoints;
        if (won)
        {
            standing.Wins++;
            player.AddXp(WinnerXp);
        }
        else
        {
            standing.Losses++;
        }
    }
}
