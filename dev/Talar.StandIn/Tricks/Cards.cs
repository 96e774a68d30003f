namespace Talar.StandIn;

/// <summary>A card is suit × 20 + rank: hearts, spades, diamonds and clubs from 0, ranks from 2 to the ace's 14. 0 is no card.</summary>
static class Cards
{
    public const int Ace = 14;

    public static int Suit(int card) => card / 20;

    public static int Rank(int card) => card % 20;

    /// <summary>Whether a player has chosen that many different cards, all their own.</summary>
    public static bool IsChoice(int[] chosen, int count, IEnumerable<int> held) =>
        chosen.Length == count && chosen.Intersect(held).Count() == count;

    public static int[] Shuffled(Random random, params int[] jokers)
    {
        int[] deck = [.. from suit in Enumerable.Range(0, 4) from rank in Enumerable.Range(2, 13) select (suit * 20) + rank, .. jokers];
        random.Shuffle(deck);
        return deck;
    }
}
