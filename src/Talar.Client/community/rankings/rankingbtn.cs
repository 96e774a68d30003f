namespace Talar.Client.Community;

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

        Skin = place <= RankMark.Medals ? Podium[Math.Max(1, place) - 1] : Skin;
        this.With(
            new RankMark(place),
            picture,
            Ui.Strong(username).Elided().KeptClear().Grow(),
            Ui.Strong(points).Colored(Palette.Gold).Middle().Elided().KeptClear().Wide(Figure),
            Ui.Body(percent).Colored(Palette.Turquoise).Middle().Elided().KeptClear().Wide(Figure));
    }
}
