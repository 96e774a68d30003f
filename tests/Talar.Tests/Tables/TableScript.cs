using Talar.Client.Tables;
using Talar.StandIn;

namespace Talar.Tests.Tables;

/// <summary>Any card table whose server is the test. The local player is sara, and the others are "p1" to "p4" by their seats.</summary>
static class TableScript
{
    public static Player Open(string scene, string room, Action<Player>? prepare = null) => Player.Scripted(scene, player =>
    {
        player.Settings.Set("room", room);
        prepare?.Invoke(player);
    });

    extension(Player player)
    {
        public TableKit Kit => player.Table.kit;

        public SeatView[] SeatViews => player.Table.view.seats;

        public void StartGame(int mySeat) => player.Push("start_turn", Payload.Merge([.. Seats.All.Select(seat => new Dictionary<string, object?>
        {
            [$"seat{seat}"] = seat == mySeat ? player.Id : $"id{seat}",
            [$"seat{seat}_name"] = seat == mySeat ? player.Name : $"p{seat}",
            [$"seat{seat}_img"] = $"https://localhost/img/cache/{player.Name}.png?seat={seat}",
        })]));

        /// <summary>Hands the player cards and waits until the deal is over.</summary>
        public void Deal(params int[] dast)
        {
            player.Push("dast", new { dast });
            player.Until(() => !player.Table.hand.IsDealing);
        }
    }
}
