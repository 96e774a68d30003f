/*
 * Sets up the backgammon lobby: the list of rooms, the panel for creating one, and the shared
 * parts for joining, switching and messages. The static members describe the game to those parts,
 * from the look of a room's row to the fields of a create request. Start makes the layout and the
 * requests first, because the list and the panel need both, then adds everything together.
 */
using Talar.Client.Tables;
using static Talar.Client.Tables.RoomOption;

namespace Talar.Client.Backgammon;

/// <summary>The backgammon lobby.</summary>
sealed class takhte_talar : Screen
{
    static readonly RoomTemplate prebtn =
        new("takhte", Game: 4, row => row.SendChar_takhte(), room => [Points(room.Text("points"))], Seats: 2);

    /// <summary>
    /// Null until Start has run; before that createGame_bidel does nothing.
    /// </summary>
    CreateGamePanel? createPanel;

    static RoomOption Emtiaz =>
        new("emtiaz_on_off", Icons.Dice, T("ENDPOINT"), change_emtiaz, (5, Points("5")), (3, Points("3")));

    /// <summary>
    /// The first list is what the panel offers, the lambda what is sent. A new option needs an
    /// entry in both, or the player's choice never reaches the server.
    /// </summary>
    static CreateRequest createGame_takhte => new("createGameTakhte", [Time, Emtiaz, Chat, Emoji], panel =>
    [
        ("name", RoomRequests.RoomName), ("room_id", panel.RoomId), ("time", panel[Time]), ("chat", panel[Chat]), ("points", panel[Emtiaz]),
        ("emoji", panel[Emoji]), ("level", panel.Level),
    ]);

    /// <summary>This lobby's panel holds every option of a Bidel room, so it can ask for a complete one.</summary>
    public void createGame_bidel() => createPanel?.Ask(bidel_talar.createGame_bidel);

    protected override void Start()
    {
        var view = new LobbyLayout(T("TAKHTELOBBY"), prebtn.Game, T("NOOPENROOMS"));
        var requests = new RoomRequests { Kinds = ["hokm", "shelem", "bidel", "takhte"] };
        var rooms = new RoomList(view, "room-list", requests, prebtn);
        createPanel = new CreateGamePanel(view, requests, createGame_takhte);
        Add(
            new JoinRoad(requests) { LoadsEveryKind = true },

            // Backgammon has no poll of its own; every list holds the rooms of all games.
            new LobbySetup("takhte", poll: "room-list-bidel"),
            new LobbyShell(view),
            rooms,
            new LobbySwitch(view, rooms),
            createPanel,
            new LobbyErrorPopups(),
            new LobbyNotices());

        Log($"emtiaz_on_off {createPanel[Emtiaz]}");
        // The tap only asks for the address; the page opens when "takhte_url" brings it.
        view.banner.learn.Tapped += get_takhte_help;
        On("takhte_url", reply => App.Links.Open(reply.Text("url")));
    }

    /// <summary>
    /// Switches between the two lengths that Emtiaz has labels for: 5 gives 3, and anything else
    /// gives 5.
    /// </summary>
    static int change_emtiaz(int points) => points == 5 ? 3 : 5;

    static string Points(string count) => $"{count} {T("MATCHPOINTS")}";

    void get_takhte_help() => Send("takhte_learn_url");
}
