/*
 * Adds a nudge button and a delete button to the profile popup and handles the server's answers to
 * both. Both requests carry delete_id, which the friends screen sets whenever it opens a profile.
 * Deleting passes through a confirmation, and the row goes when delete_frd_status arrives, not
 * when the request is sent.
 */
using Talar.Client.Tables;

namespace Talar.Client.Community;

/// <summary>What the profile popup offers about a friend: calling them to play, and ending the friendship.</summary>
sealed class FriendActions(ProfilePopup profile, FriendRows rows) : Component
{
    internal readonly IconButton delete_btn = new(Icons.Trash, 80, Palette.Rose);
    internal readonly ConfirmPopup delete_panel = new(T("DELETEFRIEND"), T("DELETEFRIENDASK"), T("DELETE"), T("CANCEL"));
    internal readonly MessagePopup not_panel = new("");
    internal readonly Spinner waiting = new(44);

    /// <summary>The friend whose profile was asked for last.</summary>
    public string delete_id { get; set; } = "";

    protected override void Start()
    {
        profile.view.Add(
            new Row(12) { Ui.Primary(T("NUDGE"), Icons.Bell).Grow().OnTapped(send_not), waiting, delete_btn.OnTapped(open_delete_panel) });
        delete_panel.Confirm.Tapped += delete_friend_accept;
        Show(delete_panel.ClosedBy(close_delete_panel), not_panel.ClosedBy(close_not_panel));
        On("delete_frd_status", delete_frd_status);
        On("notification_send", reply => ShowAnswer("ارسال با موفقیت انجام شد.", " تعداد باقی مانده امروز: " + reply.Text("num_remain")));
        On("notification_not_send", reply => ShowAnswer(reply.Text("title"), reply.Text("msg")));
    }

    void open_delete_panel() => delete_panel.Show();

    void close_delete_panel() => delete_panel.Hide();

    void delete_friend_accept() => Send("delete_friend", ("id", delete_id));

    void delete_frd_status(Reply reply)
    {
        close_delete_panel();
        profile.view.Hide();
        // The id comes from the reply, because delete_id may by now belong to another profile.
        // Remove also drops the friend from a list still waiting to be shown.
        rows.Remove(reply.Text("id"));
    }

    void send_not()
    {
        Send("send_friend_not", ("id", delete_id));
        // The spinner turns until either notification reply reaches ShowAnswer, which hides it.
        waiting.Show();
    }

    void ShowAnswer(string title, string text)
    {
        waiting.Hide();
        not_panel.Show(title, text);
    }

    void close_not_panel() => not_panel.Hide();
}
