using Talar.Client.Community;
using Talar.Client.Tables;

namespace Talar.Rig;

/// <summary>What a player does at the two Bidel tables.</summary>
static class BidelHands
{
    extension(Player player)
    {
        public BidelPlay Bidel => player.Get<BidelPlay>();

        public bool MayPass => player.Bidel.passPanel.rad_cards.IsShown && !player.Table.hand.IsDealing;

        public bool MayPlay => player.HasTurn && player.Bidel.taps is { back_ground: false, IsMyTurn: true };

        /// <summary>From the home screen, founds a clan, starts a war and joins its first match.</summary>
        public void GoToWar()
        {
            player.FoundClan("Aces");
            player.Tap("CLANWAR");
            player.Wait(0.3);
            player.Tap("WARSTART");
            player.Until(() => player.Shown<wargames>().Count > 0);
            player.Tap("WARPLAY");
            player.UntilOn("room-bidel-match");
        }

        /// <summary>Passes the three rightmost cards and plays whatever is accepted, until something holds or the match is over.</summary>
        public void PlayBidelUntil(Func<bool> done)
        {
            while (true)
            {
                player.Until(() => done() || player.GameIsOver || player.MayPass || player.MayPlay, within: 60);
                if (done() || player.GameIsOver)
                {
                    return;
                }

                if (player.MayPass)
                {
                    player.TapCards(player.Cards[^3..]);
                    player.Tap(player.Bidel.passPanel.rad_cards);
                    player.Until(() => !player.MayPass, within: 1);
                }
                else
                {
                    player.PlayAnyCard();
                }
            }
        }
    }
}
