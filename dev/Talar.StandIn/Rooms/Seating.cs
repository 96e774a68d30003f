/*
 * Wires the seat panel's requests to the sender's room. The constructor subscribes to
 * Rooms.Registered, so a kind gets its handlers when Rooms.Register is called for it, and that
 * call has to come after this object is made. OnGuest looks up the room and guest first, so a
 * handler here starts with a sender who is in a room.
 */
namespace Talar.StandIn;

/// <summary>The requests of the seat panel, and the vote to end a match.</summary>
sealed class Seating
{
    public Seating(World world)
    {
        var rooms = world.Feature<Rooms>();
        rooms.Registered += kind =>
        {
            rooms.OnGuest(kind.Events.SeatPoll, (room, guest, request) => room.Screens.AnswerPoll(guest, request.Flag("show_online")));
            rooms.OnGuest(kind.Events.Sit, (room, guest, request) => room.Sit(guest.Account, request.Int("seat")));
            rooms.OnGuest(kind.Events.Stand, (room, guest, _) => room.Stand(guest.Account));
            rooms.OnGuest(kind.Events.Ready, (room, guest, _) => room.SeatOf(guest.Account)?.Ready = true);
            rooms.OnGuest(kind.Events.NotReady, (room, guest, _) => room.SeatOf(guest.Account)?.Ready = false);
            rooms.OnGuest(kind.Events.Start, (room, guest, _) =>
            {
                // Only the owner can start, with the seats full and no match on; otherwise the
                // request is dropped without an answer.
                if (room is { Match: null, IsFull: true } && room.Owner == guest.Account)
                {
                    room.Start();
                }
            });
        };
        rooms.OnGuest("red", (room, guest, _) => Vote(room, guest, toEnd: true));
        rooms.OnGuest("unred", (room, guest, _) => Vote(room, guest, toEnd: false));
    }

    static void Vote(Room room, Guest guest, bool toEnd)
    {
        // The vote is kept on the seat, so Seat.GiveTo clears it when the seat changes hands.
        if (room.Match is not null && room.SeatOf(guest.Account) is { } seat)
        {
            seat.VotesToEnd = toEnd;
            room.Screens.ShowTable();
        }
    }
}
