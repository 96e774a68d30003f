using Talar.Client.Tables;

namespace Talar.Rig;

/// <summary>What a player does at the Shelem table.</summary>
static class ShelemHands
{
    extension(Player player)
    {
        public BidPanel BidPanel => player.Get<Bidding>().points_panel;

        public GroundPanel Ground => player.Get<GroundExchange>().rad_cards;

        public TrumpPanel SuitChoice => player.Get<shelemConnection>().hokm_panel;

        public string[] RaisedCards => [.. player.Shown<cardScript>().Where(card => card.chossen).Select(card => card.card_adad)];

        /// <summary>The cards that the hakem chooses from, hand first.</summary>
        public List<cardScript> HandAndGround => [.. player.Table.hand.Array_cards_btn, .. player.Ground.Array_cards_ground_btn];

        /// <summary>Waits for the turn to bid, and outbids everybody with the all-tricks bid.</summary>
        public void BidShelem()
        {
            var panel = player.BidPanel;
            player.Until(() => panel.Visible);
            player.Tap(panel.shelem_with_joker_btn.Visible ? panel.shelem_with_joker_btn : panel.shelem_without_joker_btn);
            player.Until(() => player.Ground.Visible);
        }

        /// <summary>Picks as many cards as the ground holds, the lowest in rank; never a joker.</summary>
        public void PickDiscards() => player.TapCards(player.HandAndGround
            .Select(card => int.Parse(card.card_adad, null))
            .OrderBy(code => code > 90 ? code : code % 20)
            .Take(player.Ground.Array_cards_ground_btn.Count()));

        /// <summary>Sends the chosen cards, and waits for the new hand and the lead.</summary>
        public void LayAside()
        {
            player.Tap(player.Ground.send);
            player.Until(() => !player.Ground.Visible);
            player.Until(() => player.HasTurn && !player.Table.hand.IsDealing);
        }
    }
}
