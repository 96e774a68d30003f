namespace Talar.Client.Session;

/// <summary>Tells a player who was just sent away from a table so, once.</summary>
sealed class KickedMessage : Component
{
    internal readonly Toast kick_msg = Toast.Refusal(T("KICKEDFROMROOM"));

    protected override void Start()
    {
        Show(kick_msg);
        if (Settings.GetInt("kick") == 1)
        {
            Settings.Set("kick", 0);
            ShowFor(2, kick_msg);
        }
    }
}
