namespace Talar.Client.Backgammon;

/// <summary>The lists of a table snapshot. One of the wrong length is refused, so that the position keeps its shape.</summary>
static class SnapshotLists
{
    public static int[] Board(this Reply snapshot, string field) => Read(snapshot, field, Position.Places);

    public static int[] Dice(this Reply snapshot, string field) => Read(snapshot, field, Position.DiceEntries);

    static int[] Read(Reply snapshot, string field, int length) => snapshot.Entries(field) is var entries && entries.Length == length
        ? Array.ConvertAll(entries, Numbers.ToInt)
        : throw new ReplyException($"field '{field}' does not have {length.ToText()} entries");
}
