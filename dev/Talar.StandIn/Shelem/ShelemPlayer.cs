namespace Talar.StandIn;

/// <summary>The computer's choices in Shelem. It knows its own cards and the table, nothing more.</summary>
static class ShelemPlayer
{
    /// <summary>Raises by one step for as long as the cards, with an ordinary partner and ground, should make it.</summary>
    public static int Bid(IReadOnlyList<int> hand, Auction auction, int seat, ShelemRules rules)
    {
        var suit = LongSuit(hand);
        var strength = hand.Sum(card =>
            ShelemRules.IsJoker(card) ? 26
            : (Cards.Suit(card) == suit ? 7 : 0) + Cards.Rank(card) switch { Cards.Ace => 11, 13 => 5, 12 => 2, _ => 0 });
        var limit = Math.Min((rules.Jokers ? 72 : 62) + strength, rules.AllPoints - 25);
        var partnerLeads = auction.Leader != 0 && CardSeats.Team(auction.Leader) == CardSeats.Team(seat);
        return auction.NextBid <= limit - (partnerLeads ? 20 : 0) ? auction.NextBid : Auction.Pass;
    }

    /// <summary>Keeps trumps and aces, empties short suits, and banks the fives and tens that could be lost.</summary>
    public static int[] Discards(IReadOnlyList<int> cards)
    {
        var suit = LongSuit(cards);
        return [.. cards.OrderBy(Worth).Take(cards.Count - ShelemRules.HandSize)];

        int Worth(int card) =>
            ShelemRules.IsJoker(card) || Cards.Suit(card) == suit ? 100 + card
            : Cards.Rank(card) == Cards.Ace ? 90
            : (4 * cards.Count(other => Cards.Suit(other) == Cards.Suit(card))) + Cards.Rank(card) - ShelemRules.CardPoints(card);
    }

    public static int LongSuit(IEnumerable<int> cards) => cards
        .Where(card => !ShelemRules.IsJoker(card))
        .GroupBy(Cards.Suit)
        .MaxBy(suit => (suit.Count(), suit.Sum(Cards.Rank)))!.Key;

    /// <summary>The first lead, which makes the trump.</summary>
    public static int OpeningLead(IReadOnlyList<int> hand)
    {
        var suit = LongSuit(hand);
        return hand.Contains(ShelemRules.ColourJoker) ? ShelemRules.ColourJoker : hand.Where(card => Cards.Suit(card) == suit).Max();
    }

    /// <summary>A five or a ten for a trick that the partner is sure of; null when there is none to spare.</summary>
    public static int? Gift(IReadOnlyList<int> legal) => legal
        .Where(card => !ShelemRules.IsJoker(card) && Cards.Rank(card) is 5 or 10)
        .Select(card => (int?)card)
        .MaxBy(card => Cards.Rank(card!.Value));
}
