namespace Talar.Client.Tables;

/// <summary>A player's picture and numbers in one game, with the way to their seasons.</summary>
sealed class ProfilePopup(SeasonsList seasons) : Component
{
    internal readonly ProfileLayout view = new();

    /// <summary>Raised with the server's record once the popup shows it.</summary>
    public event Action<Reply>? Shown;

    /// <summary>The picture of a player whom the screen shows already, which saves a download.</summary>
    public Func<string, Sprite?>? KnownPicture { get; init; }

    /// <summary>Gives the popup a button that reports its player.</summary>
    public PlayerReport? Report { get; init; }

    /// <summary>The player whom the popup shows.</summary>
    public string user_profile_str => view.profile_username.Text;

    public void profile(string username, string kind) => Send("profile", ("name", username), ("game", kind));

    protected override void Start()
    {
        Show(view.ClosedBy(close_profile));
        Add(seasons);
        On("profile_show", profile_show);
        view.seasons_btn.Tapped += () => seasons.user_seasons(user_profile_str);
        if (Report is not null)
        {
            view.actions.Add(new IconButton(Icons.Flag, 80, Palette.Rose).OnTapped(report_profile));
        }
    }

    void close_profile() => view.Hide();

    void report_profile() => Report?.open_report_panel(user_profile_str, "", "");

    void getpro_pic_profile(string url) => LoadPicture(url, view.profile_image);

    void profile_show(Reply reply)
    {
        view.points.Text = reply.Text("points");
        view.points_all.Text = reply.Text("points_all");
        view.rank.Text = reply.Text("rank");
        view.rank_all.Text = reply.Text("rank_all");
        view.level.Text = reply.Text("level");
        view.percent.Text = reply.Text("win_percent");
        view.profile_username.Text = view.profile_image.Name = reply.Text("username");
        view.profile_image.Photo = KnownPicture?.Invoke(user_profile_str) ?? view.profile_image.Photo;
        if (view.profile_image.Photo is null)
        {
            getpro_pic_profile(reply.Text("avatar"));
        }

        view.Show();
        Shown?.Invoke(reply);
    }
}
