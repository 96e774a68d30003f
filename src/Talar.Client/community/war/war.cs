namespace Talar.Client.Community;

/// <summary>Where the player's clan stands in a war, and the way into the war's matches.</summary>
sealed class war : Screen
{
    const string MatchKind = "bidel-match";

    internal readonly WarLayout view = new();
    readonly WarClock clock;

    public war() => clock = new WarClock(view.billboard);

    bool IsAdmin => Settings.GetInt("admin") == 1;

    protected override void Start()
    {
        Show(view);
        Add(clock, new WarChat(view.message_new, view.send_btn), new NewsShortcut(view));
        view.cancel_btn.Visible = IsAdmin;
        Send("war_status", ("message", ""));
        On("war_started", war_started);
        On("war_canceled", () => view.ShowState(view.start_btn));
        On("join_own_game", join_own_game);
        On("load_room", load_room);

        view.start_btn.Tapped += start_war;
        view.cancel_btn.Tapped += cancel_war;
    }

    void start_war() => Send("war_start", ("room", "clan"));

    void cancel_war() => Send("war_cancel", ("room", "clan"));

    void war_started(Reply reply)
    {
        switch (reply.Text("status"))
        {
            case "0":
                view.ShowState(IsAdmin ? view.start_btn : view.not_started);
                break;
            case "1":
                view.ShowState(view.searching);
                break;
            case "2":
                ShowWar(reply);
                break;
        }
    }

    void ShowWar(Reply reply)
    {
        var matches = reply.List("rooms");
        view.billboard.clan1.Fill(reply.Text("clan1_name"), reply.Text("clan1_points"));
        view.billboard.clan2.Fill(reply.Text("clan2_name"), reply.Text("clan2_points"));
        clock.Set((float)reply.Number("diff"));
        view.ShowWar();
        view.main_page.Rows.Clear();
        foreach (var (index, match) in matches.Index())
        {
            view.main_page.Add(new wargames(index + 1, match, joinGame));
        }
    }

    void joinGame(string id) => Send("joinMatch", ("id", id));

    void join_own_game(Reply reply)
    {
        if (reply.Text("kind") == MatchKind)
        {
            Send("joinGame-bidel-match", ("room_id", reply.Text("name")));
            Settings.Set("room", reply.Text("name"));
        }
    }

    void load_room(Reply reply)
    {
        if (reply.Text("kind") == MatchKind)
        {
            load_scene("room-bidel-match");
        }
    }
}
