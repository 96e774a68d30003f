/*
 * Ties the button it is given to a popup whose own button starts the bot with the getnotification
 * argument. open_tel does not hide the popup, so closing it stays a separate step through
 * close_tel_panel.
 */
namespace Talar.Client.Session;

/// <summary>Offers the Telegram bot that delivers notifications.</summary>
sealed class NotificationBot(Button opener) : Component
{
    internal readonly Popup TG_PANEL = new(T("NOTIFICATIONBOT"), 600);

    protected override void Start()
    {
        TG_PANEL.Body.With(new Halo(Icons.Bell), Ui.Paragraph(T("HOMEBOTTEXT")), Ui.Primary(T("HOMEOPENBOT"), Icons.Send).OnTapped(open_tel));
        Show(TG_PANEL.ClosedBy(close_tel_panel));
        opener.Tapped += open_tel_panel;
    }

    void open_tel_panel() => TG_PANEL.Show();

    void close_tel_panel() => TG_PANEL.Hide();

    void open_tel() => OpenBot("getnotification");
}
