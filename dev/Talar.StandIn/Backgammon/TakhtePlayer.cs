namespace Talar.StandIn;

/// <summary>What a match knows of one seat.</summary>
sealed class TakhtePlayer(Seat seat)
{
    public Seat Seat => seat;

    public Side Side { get; set; } = Side.Opening;

    public int Score { get; set; }

    public bool RollsAutomatically { get; set; }

    /// <summary>0 until it is rolled.</summary>
    public int OpeningDie { get; set; }

    /// <summary>Four entries in the order rolled, of which those played are 0.</summary>
    public int[] Dice { get; set; } = new int[4];

    /// <summary>The points on which this player hit in the current turn.</summary>
    public List<int> Hits { get; } = [];

    public void EndTurn()
    {
        Array.Clear(Dice);
        Hits.Clear();
    }

    /// <summary>This seat's share of the snapshot.</summary>
    public Dictionary<string, object?> Fields(Accounts accounts)
    {
        var n = seat.Number;
        return new()
        {
            [$"user{n}"] = seat.Player?.Id ?? "",
            [$"user{n}_name"] = seat.Player?.Name ?? "",
            [$"seat{n}_img"] = seat.Player is null ? "" : accounts.PictureUrl(seat.Player),
            [$"online_{n}"] = seat.IsOnline,
            [$"red{n}"] = seat.VotesToEnd,
            [$"auto_role_{n}"] = RollsAutomatically,
            [$"points_{n}"] = Score,
            [$"user{n}_dice_first"] = OpeningDie,
            [$"user{n}_dice"] = Dice,
            [$"user{n}_checkers"] = Side.ToList(),
            [$"kick{n}1"] = Hits.ElementAtOrDefault(0),
            [$"kick{n}2"] = Hits.ElementAtOrDefault(1),
        };
    }
}
