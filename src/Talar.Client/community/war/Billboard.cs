namespace Talar.Client.Community;

/// <summary>The two clans of a war face to face, with their points and the time left.</summary>
sealed class Billboard : Row
{
    public readonly Contender clan1 = new();
    public readonly Contender clan2 = new();
    public readonly Label timer_text = Ui.Strong().Colored(Palette.Turquoise).Middle().Elided();
    public readonly Box timer_container;

    public Billboard()
        : base(8)
    {
        timer_container = new Row(8) { Ui.Icon(Icons.Clock, 28, Palette.Turquoise), timer_text.Grow() }.Skinned(Theme.EdgedPill).Pad(14, 0).KeptClear();
        var middle = new Column(12) { new Picture(Crests.War).Tall(128), new Box { timer_container.Unmirrored().Hidden() }.Tall(52) };
        this.Skinned(Theme.Sheet with { Top = Palette.Ruby.Towards(Palette.Deep, 0.25f) }).Pad(Theme.Gap, 20);
        this.With(clan1.Grow(), middle.Wide(190), clan2.Grow());
    }

    internal sealed class Contender : Column
    {
        public readonly Label name = Ui.Strong().Middle().Elided();
        public readonly Label points = new Label(Theme.Display with { Size = 52 }).Middle().Elided();
        readonly Picture crest = new();

        public Contender() => this.KeptClear().With(crest.Tall(Crests.Height), name.Margin(top: 6), points);

        public void Fill(string clanName, string clanPoints) => (crest.Sprite, name.Text, points.Text) = (Crests.Of(clanName), clanName, clanPoints);
    }
}
