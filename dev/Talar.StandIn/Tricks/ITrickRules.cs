namespace Talar.StandIn;

/// <summary>What differs between trick-taking games once the cards are being played.</summary>
interface ITrickRules
{
    /// <summary>The suit that a card follows.</summary>
    int SuitOf(int card) => Cards.Suit(card);

    /// <summary>Narrows the cards that following suit allows; never to none.</summary>
    IReadOnlyList<int> Restrict(IReadOnlyList<int> playable) => playable;

    /// <summary>The strongest card takes the trick.</summary>
    int Strength(int card, int ledSuit);

    /// <summary>The computer's card, also for a person whose time is up.</summary>
    int Choose(int seat, IReadOnlyList<int> legal);

    /// <summary>Called before the snapshot that shows the card. False holds the trick until <see cref="TrickPlay.PassTurn"/>.</summary>
    bool CardPlayed(int seat, int card) => true;

    /// <summary>The trick has been shown and cleared away. Score it, then have its winner lead or end the hand.</summary>
    void TrickTaken(Trick trick);
}
