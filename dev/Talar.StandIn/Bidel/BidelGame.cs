/*
 * Describes Bidel to the room system and turns three requests into calls on the running match:
 * asking for a hand goes to its dealer, a pass to the match itself, and a card to its trick play.
 * ClanWarMatches calls the same Register with its own kind and request names, so a change to a
 * handler here affects both.
 */
namespace Talar.StandIn;

/// <summary>Bidel's rooms and requests.</summary>
sealed class BidelGame
{
    /// <summary>
    /// Both rule readers ignore their argument, as BidelRules has no settings. ClanWarMatches
    /// copies this value and overrides parts of it.
    /// </summary>
    public static readonly GameKind Kind = new()
    {
        Name = "bidel",
        Game = Game.Bidel,
        ReadRules = _ => new BidelRules(),
        PickRules = _ => new BidelRules(),
        Events = new RoomEvents
        {
            Create = "createGameBidel",
            Join = "joinGame-bidel",
            Rejoin = "joinGameBidel_re",
            SeatPoll = "seat_names_bidel",
            Sit = "setseat_bidel",
            Stand = "unsetseat_bidel",
            Ready = "seat_ready_bidel",
            NotReady = "seat_not_ready_bidel",
        },
    };

    public BidelGame(World world) =>
        Register(world.Feature<Rooms>(), Kind, getHand: "get_dast_bidel", pass: "go_to_next", play: "playCardBidel");

    /// <summary>The clan-war table plays the same game under other request names.</summary>
    public static void Register(Rooms rooms, GameKind kind, string getHand, string pass, string play)
    {
        rooms.Register(kind);
        On(getHand, (match, seat, _) => match.Dealer.SendHand(seat));
        On(pass, (match, seat, request) => match.Pass(seat, request.Ints("dast")));
        On(play, (match, seat, request) => match.Tricks.Play(seat, request.Int("card")));

        void On(string name, Action<BidelMatch, int, Request> handler) => rooms.OnMove(name, handler, kind);
    }
}
