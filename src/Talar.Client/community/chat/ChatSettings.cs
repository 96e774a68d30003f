/*
 * Holds a friend's settings popup and the prompt that guards deleting the conversation.
 * ShowOptions sets both switches from the first page of history; after that a pick goes through
 * Change, which updates the bar and tells the server. Reporting is left to the action that the
 * owner passes in.
 */
namespace Talar.Client.Community;

/// <summary>What the player can set for one friend, with the ways to report them and to delete the conversation.</summary>
sealed class ChatSettings(string friendId, Action reportFriend) : Component
{
    internal readonly Popup settings_panel = new(T("CHATSETTINGS"));
    internal readonly ConfirmPopup remove_all_panel = new(T("DELETECHAT"), T("DELETECHATASK"), T("DELETE"), T("CANCEL"));
    /// <summary>
    /// With -1 neither button is chosen until ShowOptions runs, so before that a pick of either one
    /// counts as a change and is sent.
    /// </summary>
    internal readonly OptionBar online_status = new(T("NO"), T("YES")) { Chosen = -1 };
    internal readonly OptionBar not_status = new(T("NO"), T("YES")) { Chosen = -1 };

    public void open_settings() => settings_panel.Show();

    public void ShowOptions(Reply firstPage) => (online_status.Chosen, not_status.Chosen) = (firstPage.Int("my_status"), firstPage.Int("not_status"));

    protected override void Start()
    {
        // The handlers on the last two buttons are added with closing first, so the settings popup
        // is put away before the report or the prompt begins.
        settings_panel.Holding(
            Option(Icons.Eye, T("SHOWMYSTATUS"), online_status),
            Option(Icons.Bell, T("NOTIFYMESSAGES"), not_status),
            Ui.Flourish(),
            Ui.Secondary(T("REPORT"), Icons.Flag).OnTapped(close_settings).OnTapped(reportFriend),
            Ui.Danger(T("DELETECHAT"), Icons.Trash).OnTapped(close_settings).OnTapped(open_remove_prompt));
        Show(settings_panel.ClosedBy(close_settings), remove_all_panel.ClosedBy(close_remove_prompt));
        online_status.Picked += change_online_status;
        not_status.Picked += change_not_status;
        remove_all_panel.Confirm.Tapped += ok_remove;
    }

    static Row Option(Drawing icon, string question, OptionBar bar) =>
        new(Theme.Gap) { Ui.Icon(icon), Ui.Body(question).Wrapped().Grow(), bar.Wide(220) };

    void change_online_status(int status) => Change(online_status, status, "change_online_status");

    void change_not_status(int status) => Change(not_status, status, "change_not_status");

    /// <summary>The index of each button is its status on the wire.</summary>
    void Change(OptionBar option, int status, string request)
    {
        // Picking the current option again sends nothing.
        if (status != option.Chosen)
        {
            // The bar moves at once, without waiting for an answer. Picking the second button, for
            // example, sets 1 and sends "1".
            option.Chosen = status;
            Send(request, ("user_id", friendId), ("status", status.ToText()));
        }
    }

    void close_settings() => settings_panel.Hide();

    void open_remove_prompt() => remove_all_panel.Show();

    void close_remove_prompt() => remove_all_panel.Hide();

    void ok_remove()
    {
        // Only the request is sent here; the rows on screen are not touched.
        Send("delete-message-private-all", ("room", friendId));
        close_remove_prompt();
    }
}
