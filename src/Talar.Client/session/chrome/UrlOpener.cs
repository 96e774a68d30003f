namespace Talar.Client.Session;

/// <summary>Opens the links that the server sends, at most one a second.</summary>
sealed class UrlOpener : Component
{
    bool open;

    protected override void Start() => On("url", url);

    void url(Reply reply)
    {
        if (!open)
        {
            App.Links.Open(reply.Text("url"));
            open = true;
            After(1, () => open = false);
        }
    }
}
