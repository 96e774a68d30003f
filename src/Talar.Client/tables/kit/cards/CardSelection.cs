namespace Talar.Client.Tables;

/// <summary>The cards that a player has picked for Shelem's ground or Bidel's pass. A picked card stands out of its row.</summary>
/// <param name="lift">How far a picked card moves out.</param>
/// <param name="alongAngle">It moves along its angle on the fan, rather than straight up.</param>
sealed class CardSelection(float lift = 100, bool alongAngle = true)
{
    const string Free = "0";

    /// <summary>One code for each picked card, and "0" in a free slot. There are no slots until <see cref="Reset"/>.</summary>
    public string[] Array_cards_ground_btn_hazf { get; private set; } = [];

    /// <summary>The slots as the server wants them.</summary>
    public string Joined => string.Join(',', Array_cards_ground_btn_hazf);

    public int Picked => Array_cards_ground_btn_hazf.Count(slot => slot != Free);

    public void Reset(int slots) => Array_cards_ground_btn_hazf = [.. Enumerable.Repeat(Free, slots)];

    /// <summary>Frees the slots of cards that the player no longer holds.</summary>
    public void KeepOnly(IEnumerable<cardScript> held) =>
        Array_cards_ground_btn_hazf = [.. Array_cards_ground_btn_hazf.Select(slot => held.Any(card => card.card_adad == slot) ? slot : Free)];

    /// <summary>Picks a card while a slot is free, or puts a picked one back.</summary>
    public void Toggle(cardScript card)
    {
        var slots = Array_cards_ground_btn_hazf;
        if (Array.IndexOf(slots, card.card_adad) is >= 0 and var held)
        {
            slots[held] = Free;
        }
        else if (Array.IndexOf(slots, Free) is >= 0 and var free)
        {
            slots[free] = card.card_adad;
        }

        Refresh(card);
    }

    /// <summary>Raises or lowers a card to match the slots, as a card that has been laid anew needs.</summary>
    public void Refresh(cardScript card) => Raise(card, Array_cards_ground_btn_hazf.Contains(card.card_adad));

    public void Raise(cardScript card, bool raised)
    {
        if (card.chossen != raised)
        {
            var (sin, cos) = MathF.SinCos(alongAngle ? card.angle : 0);
            card.chossen = raised;
            card.SlideTo(raised ? card.Home + new SKPoint(lift * sin, -lift * cos) : card.Home, 0.15);
        }
    }
}
