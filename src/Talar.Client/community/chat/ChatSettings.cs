namespace Talar.Client.Community;

/// <summary>What the player can set for one friend, with the ways to report them and to delete the conversation.</summary>
sealed class ChatSettings(string friendId, Action reportFriend) : Component
{
    internal readonly Popup settings_panel = new(T("CHATSETTINGS"));
    internal readonly Popup remove_all_panel = new(T("DELETECHAT"), 600);
    internal readonly OptionBar online_status = new(T("NO"), T("YES")) { Chosen = -1 };
    internal readonly OptionBar not_status = new(T("NO"), T("YES")) { Chosen = -1 };

    public void open_settings() => settings_panel.Show();

    public void ShowOptions(Reply firstPage) => (online_status.Chosen, not_status.Chosen) = (firstPage.Int("my_status"), firstPage.Int("not_status"));

    protected override void Start()
    {
        settings_panel.Holding(
            Option(Icons.Eye, T("SHOWMYSTATUS"), online_status, "change_online_status"),
            Option(Icons.Bell, T("NOTIFYMESSAGES"), not_status, "change_not_status"),
            Ui.Flourish(),
            Ui.Secondary(T("REPORT"), Icons.Flag).OnTapped(settings_panel.Hide).OnTapped(reportFriend),
            Ui.Danger(T("DELETECHAT"), Icons.Trash).OnTapped(settings_panel.Hide).OnTapped(remove_all_panel.Show));
        remove_all_panel.Holding(
            Ui.Paragraph(T("DELETECHATASK")),
            Ui.Split(Ui.Secondary(T("CANCEL")).OnTapped(remove_all_panel.Hide), Ui.Danger(T("DELETE")).OnTapped(ok_remove)));
        Show(settings_panel, remove_all_panel);
    }

    /// <summary>A yes-or-no option. The index of each button is its status on the wire.</summary>
    Row Option(Drawing icon, string question, OptionBar bar, string changeEvent)
    {
        bar.Picked += status =>
        {
            if (status != bar.Chosen)
            {
                bar.Chosen = status;
                Send(changeEvent, ("user_id", friendId), ("status", status.ToText()));
            }
        };
        return new Row(Theme.Gap) { Ui.Icon(icon), Ui.Body(question).Wrapped().Grow(), bar.Wide(220) };
    }

    void ok_remove()
    {
        Send("delete-message-private-all", ("room", friendId));
        remove_all_panel.Hide();
    }
}
