namespace Talar.StandIn;

/// <summary>The bidding of one Shelem hand. Seats are 1 to 4.</summary>
sealed class Auction(int firstBidder, int allTricks)
{
    public const int Pass = 210;
    public const int LowestBid = 100;
    public const int Step = 5;

    readonly int[] bids = new int[4];
    readonly List<int> calls = [];

    public int FirstBidder { get; } = firstBidder;

    /// <summary>The seat to bid, or 0 once the bidding is over.</summary>
    public int Turn { get; private set; } = firstBidder;

    public int Highest { get; private set; }

    /// <summary>The seat that made the highest bid, or 0 before any bid.</summary>
    public int Leader { get; private set; }

    public int NextBid => Math.Max(LowestBid, Highest + Step);

    /// <summary>Every call in table order from the first bidder; a seat that is already out passes again.</summary>
    public IReadOnlyList<int> Calls => calls;

    /// <summary>The seat's latest call, or 0 before its first.</summary>
    public int BidOf(int seat) => bids[seat - 1];

    public bool Allows(int seat, int bid) => seat == Turn && (bid == Pass || (bid >= NextBid && bid <= allTricks && bid % Step == 0));

    public void Call(int bid)
    {
        bids[Turn - 1] = bid;
        calls.Add(bid);
        if (bid != Pass)
        {
            (Highest, Leader) = (bid, Turn);
        }

        var oneSeatLeft = bids.Count(call => call == Pass) == 3;
        if (bid == allTricks || (oneSeatLeft && Leader != 0))
        {
            Turn = 0;
            return;
        }

        for (Turn = CardSeats.Next(Turn); BidOf(Turn) == Pass; Turn = CardSeats.Next(Turn))
        {
            calls.Add(Pass);
        }

        if (oneSeatLeft)
        {
            Call(LowestBid);
        }
    }
}
