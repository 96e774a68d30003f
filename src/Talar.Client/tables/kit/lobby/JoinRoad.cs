namespace Talar.Client.Tables;

/// <summary>The way from a lobby to a table: the server's answers to a create or a join, and its call back to an unfinished game.</summary>
sealed class JoinRoad(RoomRequests requests) : Component
{
    /// <summary>Whether "load_room" opens the table of any kind of room, or only of those that this lobby joins.</summary>
    public bool LoadsEveryKind { get; init; }

    protected override void Start()
    {
        Add(new ReturnToRoom(), requests);
        On("join_own_game", reply => requests.joinGame(reply.Text("name"), reply.Text("kind")));
        On("load_room", load_room);
    }

    void load_room(Reply reply)
    {
        var kind = reply.Text("kind");
        if ((LoadsEveryKind || requests.Kinds.Contains(kind)) && RoomScenes.Of(kind) is { } table)
        {
            load_scene(table);
        }
    }
}
