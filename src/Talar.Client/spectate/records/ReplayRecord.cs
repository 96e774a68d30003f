namespace Talar.Client.Spectate;

/// <summary>
/// The fields of one step of a recorded match. A field is read only when it is shown, so a damaged record plays up to its
/// damage and then fails with a <see cref="ReplyException"/>.
/// </summary>
sealed class ReplayRecord(string[] fields)
{
    public int Count => fields.Length;

    public string Text(int index) => index < fields.Length ? fields[index] : throw new ReplyException("a replay record is too short");

    public int Int(int index) => Text(index).ToInt();

    /// <summary>A seat or a trump suit; 0 when the field names none of the four.</summary>
    public int OneOfFour(int index) => Text(index) is "1" or "2" or "3" or "4" ? Int(index) : 0;

    /// <summary>Card codes, with 0 for an empty place.</summary>
    public int[] Cards(int index) => [.. Text(index).Split('-', StringSplitOptions.RemoveEmptyEntries).Select(Numbers.ToInt)];

    public Score Score(int points, int total) => new(Text(points), Text(total));
}
