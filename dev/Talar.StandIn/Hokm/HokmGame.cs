/*
 * Describes Hokm to the shared room code and routes its three moves to the match. Kind holds the
 * event names and the ways to read or pick rules; a request without saras counts as having it on.
 * The handlers only unpack numbers, and the match or its TrickPlay does the rest.
 */
namespace Talar.StandIn;

/// <summary>Hokm's rooms and requests.</summary>
sealed class HokmGame
{
    public static readonly GameKind Kind = new()
    {
        Name = "hokm",
        Game = Game.Hokm,
        Watchable = true,
        ShowRooms = 2,
        ReadRules = request => new HokmRules(Saras: request.TextOr("saras", "1") == "1"),
        PickRules = random => new HokmRules(Saras: random.OneIn(2)),
        Events = new RoomEvents
        {
            Create = "createGame",
            Join = "joinGame",
            Rejoin = "joinGame_re",
            SeatPoll = "seat_names",
            Sit = "setseat",
            Stand = "unsetseat",
            Ready = "seat_ready",
            NotReady = "seat_not_ready",
        },
    };

    public HokmGame(World world)
    {
        var rooms = world.Feature<Rooms>();
        rooms.Register(Kind);
        rooms.OnMove<HokmMatch>("get_dast", (match, seat, _) => match.Tricks.SendHand(seat));
        rooms.OnMove<HokmMatch>("playCard", (match, seat, request) => match.Tricks.Play(seat, request.Int("card")));
        // The cast accepts any number, so SetTrump checks the range itself, and also that no trump
        // is set yet and that this seat is the one awaited.
        rooms.OnMove<HokmMatch>("hokm_set", (match, seat, request) => match.SetTrump(seat, (Trump)request.Int("hokm")));
    }
}
