using Talar.StandIn;

namespace Talar.Tests.Tables.Shelem;

/// <summary>A Shelem table whose server is the test.</summary>
static class ShelemScript
{
    public static readonly int[] Twelve = [2, 5, 14, 22, 25, 34, 42, 50, 54, 62, 74, 92];

    /// <summary>The snapshot fields of the ground phase, with seat 1 as hakem.</summary>
    public static readonly object GroundPhase = new { hokm = 0, back_card = 0, num_dast = -1 };

    /// <summary>The first trick is about to be led by seat 1, the hakem, with spades as trump.</summary>
    static readonly Dictionary<string, object?> Usual = Payload.Merge(
        new { nobat = 1, is_hakem = 1, play_shod = "[0,0,0,0]", num_dast = 0, hokm = 2, points_panel = 0, back_card = 1 },
        new { online1 = 1, online2 = 1, online3 = 1, online4 = 1, red1 = 0, red2 = 0, red3 = 0, red4 = 0 },
        new { s1_point = 0, s2_point = 0, s3_point = 0, s4_point = 0, team1 = "45/120", team1_all = 300, team2 = 20, team2_all = -115 },
        new { emoji = 1, chat = 1, joker = 0, num_visitors = 0, end_point = 1165, timer = 15, max_timer = 15 });

    public static Player Open() => TableScript.Open("room-shelem", "hall");

    /// <param name="seat">0 to watch.</param>
    public static Player Seated(int seat, params int[] hand)
    {
        var player = Open();
        player.StartGame(seat);
        if (hand.Length > 0)
        {
            player.Deal(hand);
        }

        player.Wire.Sent.Clear();
        return player;
    }

    extension(Player player)
    {
        /// <summary>Pushes the usual snapshot with some fields changed; later changes win.</summary>
        public void Snapshot(params object[] changes) => player.Push("timer", Payload.Merge([Usual, .. changes]));
    }
}
