/*
 * Assembles the Bidel lobby from shared lobby components, giving them this game's template,
 * requests and texts. Start creates one layout, one RoomRequests and one RoomList, and hands the
 * same objects to the components that must work together.
 */
using static Talar.Client.Tables.RoomOption;

namespace Talar.Client.Tables;

/// <summary>The Bidel lobby.</summary>
sealed class bidel_talar : Screen
{
    static readonly RoomTemplate prebtn = new("bidel", Game: 3, row => row.SendChar_bidel(), _ => []);

    /// <summary>
    /// The first list names the options of the create panel; the function turns the panel's values
    /// into request fields. An option indexed in the function should therefore also stand in the
    /// list.
    /// </summary>
    public static CreateRequest createGame_bidel => new("createGameBidel", [Time, Chat, Emoji], panel =>
    [
        ("name", RoomRequests.RoomName), ("room_id", panel.RoomId), ("time", panel[Time]), ("chat", panel[Chat]), ("emoji", panel[Emoji]),
        ("level", panel.Level),
    ]);

    protected override void Start()
    {
        var view = new LobbyLayout(T("BIDELLOBBY"), prebtn.Game, T("NOOPENROOMS"));
        var requests = new RoomRequests();
        var rooms = new RoomList(view, "room-list", requests, prebtn);
        Add(
            new JoinRoad(requests),
            new LobbySetup("bidel", poll: "room-list-bidel"),
            new LobbyShell(view),
            FramePacing.ForMenus(),
            rooms,
            new LobbySwitch(view, rooms),
            new CreateGamePanel(view, requests, createGame_bidel),
            new LobbyErrorPopups(),
            new LobbyNotices(),
            new LobbyTutorial(view, "helpcenter_bidel", seenKey: "start_help_bidel"));
    }
}
