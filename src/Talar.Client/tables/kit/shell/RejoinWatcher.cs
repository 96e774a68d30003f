namespace Talar.Client.Tables;

/// <summary>After a lost link, waits for it to come back and asks to rejoin the room; the next snapshot restores the table.</summary>
/// <param name="pause">The seconds between seeing the link and asking.</param>
sealed class RejoinWatcher(string request, double pause = 0) : Component
{
    const double LookEvery = 2;

    internal readonly Toast dis_panel = new Toast(Icons.WifiOff, T("TABLEOFFLINE"), Palette.Rose).Margin(top: 560);

    protected override void Start()
    {
        Show(dis_panel);
        On("disconnect", OnDisconnect);
    }

    void OnDisconnect() => Run(reconnect_check);

    async Task reconnect_check()
    {
        dis_panel.Show();
        while (!socket.IsUp)
        {
            await Wait(LookEvery);
        }

        dis_panel.Hide();
        if (pause > 0)
        {
            await Wait(pause);
        }

        Send(request, ("room_id", Settings.GetString("room")));
    }
}
