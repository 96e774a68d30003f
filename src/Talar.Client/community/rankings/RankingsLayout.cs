namespace Talar.Client.Community;

sealed class RankingsLayout : Page
{
    public readonly OptionBar views = OptionBar.Tabs(T("BOARDPLAYERS"), T("CLANS"));
    public readonly OptionBar games = OptionBar.Tabs(T("HOKM"), T("SHELEM"), T("BIDEL"), T("TAKHTE"));
    public readonly OptionBar periods = OptionBar.Tabs(T("WEEKLY"), T("BOARDSEASONAL"));
    public readonly Picture emblem = new(GameArt.Emblem(1));
    public readonly Label countdown = Ui.Title().Colored(Palette.Turquoise).Middle().Elided();
    public readonly ScrollList list = new(8, Ui.EmptyNote(Icons.Trophy, T("BOARDEMPTY")));

    /// <summary>What only the players' boards have: the games, the periods and the countdown.</summary>
    public readonly Column filters = new(12);

    readonly Label nameHead = Ui.Small();
    readonly Label pointsHead = Ui.Small().Middle();
    readonly Label percentHead = Ui.Small().Middle();

    public RankingsLayout()
        : base(T("RANKINGS"), back: "online")
    {
        Actions.Add(views.Wide(320));
        var period = new Column(2) { new Column(2) { Ui.Small(T("BOARDENDS")).Middle(), countdown }.KeptClear(), periods.Margin(top: 6) };
        filters.With(games, new Row(20) { emblem.Sized(204, 160), period.Grow() }.Skinned(Theme.Panel).Pad(20, 14));
        var heads = new Row(rankingbtn.Gap) { nameHead.Grow(), pointsHead.Wide(rankingbtn.Figure), percentHead.Wide(rankingbtn.Figure) };
        this.With(filters, new Column(6) { heads.Pad(156, 0, 12, 0).KeptClear(), list.Grow() }.Grow());
    }

    public void NameColumns(string name, string points, string percent) =>
        (nameHead.Text, pointsHead.Text, percentHead.Text) = (name, points, percent);
}
