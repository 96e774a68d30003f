using Talar.Client.Spectate;

namespace Talar.Rig;

/// <summary>What a player does with a replay.</summary>
static class ReplayHands
{
    extension(Player player)
    {
        public ReplayLayout Replay => player.Get<replay>().view;

        /// <summary>From the list, opens the first match of a game and waits until it has arrived.</summary>
        public void OpenReplay(string kind)
        {
            player.Tap(player.Get<replays_list>().view.search.Go);
            player.Until(() => player.Shown<replayBtn>().Count > 0);
            player.Tap(player.Shown<replayBtn>().First(row => row.room_name == kind));
            player.Until(() => player.Shown<Dropdown>().Count > 0);
        }

        public void LookFrom(int seat)
        {
            player.Tap(player.Shown<Dropdown>().Single());
            player.Tap(player.Shown<Button>()[^(5 - seat)]);
        }
    }
}
