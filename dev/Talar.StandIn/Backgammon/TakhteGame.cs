/*
 * Connects backgammon to the rooms: it registers the game's kind, then maps each request by name
 * to a handler. Seat requests change the room and are answered with the guest's seat status, while
 * moves go to the room's TakhteMatch. The class keeps no state of its own, since seats live in the
 * room and play in the match.
 */
namespace Talar.StandIn;

/// <summary>Backgammon's rooms and requests.</summary>
sealed class TakhteGame
{
    /// <summary>
    /// A requested length of 3 is kept and any other number, say 7, becomes 5, so a request cannot
    /// bring in a third length.
    /// </summary>
    public static readonly GameKind Kind = new()
    {
        Name = "takhte",
        Game = Game.Takhte,
        Seats = 2,
        ReadRules = request => new TakhteRules(request.Int("points") == 3 ? 3 : 5),
        PickRules = random => new TakhteRules(random.OneIn(2) ? 3 : 5),
        Events = new RoomEvents { Create = "createGameTakhte", Join = "joinGame-takhte", Start = "start_takhte" },
    };

    public TakhteGame(World world)
    {
        var rooms = world.Feature<Rooms>();
        rooms.Register(Kind);
        rooms.OnGuest("set_seat_takhte", (room, guest, _) =>
        {
            // A guest who already has a seat keeps it and is only marked ready. With both seats
            // taken, a newcomer gets none, and the status sent back is false.
            if (room.SeatOf(guest.Account) is null && room.Seats.FirstOrDefault(seat => seat.Player is null) is { } free)
            {
                room.Sit(guest.Account, free.Number);
            }

            room.SeatOf(guest.Account)?.Ready = true;
            SendSeatStatus(room, guest.Account);
        });
        rooms.OnGuest("unset_seat_takhte", (room, guest, _) =>
        {
            room.Stand(guest.Account);
            SendSeatStatus(room, guest.Account);
        });
        // These handlers judge neither turn nor legality, but pass the asking seat on to the
        // match.
        rooms.OnMove<TakhteMatch>("role_dice_first", (match, seat, _) => match.RollOpening(seat));
        rooms.OnMove<TakhteMatch>("role_dice", (match, seat, _) => match.Roll(seat));
        rooms.OnMove<TakhteMatch>("move_checker", (match, seat, request) => match.TryMove(seat, request.Int("from"), request.Int("to")));
        rooms.OnMove<TakhteMatch>("change_auto_role", (match, seat, _) => match.ToggleAutomaticRoll(seat));
        rooms.OnMove<TakhteMatch>("automatic", (match, seat, _) => match.PlayFor(seat));
        world.On("takhte_learn_url", (peer, _) => peer.Send("takhte_url", new { url = "https://example.org/talar/backgammon" }));
    }

    /// <summary>
    /// Looks the seat up at the moment of sending, so it must be called after the change it
    /// reports.
    /// </summary>
    static void SendSeatStatus(Room room, Account account) => account.Send("seat_status", new { status = room.SeatOf(account) is not null });
}
