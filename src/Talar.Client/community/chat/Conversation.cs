using Talar.Client.Tables;

namespace Talar.Client.Community;

/// <summary>The messages of a private or a clan chat: older pages go on top, live ones below, and the reader's place is kept.</summary>
/// <param name="send_message">Sends what the player wrote.</param>
/// <param name="askForPage">Asks for the messages that come before the given number of newest ones.</param>
sealed class Conversation(ChatLayout view, Action<string> send_message, Action<string> askForPage) : Component
{
    const float NearTop = 0.99f;
    const double SecondsBetweenPages = 1;

    readonly OpenChatOffer offer = new();
    readonly Dictionary<string, Photo> pictures = [];
    readonly Countdown timer = new(0);
    int num_history_load;
    bool wantsPage;

    public IEnumerable<message> msgs => List.Rows.Children.OfType<message>();

    ScrollList List => view.chat_panel;

    public message? Find(string id) => msgs.FirstOrDefault(row => row.id == id);

    public bool IsPlayer(string sender) => sender == Settings.GetString("username") || sender == Settings.GetString("name");

    /// <summary>Places a page of history, each entry above the rows present.</summary>
    public void ShowPage(IReadOnlyList<Reply> page, Func<Reply, message> read)
    {
        foreach (var entry in page)
        {
            Place(read(entry), entry.Text("ava"), index: 0);
        }

        num_history_load += page.Count;

        // Rows too few to scroll give the reader no way to ask for more.
        Scene.LayOut();
        wantsPage = page.Count > 0 && !List.CanScroll;
    }

    /// <summary>Places a live message at the bottom, and after it the offer to reopen the chat if the push carries one.</summary>
    public void ShowLive(message row, Reply push)
    {
        Place(row, push.Text("ava"), List.Rows.Children.Count);
        num_history_load++;
        if (row.mine)
        {
            List.Position = 0;
        }

        if (push.Text("gm") != "")
        {
            List.Add(offer.CreateRow(push.Int("gm").ToText()));
            num_history_load++;
        }
    }

    /// <summary>Forgets every row, so that paging begins again from the newest message.</summary>
    public void StartOver()
    {
        List.Rows.Clear();
        List.Position = 0;
        num_history_load = 0;
    }

    public void scroll_to(string id)
    {
        var (rows, quoted) = (List.Rows.Children, Find(id));
        var position = quoted is null ? 0 : 1 - ((rows.TakeWhile(row => row != quoted).Count() + 1f) / rows.Count);
        List.Position = position > 0.8f ? 1 : position < 0.2f ? 0 : position;
        quoted?.PointOutIn(List);
    }

    protected override void Start()
    {
        Show(view);
        Add(offer, new WorldMessagePopup(), new NewsShortcut(view));
        view.send_btn.Tapped += SendInput;
        view.message_new.Submitted += SendInput;
        view.message_new.Focus();
        List.Scrolled += () => wantsPage = true;
        EveryFrame(load_more);
    }

    void SendInput()
    {
        send_message(view.message_new.Text);
        view.message_new.Text = "";
        view.message_new.Focus();
    }

    // A reader who reaches the top while the throttle runs gets their page when it has run out.
    void load_more(double seconds)
    {
        if (timer.Tick(seconds) && wantsPage)
        {
            wantsPage = false;
            if (List.Position >= NearTop && num_history_load > 0)
            {
                timer.Left = SecondsBetweenPages;
                askForPage(num_history_load.ToText());
            }
        }
    }

    void Place(message row, string ava, int index)
    {
        row.pic = pictures.GetValueOrDefault(row.username);
        List.Rows.Insert(index, row.Start());
        if (row.pic is null)
        {
            List.WhenSeen(row, () => LoadPicture(ava, photo =>
            {
                row.pic = pictures[row.username] = photo;
                row.change_pro();
            }));
        }
    }
}
