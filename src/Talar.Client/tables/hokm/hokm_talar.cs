/*
 * Assembles the Hokm lobby from shared components, with a saras option and a reaction option that
 * the Bidel lobby does not offer. Start shares one layout, one RoomRequests and one RoomList among
 * the components.
 */
using static Talar.Client.Tables.RoomOption;

namespace Talar.Client.Tables;

/// <summary>The Hokm lobby.</summary>
sealed class hokm_talar : Screen
{
    /// <summary>
    /// The last function makes the tag on a room's row: the room's saras value selects between the
    /// two texts.
    /// </summary>
    public static readonly RoomTemplate prebtn =
        new("hokm", Game: 1, row => row.SendChar(), room => [RoomTemplate.Flag(room.Int("saras"), T("BASARAS"), T("BISARAS"))]);

    static RoomOption Saras => OnOff("saras_on_off", Icons.Cards, T("SARAS"), change_saras);

    /// <summary>
    /// Panel values become named request fields here. The names, not their order in the list of
    /// options, tie each value to its field.
    /// </summary>
    static CreateRequest createGame => new("createGame", [Time, Saras, Chat, Emoji, Reaction], panel =>
    [
        ("time", panel[Time]), ("chat", panel[Chat]), ("reaction", panel[Reaction]), ("level", panel.Level), ("saras", panel[Saras]),
        ("emoji", panel[Emoji]), ("name", RoomRequests.RoomName), ("kind", "hokm"), ("room_id", panel.RoomId),
    ]);

    protected override void Start()
    {
        var view = new LobbyLayout(T("HOKMLOBBY"), prebtn.Game, T("NOOPENROOMS"));
        var requests = new RoomRequests();
        var rooms = new RoomList(view, "room-list", requests, prebtn);
        Add(
            new JoinRoad(requests),
            new LobbySetup("hokm"),
            new LobbyShell(view),
            rooms,
            new LobbySwitch(view, rooms),
            new CreateGamePanel(view, requests, createGame),
            new LobbyErrorPopups(),
            new LobbyNotices { WorldMessages = true, DotsWait = true },
            new LobbyTutorial(view, "helpcenter"));
    }

    /// <summary>
    /// Gives the saras option its next value from the current one whenever it is changed.
    /// </summary>
    static int change_saras(int saras_on_off) => Flip(saras_on_off);
}
