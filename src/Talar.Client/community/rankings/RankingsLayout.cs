namespace Talar.Client.Community;

sealed class RankingsLayout : Page
{
    public readonly OptionBar views = OptionBar.Tabs(T("BOARDPLAYERS"), T("BOARDCLANS"));
    public readonly OptionBar games = OptionBar.Tabs(T("HOKM"), T("SHELEM"), T("BIDEL"), T("TAKHTE"));
    public readonly OptionBar periods = OptionBar.Tabs(T("BOARDWEEKLY"), T("BOARDSEASONAL"));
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
        var period = new Column(2) { Ui.Small(T("BOARDENDS")).Middle(), countdown, periods.Margin(top: 6) };
        filters.With(games, new Row(20) { emblem.Sized(204, 160), period.Grow() }.Skinned(Theme.Panel).Pad(20, 14));
        var heads = new Row(rankingbtn.Gap) { nameHead.Grow(), pointsHead.Wide(rankingbtn.Figure), percentHead.Wide(rankingbtn.Figure) };
        this.With(filters, new Column(6) { heads.Pad(156, 0, 12, 0), list.Grow() }.Grow());
    }

    public void NameColumns(string name, string points, string percent) => (nameHead.Text, pointsHead.Text, percentHead.Text) = (name, points, percent);
}

/// <summary>One place on a board. It is an empty plate until it is filled.</summary>
sealed class rankingbtn : Row
{
    public const float Figure = 108;
    public const float Gap = 12;

    static readonly Skin[] Podium = [.. new[] { Metal.Gold, Metal.Silver, Metal.Bronze }.Select(metal =>
        Theme.Highlighted with { Top = Palette.PanelTop.Towards(metal.Dark, 0.4f), Border = metal.Body, BorderWidth = 2 })];

    readonly string rank;
    readonly string points;
    readonly string percent;

    public rankingbtn(string rank, string username, string points, string percent)
        : base(Gap)
    {
        (this.rank, this.username, this.points, this.percent) = (rank, username, points, percent);
        this.Skinned(Theme.Panel).Pad(12, 0).Tall(84);
    }

    public string username { get; }

    public void Fill(Node picture)
    {
        if (!Numbers.TryInt(rank, out var place))
        {
            return;
        }

        var number = Ui.Strong(rank).Colored(Palette.OptionYellow).Middle().Elided();
        var badge = new Box().Sized(64, 72);
        if (place <= Podium.Length)
        {
            place = Math.Max(1, place);
            Skin = Podium[place - 1];
            badge.Add(new Picture(Ornaments.Medal(place)));
            number.Colored(Palette.Ink).At(32, 44);
        }

        this.With(
            badge.With(number),
            picture,
            Ui.Strong(username).Elided().Grow(),
            Ui.Strong(points).Colored(Palette.Gold).Middle().Elided().Wide(Figure),
            Ui.Body(percent).Colored(Palette.Turquoise).Middle().Elided().Wide(Figure));
    }
}
