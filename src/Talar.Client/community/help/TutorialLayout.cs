/*
 * Lays a tutorial's pages on top of one another over the felt and keeps one visible, with a
 * progress strip and buttons below. ShowPage updates the parts that depend on the page number;
 * helpcenter calls it with a clamped number when before_btn or next_btn is tapped. The skip and
 * play buttons open the lobby directly.
 */
namespace Talar.Client.Community;

sealed class TutorialLayout : Page
{
    static readonly Skin Unread = new(Palette.Mist.Faded(0.25f), Skin.Round);

    public readonly IReadOnlyList<Lesson> help;
    public readonly TextButton before_btn = Ui.Secondary(T("LESSONBACK"));
    public readonly TextButton next_btn = Ui.Primary(T("LESSONNEXT"));

    readonly TextButton skip = Ui.Secondary(T("LESSONSKIP")).Compact();
    readonly TextButton play = Ui.Primary(T("LESSONPLAY"), Icons.Cards);
    readonly Box[] steps;

    public TutorialLayout(Tutorial tutorial)
        : base(tutorial.Title, back: "online")
    {
        help = tutorial.Pages;
        steps = [.. help.Select(_ => new Box().Tall(10).Grow())];
        Subtitle.Show();
        Actions.Add(skip.Opens(tutorial.Lobby));
        this.With(
            new Box { new Felt(tutorial.Game).Aligned(Align.Center, Align.Start) }.With(help).Grow(),
            new Row(6).Pad(12, 0).With(steps),
            Ui.Split(before_btn, next_btn, play.Opens(tutorial.Lobby)));
        // Comes last, since it reads help and steps; it also needs at least one page.
        ShowPage(1);
    }

    /// <summary>
    /// Pages count from 1 to help.Count, and a number outside that range fails at help[page - 1].
    /// On page 3 the first three steps turn gold.
    /// </summary>
    public void ShowPage(int page)
    {
        for (var i = 0; i < help.Count; i++)
        {
            help[i].Visible = i == page - 1;
            steps[i].Skin = i < page ? Theme.Gold : Unread;
        }

        help[page - 1].Figures.Pop(from: 0.94f);
        Subtitle.Text = $"{T("LESSONPAGE")} {page.ToText()} {T("OUTOF")} {help.Count.ToText()}";
        before_btn.Enabled = page > 1;
        play.Visible = page == help.Count;
        next_btn.Visible = !play.Visible;

        // From the first page the lobby would send a newcomer straight back.
        skip.Visible = page > 1 && !play.Visible;
    }
}
