/*
 * Shows an achievement as a row whose look and tap depend on its status. update_achivemenet
 * derives the marks and the skin from status, and play checks the same status before calling
 * open_msg. The achivements screen creates the rows and, after a successful claim, turns the
 * matching one to Claimed.
 */
namespace Talar.Client.Community;

/// <summary>One achievement. A tap opens its reward, if that is ready to be claimed.</summary>
sealed class achivementbtn : Button
{
    /// <summary>
    /// Ready and Claimed are compared with the status in the server's record; another value shows
    /// no mark and the plain panel, and the row ignores taps.
    /// </summary>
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
            new Column(2) { Ui.Strong(achievement.text).Wrapped(), readyMark, claimedMark }.KeptClear().Grow(),
            Ui.Amount(Ornaments.Gem, Ui.Strong(achievement.gem)),
        });
        update_achivemenet();
    }

    public Achievement Achievement { get; }

    /// <summary>
    /// Setting it changes nothing on screen until update_achivemenet is called.
    /// </summary>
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
