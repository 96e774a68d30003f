using Talar.Client.Tables;

namespace Talar.Rig;

/// <summary>What a player does at a card table.</summary>
static class TableHands
{
    extension(Player player)
    {
        public CardTable Table => player.Get<CardTable>();

        /// <summary>The codes of the cards in the player's fan, from left to right.</summary>
        public int[] Cards => [.. player.Table.hand.Array_cards_btn.Select(card => int.Parse(card.card_adad, null))];

        /// <summary>The player's own clock is running.</summary>
        public bool HasTurn => player.Table.view.seats[0].clock.Visible;

        /// <summary>A verdict is up, at any table: backgammon shows the same panels.</summary>
        public bool GameIsOver => player.Get<WinLosePanel>() is var ending
            && (ending.end_win_game_win.ShowsSheet || ending.end_win_game_lose.Visible || ending.endgamepanel.Visible);

        /// <summary>A card of the hand, or of Shelem's ground while that is offered.</summary>
        public cardScript Card(int code) => player.Table.hand.Array_cards_btn
            .Concat(player.Shown<GroundPanel>().SelectMany(ground => ground.Array_cards_ground_btn))
            .Single(card => card.card_adad == $"{code}");

        /// <summary>Taps cards, and lets each finish its slide.</summary>
        public void TapCards(params IEnumerable<int> codes)
        {
            foreach (var code in codes)
            {
                player.Tap(player.Card(code));
                player.Wait(0.2);
            }
        }

        /// <summary>Takes a seat, gets ready, and waits until the game has begun.</summary>
        public Player SitAndStart(int seat = 1)
        {
            var panel = player.Table.seatPanel.view;
            player.Until(() => panel.users_num.Text != "");
            player.Tap(panel.seat_btn[seat - 1]);
            player.Until(() => panel.ready_btn.Visible);
            player.Tap(panel.ready_btn);
            player.Until(() => player.Table.players.IsSeated, within: 60);
            return player;
        }

        /// <summary>Sends the first quick phrase and an emoji, with a stop of the tour at each picker.</summary>
        public void SendPhraseAndEmoji(TableKit kit, int emoji)
        {
            player.Tap(kit.chat.pre_messages_btn);
            player.Look("phrases");
            player.Tap(player.Shown<quick_message_send>()[0]);
            player.Tap(kit.emoji.emoji_open_btn);
            player.Look("emoji");
            player.Tap(player.Shown<Picture>().First(picture => picture.Sprite == Client.Art.EmojiArt.Picture(emoji)));
        }

        /// <summary>Taps one card after another, as a beginner might, until the server takes one or the turn has gone.</summary>
        public void PlayAnyCard()
        {
            var hand = player.Table.hand;
            foreach (var card in hand.Array_cards_btn.Reverse().ToList())
            {
                if (card.IsShown && player.PointOn(card) is { } point)
                {
                    player.TapAt(point);
                    player.Lab.Step();
                }

                if (!card.IsShown)
                {
                    break;
                }
            }

            player.Lab.Step();
        }
    }
}
