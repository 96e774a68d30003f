/*
 * Listens to the push service while its scene is open. Start subscribes to tokens and messages and
 * registers the component with the scene; Dispose takes both subscriptions off again. A message
 * fills the popup, while a token is merely stored under fcm_token, where login reads it.
 */
namespace Talar.Client.Session;

/// <summary>Keeps the push token for the next login, and shows a push message that arrives while its screen is open.</summary>
sealed class push_notification : Component, IDisposable
{
    internal readonly MessagePopup notification_panel = new("");

    IPushService Push => App.Services.Push;

    Label msg_title => notification_panel.Title;

    Label msg_body => notification_panel.Message;

    /// <summary>
    /// The service is shared, so a handler left on it would keep this component alive and go on
    /// being called.
    /// </summary>
    public void Dispose()
    {
        Push.TokenReceived -= StoreToken;
        Push.MessageReceived -= ShowMessage;
    }

    protected override void Start()
    {
        Show(notification_panel.ClosedBy(close_not));
        if (!Push.HasPermission)
        {
            Push.RequestPermission();
        }

        Push.TokenReceived += StoreToken;
        Push.MessageReceived += ShowMessage;
        Scene.Own(this);
    }

    void close_not() => notification_panel.Hide();

    void StoreToken(string token) => Settings.Set("fcm_token", token);

    void ShowMessage(PushNotice? notice)
    {
        if (notice is not null)
        {
            (msg_title.Text, msg_body.Text) = (notice.Title, notice.Body);
            notification_panel.Show();
        }
    }
}
