namespace Talar.Client.Community;

sealed class PartySearchLayout : Page
{
    static readonly Skin Seat = new(Palette.Deep, Skin.Round) { Border = Palette.GoldDark, BorderWidth = 2 };
    static readonly Skin Felt = new(Palette.Emerald, Palette.Emerald.Towards(Palette.Deep, 0.5f), Skin.Round)
    {
        Border = Palette.Walnut,
        BorderWidth = 16,
        Shadow = 12,
    };

    public readonly Label searching = Ui.Heading("searching").Colored(Palette.Turquoise).Wrapped(2).Middle().Elided();
    public readonly Avatar me = new(112);

    public PartySearchLayout()
        : base(T("CLANPARTY"), back: "online")
    {
        var table = new Box
        {
            new Box { new Picture(GameArt.Emblem(1)).Sized(300).Centred() }.Skinned(Felt).Sized(500).At(300, 300),
            EmptySeat().At(300, 56),
            EmptySeat().At(56, 300),
            EmptySeat().At(544, 300),
            me.At(300, 544),
        };
        this.With(
            new Box { table.Sized(600).Centred() }.Grow(),
            Ui.Panel(searching, Ui.Flourish(), Ui.Paragraph(T("CLANPARTYTEXT")).Colored(Palette.Mist)),
            Ui.Secondary(T("CLANPARTYSTOP")).Opens("online").Margin(bottom: 24));
    }

    static Box EmptySeat() => new Box { Ui.Icon(Icons.Person, 52, Palette.Mist) }.Skinned(Seat).Sized(104);
}
