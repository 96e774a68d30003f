namespace Talar.Client.Session;

/// <summary>Leads straight to the replay of a match.</summary>
sealed class ReplayShortcut : Component
{
    public void joinReplay(string room_id)
    {
        Settings.Set("replay_id", room_id);
        load_scene("replay");
    }

    protected override void Start()
    {
    }
}
