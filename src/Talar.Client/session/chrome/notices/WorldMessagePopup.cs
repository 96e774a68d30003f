namespace Talar.Client.Session;

/// <summary>Shows what the server announces to everybody, until the player closes it.</summary>
/// <param name="listens">False on a screen that has the panel only for its reconnect banner.</param>
sealed class WorldMessagePopup(bool listens = true) : Component
{
    public WorldMessagePanel messageWorld { get; } = new();

    protected override void Start()
    {
        Screen.Layers.Notices.Add(messageWorld);
        if (listens)
        {
            On("new_message_from_world", new_message_from_world);
        }
    }

    void new_message_from_world(Reply reply)
    {
        (messageWorld.messageWorld_title.Text, messageWorld.messageWorld_content.Text) = (reply.Text("title"), reply.Text("content"));
        messageWorld.Show();
    }
}
