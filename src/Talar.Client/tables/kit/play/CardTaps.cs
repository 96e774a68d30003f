namespace Talar.Client.Tables;

/// <summary>What a tap on a card means in Shelem and Bidel: a pick while cards are being exchanged, and otherwise a move.</summary>
/// <param name="request">The event that plays a card.</param>
sealed class CardTaps(CardTable table, string request, Action<cardScript> pick)
{
    /// <summary>The seat whose turn it is.</summary>
    public int nobat_all { get; set; }

    /// <summary>Cards are being chosen for the ground or the pass.</summary>
    public bool back_ground { get; set; }

    public bool IsMyTurn => table.players.IsMine(nobat_all);

    public void PickOrPlay(cardScript card)
    {
        if (back_ground)
        {
            pick(card);
        }
        else
        {
            play_card(card.card_adad);
        }
    }

    void play_card(string card_value)
    {
        if (IsMyTurn)
        {
            table.SendCard(request, card_value);
        }
    }
}
