/*
 * Gives meaning to the raw fields of a Shelem step. Field 0 selects the nested type in Read, and
 * each type has its own positions for the rest. Fields beyond the first are read on access, so a
 * short record throws when Playback shows it.
 */
namespace Talar.Client.Spectate;

/// <summary>One step of a Shelem hand: the bidding, the ground, a trick or the final count.</summary>
abstract class ShelemRecord(ReplayRecord fields)
{
    public const int GameField = 1;

    ReplayRecord Fields => fields;

    public static ShelemRecord Read(ReplayRecord fields) => fields.Text(0) switch
    {
        "0" => new Bids(fields),
        "1" => new Ground(fields),
        "3" => new HandEnd(fields),
        _ => new Trick(fields),
    };

    /// <summary>
    /// Seats 1 to 4 have fields 3 to 6.
    /// </summary>
    public int[] Hand(int seat) => Fields.Cards(2 + seat);

    /// <summary>
    /// The calls start at field 7, after the hands; a record of seven fields or fewer has none.
    /// </summary>
    public sealed class Bids(ReplayRecord fields) : ShelemRecord(fields)
    {
        public int FirstBidder => Fields.Int(2);

        /// <summary>In the order they were made, in the server's own words.</summary>
        public IEnumerable<string> Calls => Enumerable.Range(0, Fields.Count).Skip(7).Select(Fields.Text);
    }

    public sealed class Ground(ReplayRecord fields) : ShelemRecord(fields)
    {
        public int Declarer => Fields.OneOfFour(2);

        public int[] Taken => Fields.Cards(7);

        public int[] PutBack => Fields.Cards(8);
    }

    /// <summary>
    /// This record carries match totals alone, so the points of the hand are given as "0".
    /// </summary>
    public sealed class HandEnd(ReplayRecord fields) : ShelemRecord(fields)
    {
        public Score FirstTeam => new("0", Fields.Text(2));

        public Score SecondTeam => new("0", Fields.Text(3));
    }

    public sealed class Trick(ReplayRecord fields) : ShelemRecord(fields), ITrickRecord
    {
        public int Leader => Fields.OneOfFour(2);

        public Score FirstTeam => Fields.Score(11, 12);

        public Score SecondTeam => Fields.Score(13, 14);

        public int TrumpSuit => Fields.OneOfFour(15);

        public string EndPoint => Fields.Text(16);

        /// <summary>
        /// Seats 1 to 4 have fields 7 to 10, just before the scores.
        /// </summary>
        public int CardOf(int seat) => Fields.Int(6 + seat);
    }
}
