namespace Talar.Client.Community;

/// <summary>The players who have asked to be friends, each to be accepted or declined.</summary>
sealed class friendrequest : Screen
{
    internal readonly FriendRequestLayout view = new();

    protected override void Start()
    {
        Show(view);
        Add(new NavigationBar(Tab.Friends), new BackKey(), new ReplayShortcut());
        On("show_requests_list", show_requests_list);
        On("friend_res", friend_res);
        After(0.2, AskForList);
    }

    void AskForList() => Send("get_friend_request", ("room", "zeq"));

    /// <summary>A request that cannot be read ends the list there, after the requests before it.</summary>
    void show_requests_list(Reply reply)
    {
        var records = reply.List("requests");
        view.list.Rows.Clear();
        view.no_request.Visible = records.Count == 0;
        foreach (var record in records)
        {
            view.list.Add(new frndreqbtn(record.Text("name"), record.Text("id"), accept, decline));
        }
    }

    void friend_res(Reply reply)
    {
        var id = reply.Text("id");
        view.list.Rows.Children.Cast<frndreqbtn>().FirstOrDefault(row => row.id == id)?.Remove();
    }

    void accept(string id)
    {
        Send("accept_friend_request", ("id", id));
        AskForList();
    }

    void decline(string id)
    {
        Send("decline_friend_request", ("id", id));
        AskForList();
    }
}
