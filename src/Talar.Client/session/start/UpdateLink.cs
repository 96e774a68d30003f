namespace Talar.Client.Session;

/// <summary>A button that opens the site where the newest version is offered.</summary>
sealed class UpdateLink(Button button) : Component
{
    protected override void Start() => button.Tapped += open_link;

    void open_link() => App.Links.Open(Config.site_url);
}
