/*
 * Plays the deal demo: dast_dadan slides the cards from the deck into the fan, pausing as
 * DealRhythm says, then lays the same cards again in order and fades the deck. Lay serves both
 * passes, placing a card by its index in the fan.
 */
using Talar.Client.Tables;

namespace Talar.Client.Community;

/// <summary>The deal demo: a fixed hand arrives in the rhythm of a real Hokm deal, and is then sorted.</summary>
sealed class help : Screen
{
    static readonly string[] Array_cards_str = ["9", "22", "4", "13", "7", "2", "11", "6", "12", "3", "10", "5", "8"];
    static readonly Fan Fan = new(RotateAngleing: 5.3f, Scale: 0.95f) { Pivot = new(0.5f, 1.5f), _centre = new(Felt.Width / 2, 590) };

    internal readonly DealDemoLayout view = new();

    protected override bool Online => false;

    protected override void Start()
    {
        Show(view);
        Run(dast_dadan);
    }

    async Task dast_dadan()
    {
        var count = Array_cards_str.Length;
        foreach (var (place, code) in Array_cards_str.Index())
        {
            var card = Lay(code, place);
            card.Offset = DealDemoLayout.FromDeck;
            card.SlideTo(card.Home, 0.2);
            // Takes the number of cards dealt so far; a pause of 0 or less is skipped, so the next
            // card leaves at once.
            if (DealRhythm.Hokm.PauseAfter(place + 1, count) is > 0 and var pause)
            {
                await Wait(pause);
            }
        }

        // The dealt cards go first, or the sorted ones would join them in the same panel.
        view.main_page.Clear();
        // ToInt orders the codes as numbers; as text, "10" would come before "2".
        foreach (var (place, code) in Array_cards_str.OrderBy(Numbers.ToInt).Index())
        {
            Lay(code, place);
        }

        await Wait(2);
        view.deck.FadeTo(0, 0.4);
    }

    cardScript Lay(string code, int place)
    {
        var card = new cardScript(code, Fan.Scale);
        view.main_page.Add(card);
        Fan.Lay(card, place, Array_cards_str.Length);
        return card;
    }
}
