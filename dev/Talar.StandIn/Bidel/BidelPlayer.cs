namespace Talar.StandIn;

/// <summary>The computer's choices in Bidel: it stays under the trick where it can, and sheds its dangerous cards where it may.</summary>
static class BidelPlayer
{
    public static int[] CardsToPass(IReadOnlyList<int> hand) => [.. hand.OrderByDescending(Danger).Take(BidelRules.CardsPassed)];

    /// <param name="winningCard">The card that holds the trick so far; 0 when leading.</param>
    public static int Choose(IReadOnlyList<int> legal, int winningCard, bool lastToPlay)
    {
        if (winningCard == 0)
        {
            return legal.MinBy(Danger);
        }

        var losers = legal.Where(card => Cards.Suit(card) != Cards.Suit(winningCard) || card < winningCard).ToList();
        if (losers.Count > 0)
        {
            return losers.MaxBy(Danger);
        }

        // The last player takes the trick whatever they play, and may as well be rid of a high card.
        return lastToPlay ? legal.MaxBy(card => (card != BidelRules.QueenOfSpades, card)) : legal.MinBy(Danger);
    }

    static int Danger(int card) => card switch
    {
        BidelRules.QueenOfSpades => 40,
        BidelRules.QueenOfSpades + 1 or BidelRules.QueenOfSpades + 2 => card,
        _ => Cards.Rank(card) + (BidelRules.IsHeart(card) ? 3 : 0),
    };
}
