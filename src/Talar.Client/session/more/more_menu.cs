namespace Talar.Client.Session;

/// <summary>The way to every screen that has no place on the navigation bar, to support, and out.</summary>
sealed class more_menu : Screen
{
    internal readonly MoreMenuLayout view = new();

    protected override void Start()
    {
        Show(view);
        Add(new NavigationBar(Tab.More), new NotificationToast(), new KeepAlivePing(), new SupportMail(view.email));
        view.gm_tg.Visible = view.gm_tg1.Visible = Settings.GetInt("lm", 1) != 1;
        view.gm_tg.Tapped += send_tg;
        view.bot.Tapped += send_bot;
        view.exit.Tapped += exit;
    }

    void send_tg() => App.Links.Open($"tg://resolve?domain={Config.support_channel}");

    void send_bot() => OpenBot("123");

    void exit()
    {
        // The next player to log in gets their own phrases, and no celebration of the difference in level.
        foreach (var key in (string[])["num-pre-msg", "level_range", "level", "my_level_get"])
        {
            Settings.Delete(key);
        }

        App.SignOut();
    }
}
