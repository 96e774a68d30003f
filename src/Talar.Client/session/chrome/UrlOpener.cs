namespace Talar.Client.Session;

/// <summary>Opens the links that the server sends, at most one a second.</summary>
/// <param name="log">Collects the raw data of every link, opened or not.</param>
sealed class UrlOpener(Label? log = null) : Component
{
    bool open;

    protected override void Start() => On("url", url);

    void url(Reply reply)
    {
        log?.Text += reply.Raw;
        if (!open)
        {
            App.Links.Open(reply.Text("url"));
            open = true;
            After(1, () => open = false);
        }
    }
}
