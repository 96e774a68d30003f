namespace Talar.Client.Session;

/// <summary>The home's ways to other screens and to support.</summary>
sealed class HomeLinks(HomeLayout view) : Component
{
    internal readonly MessagePopup comingsoon = new(T("HOMECOMINGSOON"), T("HOMECOMINGSOONTEXT"));

    public void replay() => load_scene("replay");

    public void myClan() => load_scene("myclan");

    public void open_comingsoon_panel() => comingsoon.Show();

    public void close_comingsoon_panel() => comingsoon.Hide();

    protected override void Start()
    {
        Show(comingsoon);
        view.live.Tapped += TV;
        view.email.Tapped += send_email;
        view.channel.Tapped += send_on_tg;
        if (Scene.Stage.Host.Display.IsTablet())
        {
            view.FitTablet();
        }
    }

    void TV() => load_scene("live");

    void send_email() => App.Links.Open($"mailto:{Config.support_email}");

    void send_on_tg() => App.Links.Open(Config.support_channel_url);
}
