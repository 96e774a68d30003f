namespace Talar.Client.Tables;

/// <summary>Room events and requests that the card tables share with the lobbies, though no control of a table needs them.</summary>
sealed class InertHandlers : Component
{
    public RoomRequests Requests { get; } = new();

    public void createGame() => Requests.Create("createGame", () => [("name", RoomRequests.RoomName), ("room_id", Requests.RoomId)]);

    public void joinGame(string name) => Send("joinGame", ("room_id", name));

    protected override void Start() => Add(Requests, new IgnoredEvents());
}
