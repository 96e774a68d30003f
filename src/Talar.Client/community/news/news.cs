/*
 * Fetches the player's notices and shows them as showNews rows, which the tabs filter and a tap
 * opens in a popup. The reply to get_news reaches show_news, which rebuilds the rows and returns
 * to the first tab. show_desc remembers the opened notice in shownId, and clear_news sends that id
 * to the server and removes the matching row without waiting for an answer.
 */
namespace Talar.Client.Community;

/// <summary>The notices that the server keeps for the player, pinned ones first.</summary>
sealed class news : Screen
{
    internal readonly NewsLayout view = new();
    string shownId = "";

    IEnumerable<showNews> Rows => view.list.Rows.Children.Cast<showNews>();

    protected override void Start()
    {
        Show(view, view.detail_panel.ClosedBy(close_desc));
        Add(new NavigationBar(Tab.News) { NewsBadge = false }, new NotificationToast(), new KeepAlivePing());
        On("show_news", show_news);
        After(0.2, () => Send("get_news", ("clan", "")));

        // Indexed by the tab number, so the order must match the options of NewsLayout.tabs.
        Action[] tabs = [show_news_all, show_news_private, show_news_group];
        view.tabs.Picked += tab => tabs[tab]();
        view.clear_btn.Tapped += clear_news;
    }

    /// <summary>Pinned notices first. A notice that cannot be read ends the list there, after the notices before it.</summary>
    void show_news(Reply reply)
    {
        var records = reply.List("clans");
        view.list.Rows.Clear();
        foreach (var pin in new[] { 1, 0 })
        {
            // A record whose pin is neither 1 nor 0 matches neither pass and gets no row.
            foreach (var record in records.Where(record => record.Int("pin") == pin))
            {
                view.list.Add(new showNews(Notice.Read(record), show_desc));
            }
        }

        show_news_all();
    }

    void show_news_all() => Filter(0, _ => true);

    void show_news_private() => Filter(1, notice => notice.private_s == 1);

    void show_news_group() => Filter(2, notice => notice.private_s == 0);

    /// <summary>
    /// Hides rows rather than removing them, so another tab can bring them back without asking the
    /// server again.
    /// </summary>
    void Filter(int tab, Func<Notice, bool> belongs)
    {
        view.tabs.Chosen = tab;
        foreach (var row in Rows)
        {
            row.Visible = belongs(row.Notice);
        }
    }

    void show_desc(Notice notice)
    {
        (shownId, view.detail_panel.Title.Text, view.detail_text.Text) = (notice.id, notice.news_subject, notice.news_desc);
        view.detail_panel.Show();
    }

    void clear_news()
    {
        Send("clear_news", ("news_id", shownId));
        // ToList copies the matches first, because Remove changes the children that Rows is
        // reading.
        Rows.Where(row => row.Notice.id == shownId).ToList().ForEach(row => row.Remove());
        rearrange_messages();
        close_desc();
    }

    void rearrange_messages() => Filter(view.tabs.Chosen, _ => true);

    void close_desc() => view.detail_panel.Hide();
}
