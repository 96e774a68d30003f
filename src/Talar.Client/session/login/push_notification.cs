namespace Talar.Client.Session;

/// <summary>Keeps the push token for the next login, and shows a push message that arrives while its screen is open.</summary>
sealed class push_notification : Component, IDisposable
{
    internal readonly MessagePopup notification_panel = new("");

    IPushService Push => App.Services.Push;

    public void Dispose()
    {
        Push.TokenReceived -= StoreToken;
        Push.MessageReceived -= ShowMessage;
    }

    protected override void Start()
    {
        Show(notification_panel);
        if (!Push.HasPermission)
        {
            Push.RequestPermission();
        }

        Push.TokenReceived += StoreToken;
        Push.MessageReceived += ShowMessage;
        Scene.Own(this);
    }

    void StoreToken(string token) => Settings.Set("fcm_token", token);

    void ShowMessage(PushNotice? notice)
    {
        if (notice is not null)
        {
            notification_panel.Title.Text = notice.Title;
            notification_panel.Show(notice.Body);
        }
    }
}
