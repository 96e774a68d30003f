using Talar.Client.Tables;

namespace Talar.Bench;

static class Matches
{
    extension(Player player)
    {
        /// <summary>From the home screen to the first lead of a Hokm match, with thirteen cards in the fan.</summary>
        public Player DealHokm() => player.EnterLobby(1).CreateRoom().SitAndStart().NameTrump();

        public Player NameTrump()
        {
            player.Until(() => player.Get<roomConnection>().hokm_panel.Visible || player.Cards.Length == 13);
            player.Wait(0.5);
            if (player.Get<roomConnection>().hokm_panel.Visible)
            {
                player.Tap(player.Shown<cardScript>().Last(card => card.card_adad == "1"));
            }

            player.Until(() => player.Cards.Length == 13 && player.HasTurn);
            player.Wait(2);
            return player;
        }
    }
}
