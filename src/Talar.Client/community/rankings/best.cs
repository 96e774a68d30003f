namespace Talar.Client.Community;

/// <summary>The leader boards: the players of each game by week or by season, and the clans.</summary>
sealed class best : Screen
{
    /// <summary>A seasonal board's code is its game's code plus this.</summary>
    const int Seasonal = 10;

    const int Screenful = 11;

    internal readonly RankingsLayout view = new();
    int game = 1;
    int haftegi_fasli;
    double remaining = 5000;
    double timer_sec;

    /// <summary>A new board is awaited, so the countdown of the old one stands still.</summary>
    bool change;

    int status => game + (Seasonal * haftegi_fasli);

    protected override void Start()
    {
        Show(view);
        Add(new NavigationBar(Tab.None) { ClanBadge = false }, new KeepAlivePing());
        On("show_best_list", show_best_list);
        On("show_best_groups", show_best_groups);
        AskForBoard();

        Bind(view.views, user, group);
        Bind(view.games, hokm_choose, shelem_choose, bidel_choose, takhte_choose);
        Bind(view.periods, haftegi, fasli);
        EveryFrame(seconds => timer_sec += seconds);
        EveryStep(CountDown);
    }

    static void Bind(OptionBar bar, params Action[] tabs) => bar.Picked += tab =>
    {
        bar.Chosen = tab;
        tabs[tab]();
    };

    void user()
    {
        view.filters.Show();
        AwaitBoard();
    }

    void group()
    {
        view.filters.Hide();
        Send("get_best_groups", ("kind", ""));
    }

    void hokm_choose() => Choose(1);

    void shelem_choose() => Choose(2);

    void bidel_choose() => Choose(3);

    void takhte_choose() => Choose(4);

    void Choose(int code)
    {
        game = code;
        view.emblem.Sprite = GameArt.Emblem(code);
        AwaitBoard();
    }

    void haftegi()
    {
        haftegi_fasli = 0;
        AwaitBoard();
    }

    void fasli()
    {
        haftegi_fasli = 1;
        AskForBoard();
    }

    void AwaitBoard()
    {
        change = true;
        AskForBoard();
    }

    void AskForBoard() => Send("get_best", ("kind", status.ToText()));

    void show_best_list(Reply reply)
    {
        var records = reply.List("best");
        remaining = reply.Number("remain");
        DisplayTime(remaining);
        view.NameColumns(T("BOARDPLAYER"), T("BOARDPOINTS"), T("WINPERCENT"));
        ShowBoard(
            records,
            (record, _) => new rankingbtn(record.Text("rank"), record.Text("username"), record.Text("points"), record.Text("win_percentage")),
            PlayerPicture);
    }

    void show_best_groups(Reply reply)
    {
        var records = reply.List("best");
        view.NameColumns(T("CLAN"), "", T("BOARDPOINTS"));
        ShowBoard(
            records,
            (record, index) => new rankingbtn((index + 1).ToText(), record.Text("name"), "", record.Text("points")),
            name => new Picture(Crests.Of(name)).Sized(56, 64));
    }

    /// <summary>Puts up a new board. A place that cannot be read ends it there, after the places before it.</summary>
    void ShowBoard(IReadOnlyList<Reply> records, Func<Reply, int, rankingbtn> rowOf, Func<string, Node> pictureOf)
    {
        change = false;
        view.list.Rows.Clear();
        view.list.Position = 1;
        foreach (var (index, record) in records.Index())
        {
            var row = rowOf(record, index);
            view.list.Add(row);

            // Laying out the texts of a thousand rows at once would stall the screen.
            if (index < Screenful)
            {
                Fill(row);
            }
            else
            {
                view.list.WhenSeen(row, () => Fill(row));
            }
        }

        void Fill(rankingbtn row) => row.Fill(pictureOf(row.username));
    }

    Avatar PlayerPicture(string username)
    {
        var avatar = new Avatar(56, username);
        LoadPicture(PictureOf(username), avatar);
        return avatar;
    }

    void CountDown()
    {
        if (remaining > 0 && !change && timer_sec > 1)
        {
            (remaining, timer_sec) = (remaining - timer_sec, 0);
            DisplayTime(remaining);
        }
    }

    void DisplayTime(double timeToDisplay)
    {
        var seconds = (long)Math.Max(0, timeToDisplay);
        long[] fields = [seconds / 86400, seconds / 3600 % 24, seconds / 60 % 60, seconds % 60];
        view.countdown.Text = string.Join(':', fields.Select(part => part.ToText("00")));
    }
}
