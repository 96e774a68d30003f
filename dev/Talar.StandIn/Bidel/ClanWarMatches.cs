namespace Talar.StandIn;

/// <summary>The tables of clan wars: Bidel for four given players, who are seated by the server and start after a countdown.</summary>
sealed class ClanWarMatches
{
    public static readonly GameKind Kind = BidelGame.Kind with
    {
        Name = "bidel-match",
        OpenRooms = 0,
        NoChatFee = "",
        Countdown = 10,
        Events = new RoomEvents { Join = "joinGame-bidel-match", Rejoin = "joinGameBidel_re", SeatPoll = "seat_names_bidel_match" },
    };

    readonly World world;
    readonly Rooms rooms;
    readonly Dictionary<string, Action<FinishedMatch>> awaited = [];

    public ClanWarMatches(World world)
    {
        (this.world, rooms) = (world, world.Feature<Rooms>());
        BidelGame.Register(rooms, Kind, getHand: "get_dast_bidel_match", pass: "go_to_next_match", play: "playCardBidel_match");
        world.Feature<Results>().Finished += match =>
        {
            if (awaited.Remove(match.RoomName, out var finished))
            {
                finished(match);
            }
        };
        world.Every(1, CountDown);
    }

    /// <summary>
    /// Sends one of the players to the table of a match, and opens it if nobody has. The computer plays for a person who stays away.
    /// A match that all its people leave, or end by agreement, has no result and can be joined afresh.
    /// </summary>
    /// <param name="players">By seat.</param>
    /// <param name="finished">Hears the result; its scores are the four seats' penalty totals.</param>
    public void Join(Account player, string matchId, IReadOnlyList<Account> players, Action<FinishedMatch> finished)
    {
        // The blank keeps it apart from the rooms that bear a player's name.
        var name = $"war {matchId}";
        if (rooms.Find(name) is not { HasPeople: true })
        {
            rooms.Find(name)?.Close();
            Open(name, players);
            awaited[name] = finished;
        }

        player.Send("join_own_game", new { name, kind = Kind.Name });
    }

    void Open(string name, IReadOnlyList<Account> players)
    {
        var room = rooms.Open(Kind, name, new RoomOptions(), new BidelRules());
        room.NotBefore = world.Now + Kind.Countdown;
        foreach (var (seat, player) in room.Seats.Zip(players))
        {
            seat.GiveTo(player);
            (seat.Ready, seat.Abandoned) = (true, !player.IsComputer);
            if (player.IsComputer)
            {
                room.Admit(player);
            }
        }
    }

    void CountDown()
    {
        // After its match a person is no longer ready until they open the table again.
        foreach (var room in rooms.All.Where(room => room.Kind == Kind && room.Match is null && room.Seats.All(seat => seat.Ready)))
        {
            room.Broadcast("diff", new { diff = Math.Ceiling(Math.Max(0, room.NotBefore - world.Now)) });
        }
    }
}
