using Talar.Client.Backgammon;
using Talar.Client.Tables;

namespace Talar.Tests.Robustness;

/// <summary>Plays at any of the tables by taps, without counting on any tap being answered.</summary>
static class Matches
{
    extension(Player player)
    {
        /// <summary>The clan war seats its players itself.</summary>
        public Player BeginMatch() => player.SceneName switch
        {
            "room-takhte" => player.SitAndStartMatch(),
            "room-bidel-match" => player,
            _ => player.SitAndStart(),
        };

        /// <summary>Does whatever the table asks of the player just now, and lets a moment pass.</summary>
        public void PlayOn()
        {
            if (player.App.Screen is takhte)
            {
                player.PlayBackgammon();
            }
            else if (!player.Table.hand.IsDealing)
            {
                player.PlayCards();
            }

            player.Wait(0.3);
        }

        void PlayBackgammon()
        {
            var view = player.Takhte.view;
            if (player.Steps is [var step, ..])
            {
                player.TapFirst([view.board[step.From]]);
                player.TapFirst([view.board[step.To]]);
            }

            player.TapFirst([view.role_dice_btn, view.role_dice_first_btn]);
        }

        void PlayCards()
        {
            if (player.Shown<Box>().Find(box => box is BidelHint or TrumpPanel or BidPanel) is { } question)
            {
                // Of the bids only the last, for all tricks, is sure to be accepted; it also wins the ground.
                var answers = question.SelfAndDescendants().OfType<Button>();
                player.TapFirst(question is BidPanel ? answers.Reverse() : answers);
            }
            else if (player.Shown<GroundPanel>() is [var ground])
            {
                player.Raise(ground.Array_cards_ground_btn.Count(), thenTap: ground.send);
            }
            else if (player.App.Screen!.Components.OfType<BidelPlay>().Any() && player.MayPass)
            {
                player.Raise(3, thenTap: player.Bidel.passPanel.rad_cards);
            }
            else if (player.HasTurn)
            {
                player.PlayAnyCard();
            }
        }

        void Raise(int cards, Node thenTap) => player.TapFirst(
            player.RaisedCards.Length < cards ? player.Table.hand.Array_cards_btn.Where(card => !card.chossen) : [thenTap]);

        /// <summary>Taps the first control that a tap can reach, if any: a banner may be in the way.</summary>
        void TapFirst(IEnumerable<Node> controls)
        {
            if (controls.Select(player.PointOn).FirstOrDefault(point => point is not null) is { } point)
            {
                player.TapAt(point);
            }
        }
    }
}
