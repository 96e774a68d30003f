namespace Talar.Client.Session;

/// <summary>Leads straight to the replay of a match.</summary>
sealed class ReplayShortcut : Component
{
    public void joinReplay(string room_id)
    {
        Settings.Set("replay_id", room_id);
        replay();
    }

    /// <summary>Opens the match that was chosen last.</summary>
    public void replay() => load_scene("replay");
}
