using System.Text.Json;
using Talar.Client.Tables;
using Talar.StandIn;

namespace Talar.Tests.Tables;

/// <summary>A Hokm table whose server is the test. The local player is sara, and the others are "p1" to "p4" by their seats.</summary>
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

    public static Player Open(Action<Player>? prepare = null, string room = Room) => Player.Scripted("room", player =>
    {
        player.Settings.Set("room", room);
        prepare?.Invoke(player);
    });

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
        public string Id => player.Settings.GetString("id");

        public TableKit Kit => player.Table.kit;

        public SeatView[] SeatViews => player.Table.view.seats;

        public void StartGame(int mySeat) => player.Push("start_turn", Payload.Merge([.. Seats.All.Select(seat => new Dictionary<string, object?>
        {
            [$"seat{seat}"] = seat == mySeat ? player.Id : $"id{seat}",
            [$"seat{seat}_name"] = seat == mySeat ? player.Name : $"p{seat}",
            [$"seat{seat}_img"] = $"https://localhost/img/cache/{player.Name}.png?seat={seat}",
        })]));

        /// <summary>Pushes a snapshot from the second trick of a hand, but for the given fields; a null one is left out.</summary>
        public void Snapshot(object? changes = null) => player.Push("timer", Payload.Merge(Usual, changes ?? new { }));

        /// <summary>Answers the seat poll with an empty table, but for the given fields.</summary>
        public void ShowSeats(object changes) => player.Push("seat_name_update", Payload.Merge(
            new { seat1_r = 0, seat2_r = 0, seat3_r = 0, seat4_r = 0, seat1 = "", seat2 = "", seat3 = "", seat4 = "", num_users = 1, users = "" }, changes));

        /// <summary>Hands the player cards and waits until the deal is over.</summary>
        public void Deal(params int[] dast)
        {
            player.Push("dast", new { dast });
            player.Until(() => !player.Table.hand.IsDealing);
        }

        /// <summary>Checks every field of the last event of that name.</summary>
        public void AssertSent(string name, object fields)
        {
            Assert.NotEmpty(player.Sent(name));
            Assert.Equal(Read(Payload.Record(fields)), Read(player.Sent(name)[^1].Json));

            static Dictionary<string, string> Read(string json) => JsonSerializer.Deserialize<Dictionary<string, string>>(json)!;
        }

        /// <summary>Checks that something comes true after so many seconds of game time, give or take a few frames.</summary>
        public void AssertAfter(double seconds, Func<bool> condition)
        {
            var start = player.Stage.Time;
            player.Until(condition);
            Assert.Equal(seconds, player.Stage.Time - start, tolerance: 0.07);
        }
    }
}
