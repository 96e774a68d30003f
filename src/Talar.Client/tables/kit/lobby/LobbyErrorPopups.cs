namespace Talar.Client.Tables;

/// <summary>Says for a moment why the server would not let the player join or create a room.</summary>
/// <param name="asksToVerify">False in a lobby that ignores the demand for a verified account.</param>
sealed class LobbyErrorPopups(bool asksToVerify = true) : Component
{
    const double Seconds = 3;

    internal readonly Toast block_msg = Toast.Refusal(T("REFUSEDBLOCKED"));
    internal readonly Toast room_full = Toast.Refusal(T("REFUSEDFULL"));
    internal readonly Toast min_level = Toast.Refusal(T("REFUSEDLEVEL"));
    internal readonly Toast cant_make = Toast.Refusal(T("REFUSEDCREATE"));
    internal readonly Toast verify = Toast.Refusal(T("REFUSEDUNVERIFIED"));

    protected override void Start()
    {
        ShowOn("block", block_msg);
        ShowOn("room_full", room_full);
        ShowOn("min_level", min_level);
        ShowOn("cant_create", cant_make);
        if (asksToVerify)
        {
            ShowOn("pls_verify", verify);
        }
    }

    void ShowOn(string refusal, Toast panel)
    {
        Show(panel);
        On(refusal, () => ShowFor(Seconds, panel));
    }
}
