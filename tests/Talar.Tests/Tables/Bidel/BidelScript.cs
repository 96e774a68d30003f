using Talar.StandIn;

namespace Talar.Tests.Tables.Bidel;

/// <summary>The server's side of a Bidel game, for tests that play it themselves.</summary>
static class BidelScript
{
    public const string RoomName = "den";

    /// <summary>Out of order, as a server may deal it.</summary>
    public static readonly int[] FullHand = [74, 2, 32, 45, 14, 22, 63, 9, 50, 27, 70, 5, 54];

    public static readonly object NobodyHasPassed = new { s1_pass = 0, s2_pass = 0, s3_pass = 0, s4_pass = 0 };

    /// <summary>A table at which the game has started, with the local player in one seat; in none for 0.</summary>
    public static Player Started(int seat = 1, string scene = "room-bidel", int[]? hand = null)
    {
        var player = Opened(scene);
        player.StartGame(seat);
        if (hand is not null)
        {
            player.Push("dast", new { dast = hand });
            player.Wait(3.2);
        }

        player.Wire.Sent.Clear();
        return player;
    }

    public static Player Opened(string scene, string room = RoomName) =>
        TableScript.Open(scene, room, player => player.Settings.Set("bidel_hint", scene == "room-bidel" ? 1 : 0));

    /// <summary>The first trick, with seat 1 to lead, but for the <paramref name="changes"/>.</summary>
    public static object Snapshot(params object[] changes) => Payload.Merge(
    [
        new { nobat = 1, is_hakem = 0, play_shod = "[0,0,0,0]", num_dast = 0, arrow = 1, emoji = 1, chat = 1, timer = 5, max_timer = 20 },
        .. Enumerable.Range(1, 4).Select(seat => new Dictionary<string, int>
        {
            [$"online{seat}"] = 1,
            [$"red{seat}"] = 0,
            [$"s{seat}_point"] = seat,
            [$"s{seat}_point_all"] = seat * 10,
            [$"s{seat}_pass"] = 1,
        }),
        .. changes,
    ]);

    extension(Player player)
    {
        /// <summary>By display position, rounded so that a frame's drain does not show.</summary>
        public double[] Rings => [.. player.Table.view.seats.Select(seat => Math.Round(seat.timer_fill.Fill, 2))];

        public void PushSnapshot(params object[] changes) => player.Push("timer", Snapshot(changes));
    }
}
