namespace Talar.Client.Community;

sealed class AchievementsLayout : ProgressLayout
{
    public readonly Label message_panel_txt = Ui.Heading().Wrapped(4).Middle().Elided();
    public readonly Label message_panel_gem = Ui.Title().Colored(Palette.Turquoise);
    public readonly TextButton get_btn = Ui.Primary(T("CLAIMREWARD"), Icons.Gift);
    public readonly TextButton done_btn = Ui.Secondary(T("OK"));
    public readonly Popup message_panel;

    readonly Picture prize = new Picture().Sized(190);

    public AchievementsLayout()
        : base(T("ACHIEVEMENTS"), Ornaments.Trophy, Palette.Ruby, Ui.Heading(T("ACHIEVEHEAD")), Ui.Caption(T("ACHIEVEHINT")).Colored(Palette.Ivory).Wrapped()) =>
        message_panel = new Popup(T("YOURREWARD"), 580)
        {
            new Box { new Picture(Ornaments.Burst), prize }.Tall(280),
            message_panel_txt,
            Reward(Ornaments.Gem, message_panel_gem).Tall(68).Aligned(Align.Center),
            get_btn,
            done_btn,
        };

    public Label gem_show => status.GEM;

    public void ShowReward(string text, bool claimed)
    {
        message_panel_txt.Text = text;
        (get_btn.Visible, done_btn.Visible) = (!claimed, claimed);
        prize.Sprite = claimed ? Ornaments.Gem : Ornaments.Chest;
        prize.Pop();
    }
}

/// <summary>One achievement. A tap opens its reward, if that is ready to be claimed.</summary>
sealed class achivementbtn : Button
{
    public const int Ready = 1;
    public const int Claimed = 2;

    readonly Action<string, string, string> open_msg;
    readonly Row readyMark = Mark(Icons.Gift, T("REWARDREADY"), Palette.Gold);
    readonly Row claimedMark = Mark(Icons.Check, T("REWARDCLAIMED"), Palette.Turquoise);

    public achivementbtn(string rank, Achievement achievement, int status, Action<string, string, string> open_msg)
    {
        (Achievement, this.status, this.open_msg) = (achievement, status, open_msg);
        this.Pad(18, 14).AtLeast(height: 100).OnTapped(play).Add(new Row(Theme.Gap)
        {
            ProgressLayout.Position(rank),
            new Column(2) { Ui.Strong(achievement.text).Wrapped(), readyMark, claimedMark }.Grow(),
            ProgressLayout.Reward(Ornaments.Gem, Ui.Strong(achievement.gem)),
        });
        update_achivemenet();
    }

    public Achievement Achievement { get; }

    public int status { get; set; }

    public void update_achivemenet()
    {
        (readyMark.Visible, claimedMark.Visible) = (status == Ready, status == Claimed);
        Skin = status switch
        {
            Ready => Theme.Highlighted with { Top = Palette.Lapis },
            Claimed => Theme.Panel with { Top = Palette.PanelTop.Towards(Palette.Emerald, 0.45f) },
            _ => Theme.Panel,
        };
    }

    static Row Mark(Drawing icon, string text, SKColor color) => new(8) { Ui.Icon(icon, 26, color), Ui.Caption(text).Colored(color) };

    void play()
    {
        if (status == Ready)
        {
            open_msg(Achievement.id, Achievement.text, Achievement.gem);
        }
    }
}
