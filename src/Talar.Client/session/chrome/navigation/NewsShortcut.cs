namespace Talar.Client.Session;

/// <summary>The news badge on a page that has no navigation bar to carry it.</summary>
sealed class NewsShortcut(Page page) : Component
{
    protected override void Start()
    {
        var button = new IconButton(Icons.News).Opens("news");
        button.Badge.ShowNews(Settings);
        page.Actions.Insert(0, button);
    }
}
