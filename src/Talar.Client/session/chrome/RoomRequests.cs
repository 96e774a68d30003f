namespace Talar.Client.Session;

/// <summary>The requests that lead into a room, which the home and the lobbies share.</summary>
sealed class RoomRequests : Component
{
    /// <summary>Every create request carries this name; the server names the room itself.</summary>
    public const string RoomName = "test34";

    /// <summary>The request that joins each kind of room.</summary>
    public static readonly IReadOnlyDictionary<string, string> JoinEvents = new Dictionary<string, string>
    {
        ["hokm"] = "joinGame",
        ["shelem"] = "joinGame-shelem",
        ["bidel"] = "joinGame-bidel",
        ["takhte"] = "joinGame-takhte",
    };

    /// <summary>The kinds of room that this screen joins.</summary>
    public IReadOnlyList<string> Kinds { get; init; } = ["hokm", "shelem", "bidel"];

    /// <summary>False where <see cref="next_room"/> only sends its request.</summary>
    public bool NextRoomLoads { get; init; } = true;

    /// <summary>Puts the server's question where the screen shows it, as JSON text. Only the home has such a place.</summary>
    public Action<string> ShowQuestion { get; init; } = _ => { };

    /// <summary>The id that the server last handed out, which every create request sends back.</summary>
    public string RoomId => Settings.GetString("room_id");

    public void joinGame(string name, string kind)
    {
        if (Kinds.Contains(kind))
        {
            Send(JoinEvents[kind], ("room_id", name));
            Settings.Set("room", name);
        }
    }

    /// <summary>Sends a create request half a second from now, with its fields as they are by then.</summary>
    public void Create(string request, Func<(string Field, string Value)[]> fields) => After(0.5, () => Send(request, fields()));

    public void createGame() => Create("createGame", () => [("name", RoomName), ("kind", "hokm"), ("room_id", RoomId)]);

    public void createGame_shelem() => Create("createGameShelem", () => [("name", RoomName), ("kind", "joker"), ("room_id", RoomId)]);

    public void createGame_bidel() => Create("createGameBidel", () => [("name", RoomName), ("room_id", RoomId)]);

    public void next_room()
    {
        Send("joinGameBidel_re", ("room_id", Settings.GetString("room")));
        if (NextRoomLoads)
        {
            load_scene("room-bidel");
        }
    }

    public void reconnect() => Send("reconnect", ("id", Settings.GetString("id")), ("name", Settings.GetString("name")));

    public void join_setname(string name_id, string name_text) => Send("setname_join", ("id", name_id), ("name", name_text));

    public void answer_send(string answer_de) => Send("answer", ("answer", answer_de));

    public void create_clan(string clan_name) => Send("create_clan", ("clan_name", clan_name));

    protected override void Start()
    {
        On("question", questionShow);
        On("room_id", room_id);
    }

    void questionShow(Reply reply) => ShowQuestion(reply.Json("question"));

    void room_id(Reply reply) => Settings.Set("room_id", reply.Json("id"));
}
