namespace Talar.StandIn;

enum Trump
{
    None,
    Hearts,
    Spades,
    Diamonds,
    Clubs,

    /// <summary>No trump suit, and the lowest card wins: the two is best, the ace worst.</summary>
    Naras,

    /// <summary>No trump suit, and the highest card wins.</summary>
    Saras,

    /// <summary>As naras, but the ace counts as one and so is best.</summary>
    AceNaras,
}

static class Trumps
{
    /// <summary>How a card fares in a trick of the led suit; 0 for one that cannot take it.</summary>
    public static int Strength(this Trump trump, int card, int ledSuit)
    {
        var (suit, rank) = (Cards.Suit(card), Cards.Rank(card));
        return trump switch
        {
            _ when trump == OfSuit(suit) => Cards.Ace + rank,
            _ when suit != ledSuit => 0,
            Trump.AceNaras when rank == Cards.Ace => Cards.Ace,
            Trump.Naras or Trump.AceNaras => Cards.Ace + 1 - rank,
            _ => rank,
        };
    }

    /// <summary>The longest suit of the first five cards, unless they are all high or all low and the room allows a mode for that.</summary>
    public static Trump BestFor(IReadOnlyList<int> cards, bool modesAllowed)
    {
        if (modesAllowed)
        {
            foreach (var mode in (Trump[])[Trump.Saras, Trump.Naras, Trump.AceNaras])
            {
                if (cards.Average(card => mode.Strength(card, Cards.Suit(card))) >= (mode == Trump.Saras ? 11 : 10))
                {
                    return mode;
                }
            }
        }

        return OfSuit(cards.GroupBy(Cards.Suit).MaxBy(suit => (suit.Count(), suit.Sum(Cards.Rank)))!.Key);
    }

    static Trump OfSuit(int suit) => Trump.Hearts + suit;
}
