/*
 * Puts a server notification on a toast for a set time, with the toast's own visibility as the
 * only record that one is up.
 */
namespace Talar.Client.Session;

/// <summary>Shows the server's notifications, one at a time; those that arrive meanwhile are dropped.</summary>
sealed class NotificationToast(double seconds = 5) : Component
{
    internal readonly Toast new_notification_panel = new(Icons.Bell);

    protected override void Start()
    {
        Show(new_notification_panel);
        On("new_notification", new_notification);
    }

    void new_notification(Reply reply)
    {
        // Replacing the text would not restart the timer: a notification arriving after 4 of 5
        // seconds would vanish after 1.
        if (!new_notification_panel.Visible)
        {
            new_notification_panel.Label.Text = reply.Text(ServerTextsInEnglish ? "text_en" : "text");
            new_notification_panel.Show();
            After(seconds, not_show_notification);
        }
    }

    void not_show_notification() => new_notification_panel.Hide();
}
