using Talar.Client.Tables;

namespace Talar.Rig;

/// <summary>What a player does in a lobby.</summary>
static class LobbyHands
{
    extension(Player player)
    {
        /// <summary>Gets back to a lobby that has sent a newcomer to its tutorial. Does nothing where it has not.</summary>
        public Player SkipTutorial()
        {
            player.Lab.Step();
            if (player.App.Screen is Client.Community.helpcenter)
            {
                player.Tap("LESSONNEXT");
                player.Tap("LESSONSKIP");
            }

            return player;
        }

        /// <summary>Taps through the create panel of the open lobby and waits for the table.</summary>
        /// <param name="options">The settings key of each option to choose, and the value whose button is tapped.</param>
        public Player CreateRoom(params (string Key, int Value)[] options)
        {
            var lobby = player.SceneName;
            player.AskForRoom(options);
            player.Until(() => player.SceneName != lobby, within: 5);
            return player;
        }

        /// <summary>Fills in the create panel and confirms it, without waiting for the answer.</summary>
        public void AskForRoom(params (string Key, int Value)[] options)
        {
            var panel = player.Get<CreateGamePanel>();
            if (!panel.create_game_panel.Visible)
            {
                player.Tap(panel.open);
            }

            foreach (var (key, value) in options)
            {
                var (option, bar) = panel.create_game_panel.Bars.Single(line => line.Option.Key == key);
                player.Tap(bar.Buttons[Array.FindIndex(option.Choices, choice => choice.Value == value)]);
            }

            player.Tap(panel.create_game_panel.create);
        }
    }
}
