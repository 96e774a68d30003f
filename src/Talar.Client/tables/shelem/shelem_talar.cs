/*
 * Puts the Shelem lobby together from shared lobby components and tells them what is particular to
 * this game. Start makes one layout, one RoomRequests and one room list, and passes them to the
 * components that work on them. prebtn turns a room's data into the texts of its row, while
 * createGame_shelem names the options of a new room and the fields sent for it.
 */
using static Talar.Client.Tables.RoomOption;

namespace Talar.Client.Tables;

/// <summary>The Shelem lobby.</summary>
sealed class shelem_talar : Screen
{
    /// <summary>
    /// A winkind of 1 reads as WITHENDPOINT and any other number as WITHDIFFRENCE.
    /// </summary>
    public static readonly RoomTemplate prebtn = new("shelem", Game: 2, row => row.SendChar_shelem(), room =>
    [
        RoomTemplate.Flag(room.Int("joker"), T("WITHJOKER"), T("NOJOKER")),
        room.Int("winkind") == 1 ? T("WITHENDPOINT") : T("WITHDIFFRENCE"),
        room.Text("point_end"),
    ]);

    static RoomOption Joker => OnOff("joker_on_off", Icons.Cards, T("OPTIONJOKERS"), change_joker);

    /// <summary>
    /// Each pair ties a choice number to its caption: change_end_point flips the number, 0 or 1,
    /// not the score itself.
    /// </summary>
    static RoomOption EndPoint => new("end_point_choose", Icons.Flag, T("OPTIONENDSCORE"), change_end_point, (0, "1165"), (1, "650"));

    static RoomOption WinKind =>
        new("endkind", Icons.Trophy, T("OPTIONWINKIND"), change_win_kind, (0, T("WITHDIFFRENCE")), (1, T("WITHENDPOINT")));

    /// <summary>
    /// Each use of EndPoint or WinKind builds a new option, so the listed one and the one in
    /// panel[EndPoint] are separate instances.
    /// </summary>
    static CreateRequest createGame_shelem => new("createGameShelem", [Time, Joker, EndPoint, WinKind, Chat, Emoji, Reaction], panel =>
    [
        ("name", RoomRequests.RoomName), ("kind", "joker"), ("time", panel[Time]), ("chat", panel[Chat]), ("reaction", panel[Reaction]),
        ("emoji", panel[Emoji]), ("level", panel.Level), ("joker", panel[Joker]), ("end_point", panel[EndPoint]),
        ("diffrence", panel[WinKind]), ("room_id", panel.RoomId),
    ]);

    protected override void Start()
    {
        var view = new LobbyLayout(T("SHELEMLOBBY"), prebtn.Game, T("NOOPENROOMS"));
        var requests = new RoomRequests { NextRoomLoads = false };
        var rooms = new RoomList(view, "room-list", requests, prebtn);
        Add(
            new JoinRoad(requests),
            new LobbySetup("shelem", poll: "room-list-shelem"),
            new LobbyShell(view),
            FramePacing.ForMenus(),
            rooms,
            new LobbySwitch(view, rooms),
            new CreateGamePanel(view, requests, createGame_shelem),
            new LobbyErrorPopups(),
            new LobbyNotices(),
            new LobbyTutorial(view, "helpcenter_shelem", seenKey: "start_help_shelem"));
    }

    static int change_joker(int joker_on_off) => Flip(joker_on_off);

    static int change_end_point(int end_point_choose) => Flip(end_point_choose);

    static int change_win_kind(int endkind) => Flip(endkind);
}
