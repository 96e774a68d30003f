namespace Talar.Client.Tables;

/// <summary>One partnership's scores in this hand and in the match, as the server writes them.</summary>
sealed record TeamPoints(string Hand, string Match)
{
    /// <summary>Seats 1 and 3 first, then seats 2 and 4.</summary>
    public static TeamPoints[] ReadBoth(Reply snapshot) =>
        [new(snapshot.Text("team1"), snapshot.Text("team1_all")), new(snapshot.Text("team2"), snapshot.Text("team2_all"))];
}
