namespace Talar.Client.Community;

/// <summary>The page around a clan list: a banner, the search box and the rows.</summary>
sealed class ClanListLayout : Page
{
    public ClanListLayout(string title, ClanList list, Node emblem, string motto, params IEnumerable<Node> offers)
        : base(title, back: "online")
    {
        this.With(Ui.Banner(emblem, [Ui.Body(motto).Wrapped(), .. offers]).Pad(20), list.finder.View, list.main_page.Grow());
    }

    /// <summary>Three shields in a fan.</summary>
    public static Box Muster() => new Box
    {
        new Picture(Crests.Of("Hormoz")) { Rotation = -14 }.Tall(104).At(48, 80),
        new Picture(Crests.Of("Alborz")) { Rotation = 14 }.Tall(104).At(162, 80),
        new Picture(Crests.Of("Karun")).Tall(140).At(105, 72),
    }.Sized(210, 144).Unmirrored();
}
