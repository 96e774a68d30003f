using Talar.StandIn;

namespace Talar.Tests.Tables;

/// <summary>A Hokm table whose server is the test.</summary>
static class HokmScript
{
    public const string Room = "cafe";

    /// <summary>Thirteen cards in no order.</summary>
    public static readonly int[] FullHand = [34, 5, 63, 44, 71, 2, 22, 14, 54, 74, 9, 27, 48];

    static readonly object Usual = new
    {
        nobat = 1,
        online1 = 1,
        online2 = 1,
        online3 = 1,
        online4 = 1,
        red1 = 0,
        red2 = 0,
        red3 = 0,
        red4 = 0,
        emoji = 1,
        chat = 1,
        is_hakem = 1,
        play_shod = "[0,0,0,0]",
        num_dast = 2,
        saras_status = 0,
        hokm = 1,
        num_visitors = 0,
        timer = 5,
        max_timer = 10,
        team1 = 0,
        team2 = 0,
        team1_all = 0,
        team2_all = 0,
    };

    public static Player Open(Action<Player>? prepare = null, string room = Room) => TableScript.Open("room", room, prepare);

    /// <summary>A game after its first snapshot, with nothing sent or heard yet. Seat 0 watches.</summary>
    public static Player InGame(int seat = 1, Action<Player>? prepare = null)
    {
        var player = Open(prepare);
        player.StartGame(seat);
        player.Snapshot();
        player.Wire.Sent.Clear();
        player.Host.Played.Clear();
        return player;
    }

    extension(Player player)
    {
        /// <summary>Pushes a snapshot from the second trick of a hand, but for the given fields; a null one is left out.</summary>
        public void Snapshot(object? changes = null) => player.Push("timer", Payload.Merge(Usual, changes ?? new { }));

        /// <summary>Answers the seat poll with an empty table, but for the given fields.</summary>
        public void ShowSeats(object changes) => player.Push("seat_name_update", Payload.Merge(
            new { seat1_r = 0, seat2_r = 0, seat3_r = 0, seat4_r = 0 },
            new { seat1 = "", seat2 = "", seat3 = "", seat4 = "", num_users = 1, users = "" },
            changes));
    }
}
