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

    void show_requests_list(Reply reply)
    {
        view.list.Rows.Replace(reply.List("requests").Select(record => new frndreqbtn(record.Text("name"), record.Text("id"), accept, decline)));
        view.no_request.Visible = view.list.Rows.Children.Count == 0;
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
