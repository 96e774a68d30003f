/*
 * Describes Shelem as a kind of room and routes its table requests to the match being played
 * there. The handlers pass on what the client sent without judging it; the match and its TrickPlay
 * check phase, turn and cards.
 */
namespace Talar.StandIn;

/// <summary>Shelem's rooms and requests.</summary>
sealed class ShelemGame
{
    /// <summary>
    /// A request with none of the rule fields gives jokers, an end score of 1165 and play by
    /// difference. The flags do not all read alike: "1" turns jokers on, but "0" turns play by
    /// difference on.
    /// </summary>
    public static readonly GameKind Kind = new()
    {
        Name = "shelem",
        Game = Game.Shelem,
        Watchable = true,
        ShowRooms = 2,
        ReadRules = request => new ShelemRules(
            Jokers: request.TextOr("joker", "1") == "1",
            EndScore: request.TextOr("end_point", "0") == "1" ? ShelemRules.ShortMatch : ShelemRules.LongMatch,
            ByDifference: request.TextOr("diffrence", "0") == "0"),
        PickRules = random =>
            new ShelemRules(random.OneIn(2), random.Pick([ShelemRules.LongMatch, ShelemRules.ShortMatch]), ByDifference: random.OneIn(2)),
        Events = new RoomEvents
        {
            Create = "createGameShelem",
            Join = "joinGame-shelem",
            Rejoin = "joinGameShelem_re",
            SeatPoll = "seat_names_shelem",
            Sit = "setseat_shelem",
            Stand = "unsetseat_shelem",
            Ready = "seat_ready_shelem",
            NotReady = "seat_not_ready_shelem",
        },
    };

    public ShelemGame(World world)
    {
        var rooms = world.Feature<Rooms>();
        rooms.Register(Kind);
        rooms.OnMove<ShelemMatch>("get_dast_shelem", (match, seat, _) => match.Dealer.SendHand(seat));
        rooms.OnMove<ShelemMatch>("setpoint_shelem", (match, seat, request) => match.Bid(seat, request.Int("points")));
        rooms.OnMove<ShelemMatch>("get_ground", (match, seat, _) => match.ShowGround(seat));
        rooms.OnMove<ShelemMatch>("go_to_ground", (match, seat, request) => match.LayAside(seat, request.Ints("dast")));
        rooms.OnMove<ShelemMatch>("playCardShelem", (match, seat, request) => match.Tricks.Play(seat, request.Int("card")));
        // The cast accepts any number, so NameTrump has to check that it is one of the four suits.
        rooms.OnMove<ShelemMatch>("hokm_shelam", (match, seat, request) => match.NameTrump(seat, (Trump)request.Int("hokm")));
    }
}
