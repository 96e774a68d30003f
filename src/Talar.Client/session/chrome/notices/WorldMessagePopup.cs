namespace Talar.Client.Session;

/// <summary>Shows what the server announces to everybody, until the player closes it.</summary>
/// <param name="listens">False on a screen that has the panel only for its reconnect banner.</param>
/// <param name="place">Puts the panel among a screen's own rows; else it lies over the screen, with the notices.</param>
sealed class WorldMessagePopup(bool listens = true, Action<WorldMessagePanel>? place = null) : Component
{
    public WorldMessagePanel messageWorld { get; } = new();

    protected override void Start()
    {
        (place ?? Screen.Layers.Notices.Add)(messageWorld);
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
