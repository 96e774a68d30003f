namespace Talar.StandIn;

/// <summary>One match of a war. The first clan holds seats 1 and 3.</summary>
sealed class WarMatch(string id, IReadOnlyList<Account> players)
{
    public string Id => id;

    public IReadOnlyList<Account> Players => players;

    /// <summary>The penalty points by seat; null until the match has been played.</summary>
    public IReadOnlyList<int>? Scores { get; set; }

    /// <summary>0 or 1: the clan whose pair took fewer penalty points; null for a draw, and before the end.</summary>
    public int? Victor => Scores is [var a, var b, var c, var d] && a + c != b + d ? (a + c < b + d ? 0 : 1) : null;

    public object RecordFor(Account reader)
    {
        var mine = players.Contains(reader);
        var record = Payload.Merge(new { id, status = Scores is not null, mine, can_i_play = mine });
        for (var seat = 1; seat <= players.Count; seat++)
        {
            (record[$"user{seat}"], record[$"user{seat}_points"]) = (players[seat - 1].Name, Scores?[seat - 1] ?? 0);
        }

        return record;
    }
}

/// <summary>Two clans paired off into matches, so that every member of both plays at least once.</summary>
sealed class ClanWar
{
    public const int PointsForWin = 50;

    readonly double endsAt;

    public ClanWar(int number, Clan first, Clan second, double endsAt)
    {
        (Sides, this.endsAt) = ([first, second], endsAt);
        Matches = [.. Enumerable.Range(0, (Sides.Max(clan => clan.Members.Count) + 1) / 2).Select(round => new WarMatch(
            $"{number}-{round + 1}",
            [Pick(first, 2 * round), Pick(second, 2 * round), Pick(first, (2 * round) + 1), Pick(second, (2 * round) + 1)]))];

        static Account Pick(Clan clan, int turn) => clan.Members[turn % clan.Members.Count].Account;
    }

    public IReadOnlyList<Clan> Sides { get; }

    public IReadOnlyList<WarMatch> Matches { get; }

    /// <summary>The clan that is ahead, if one is.</summary>
    public Clan? Leader => PointsOf(0) == PointsOf(1) ? null : Sides[PointsOf(0) > PointsOf(1) ? 0 : 1];

    public void Score(WarMatch match, IReadOnlyList<int> scores)
    {
        match.Scores = scores;
        var victors = match.Victor is { } side ? match.Players.Select(Sides[side].MemberOf).OfType<ClanMember>() : [];
        foreach (var member in victors)
        {
            member.Wins++;
            member.Points += PointsForWin / 2;
        }
    }

    public object RecordFor(Account reader, double now) => new
    {
        status = 2,
        rooms = Matches.OrderByDescending(match => match.Players.Contains(reader)).Select(match => match.RecordFor(reader)),
        clan1_name = Sides[0].Name,
        clan2_name = Sides[1].Name,
        clan1_points = PointsOf(0),
        clan2_points = PointsOf(1),
        diff = Math.Round(endsAt - now, 3),
    };

    int PointsOf(int side) => PointsForWin * Matches.Count(match => match.Victor == side);
}
