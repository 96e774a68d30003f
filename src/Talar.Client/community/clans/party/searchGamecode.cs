namespace Talar.Client.Community;

/// <summary>Waits while the server finds a game of Hokm for the player's clan party, then opens the table.</summary>
sealed class searchGamecode : Screen
{
    internal readonly PartySearchLayout view = new();
    int dots;
    bool found;

    protected override void Start()
    {
        Show(view);
        view.me.Name = Settings.GetString("name");
        On("search_find_game", search_find_game);
        After(0.2, () => Send("searchgameinclan", ("clan", "")));
        Every(0.5, () =>
        {
            // Once a table is found, the line tells of it instead.
            if (!found)
            {
                dots = (dots + 1) % 4;
                view.searching.Text = T("CLANPARTYSEARCHING") + new string('.', dots);
            }
        });
    }

    void search_find_game(Reply reply)
    {
        switch (reply.Text("join"))
        {
            case "0":
                OpenTable("no room, new room created for your clan party", reply.TextOr("room", ""));
                break;
            case "1":
                OpenTable($"please wait, you are joining to {reply.Text("room")}", reply.Text("room"));
                break;
        }
    }

    void OpenTable(string status, string room)
    {
        (view.searching.Text, found) = (status, true);
        if (room != "")
        {
            Settings.Set("room", room);
        }

        load_scene("room");
    }
}
