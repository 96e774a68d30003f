/*
 * Wires the home's live, channel and mail buttons in Start, and owns the coming-soon popup, which
 * its two public methods open and close. On a tablet Start also has the layout move the boost
 * button.
 */
namespace Talar.Client.Session;

/// <summary>The home's ways to other screens and to support.</summary>
sealed class HomeLinks(HomeLayout view) : Component
{
    internal readonly MessagePopup comingsoon = new(T("HOMECOMINGSOON"), T("HOMECOMINGSOONTEXT"));

    public void open_comingsoon_panel() => comingsoon.Show();

    public void close_comingsoon_panel() => comingsoon.Hide();

    protected override void Start()
    {
        Show(comingsoon.ClosedBy(close_comingsoon_panel));
        Add(new SupportMail(view.email), new ReplayShortcut());
        view.live.Tapped += TV;
        view.channel.Tapped += send_on_tg;
        if (Scene.Stage.Host.Display.IsTablet())
        {
            // Moves the one existing button, so it belongs here, after the layout is built.
            view.FitTablet();
        }
    }

    void TV() => load_scene("live");

    void send_on_tg() => App.Links.Open(Config.support_channel_url);
}
