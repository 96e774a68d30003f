/*
 * Fills the home from Settings in Start, so that the player sees the last known numbers before the
 * server answers. Each get_user_data reply then overwrites those settings, and the same Show
 * methods read them back, so labels and badges have one source. Level and XP go to LevelProgress,
 * which stores its own keys.
 */
namespace Talar.Client.Session;

/// <summary>Shows the player's numbers as they were last stored, then stores and shows the fresh ones.</summary>
sealed class UserData(HomeLayout view, NavigationBar bar, LevelProgress progress) : Component
{
    readonly ProfilePicture picture = new(view.header.profile);

    /// <summary>The labels of points and ranks, each with the name that is both its field and its key.</summary>
    readonly (string Key, Label Label)[] standings =
    [
        .. Standings(view.games[0], "points", "points_weekly", "rank", "rank_weekly"),
        .. Standings(view.games[1], "points_shelem", "points_shelem_weekly", "rank_shelem", "rank_shelem_weekly"),
        .. Standings(view.games[2], "points_bidel", "points_bidel_weekly", "rank_bidel", "rank_bidel_weekly"),
        .. Standings(view.games[3], "points_takhte", "points_takhte_weekly", "rank_takhte", "rank_takhte_weekly"),
    ];

    protected override void Start()
    {
        view.header.name.Text = view.header.profile.Name = Settings.GetString("name");
        Add(picture);
        ShowBadges();
        ShowNumbers();
        On("get_user_data", get_user_data);
    }

    /// <summary>
    /// Pairs keys with labels by position: the plain keys feed the tile's _all labels, and the
    /// weekly keys feed the labels without a suffix.
    /// </summary>
    static (string, Label)[] Standings(GameTile tile, string points, string weeklyPoints, string rank, string weeklyRank) =>
        [(points, tile.points_all), (weeklyPoints, tile.points), (rank, tile.rank_all), (weeklyRank, tile.rank)];

    void get_user_data(Reply reply)
    {
        // Asks for the quick phrases only while none are recorded in Settings; the answer comes as
        // a separate push.
        if (!Settings.Has("num-pre-msg"))
        {
            Send("quick_chat_get");
        }

        picture.Refresh(reply.Text("avatar_url"));
        StoreBadges(reply);
        if (reply.Int("update_require") == 1)
        {
            // Does not end the method: the numbers below are still stored after the change of
            // scene is asked for.
            load_scene("update");
        }

        view.header.b_active.Visible = reply.Int("boost_num") > 0;
        Settings.Set("clan_status", reply.Int("clan"));
        // Gems have no tile, so they join the standings here and again in ShowNumbers; a key
        // missing from either loop would go unsaved or unshown.
        foreach (var key in standings.Select(standing => standing.Key).Prepend("gems"))
        {
            Settings.Set(key, reply.Int(key));
        }

        ShowNumbers();
        // Runs after the other numbers are stored and shown, and starts the counting of level and
        // XP.
        progress.TakeUserData(reply);
    }

    void StoreBadges(Reply reply)
    {
        // A negative count is stored as 0, so -1 news gives no count below zero; the last three
        // counts are stored as sent.
        Store("news_num", Math.Max(0, reply.Int("news")));
        Store("num_pv", Math.Max(0, reply.Int("num_pv")));
        Store("gp_msg", reply.Int("gp_msg"));
        Store("gp_new_req", reply.Int("gp_new_req"));
        Store("ach_num", reply.Int("ach_num"));

        // Shown one by one, so that a bad field further on leaves no badge behind its stored count.
        void Store(string key, int count)
        {
            Settings.Set(key, count);
            ShowBadges();
        }
    }

    void ShowBadges()
    {
        bar.RefreshBadges();
        bar.color_pv.Count(Settings.GetInt("num_pv"));
        view.achivements_red.Count(Settings.GetInt("ach_num"));
    }

    void ShowNumbers()
    {
        foreach (var (key, label) in standings.Prepend(("gems", view.header.gems.gems)))
        {
            label.Text = Settings.GetInt(key).ToText();
        }
    }
}
