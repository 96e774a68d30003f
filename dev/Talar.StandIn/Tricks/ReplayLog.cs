namespace Talar.StandIn;

/// <summary>The replay records of a match, in the order of play.</summary>
sealed class ReplayLog
{
    /// <summary>The replay player drops the records of any later hand.</summary>
    public const int MostHands = 20;

    readonly List<string[]> records = [];

    public IReadOnlyList<string[]> Records => records;

    /// <summary>Each field is a number, a text, or an array of cards.</summary>
    public void Add(IEnumerable<object> fields) =>
        records.Add([.. fields.Select(field => field is int[] cards ? string.Join('-', cards) : $"{field}")]);
}
