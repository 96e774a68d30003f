namespace Talar.Client.Session;

/// <summary>Takes the player back to a table that the server says they still sit at.</summary>
sealed class ReturnToRoom : Component
{
    protected override void Start() => On("join_old_room", join_old_room);

    void join_old_room(Reply reply)
    {
        if (RoomScenes.Of(reply.Text("room_kind")) is { } table)
        {
            load_scene(table);
        }
    }
}
