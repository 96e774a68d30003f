using Talar.Client.Backgammon;

namespace Talar.Rig;

/// <summary>What a player does at the backgammon table.</summary>
static class TakhteHands
{
    extension(Player player)
    {
        public takhte Takhte => player.Get<takhte>();

        /// <summary>The steps that the table accepts with the dice as they lie.</summary>
        public List<Step> Steps => player.Takhte.position is var position && position.Dice.Any() && player.Takhte.view.board.dice_2.Value != 0
            ? [.. StandardRules.LegalSteps(position).Where(step => new MoveRules(position).Judge(step) == Verdict.Accepted)]
            : [];

        /// <summary>Sits down in the player's own room, and starts the match once an opponent has come.</summary>
        public Player SitAndStartMatch()
        {
            var plate = player.Takhte.seating.view;
            player.Tap(plate.ready_btn);
            player.Until(() => plate.start_game.Visible);
            player.Tap(plate.start_game);
            player.Until(() => !plate.Visible);
            return player;
        }

        /// <summary>Taps the roll buttons as they are offered, until there is a step to play or the match is over.</summary>
        public void RollUntilMove()
        {
            var view = player.Takhte.view;
            while (player.Steps.Count == 0 && !player.GameIsOver)
            {
                player.Until(
                    () => view.role_dice_btn.Visible || view.role_dice_first_btn.Visible || player.Steps.Count > 0 || player.GameIsOver,
                    within: 120);
                if (view.role_dice_btn.Visible || view.role_dice_first_btn.Visible)
                {
                    player.Tap(view.role_dice_btn.Visible ? view.role_dice_btn : view.role_dice_first_btn);
                }
            }
        }

        public void Move(Step step)
        {
            player.Tap(player.Takhte.view.board[step.From]);
            player.Tap(player.Takhte.view.board[step.To]);
        }
    }
}
