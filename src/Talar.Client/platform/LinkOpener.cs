namespace Talar.Client.Platform;

/// <summary>Opens links outside the game. Some come from the server, and a desktop would as soon run a local file as show a page.</summary>
sealed class LinkOpener(IDevice device, Action<string> log)
{
    public void Open(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "tg" or "mailto")
        {
            device.Open(uri);
        }
        else
        {
            // A payment link can carry the session, so the log gets the scheme alone.
            log($"dropped a link that is not http, https, tg or mailto ({uri?.Scheme ?? "no address"})");
        }
    }
}
