/*
 * Lays out the waiting page for a clan party: a table with three empty seats, the player's own
 * avatar, a status panel and a way to stop. It runs no search itself. searchGamecode names the
 * avatar, adds moving dots to the status text and replaces it once a table is found.
 */
namespace Talar.Client.Community;

sealed class PartySearchLayout : Page
{
    static readonly Skin Seat = new(Palette.Deep, Skin.Round) { Border = Palette.GoldDark, BorderWidth = 2 };

    public readonly Label searching = Ui.Heading(T("CLANPARTYSEARCHING")).Colored(Palette.Turquoise).Wrapped(2).Middle().Elided();
    public readonly Avatar me = new(112);

    public PartySearchLayout()
        : base(T("CLANPARTY"), back: "online")
    {
        // Positions are centres within the 600 by 760 box, so (300, 380) is its middle and the
        // player sits at the bottom.
        var table = new Box
        {
            new Picture(TableArt.Picture(TableArt.Default)).Sized(540, 705).At(300, 380),
            new Picture(GameArt.Emblem(1)).Sized(280).At(300, 370),
            EmptySeat().At(300, 60),
            EmptySeat().At(60, 380),
            EmptySeat().At(540, 380),
            me.At(300, 700),
        };
        this.With(
            new Box { table.Sized(600, 760).Centred() }.Grow(),
            Ui.Panel(searching, Ui.Flourish(), Ui.Paragraph(T("CLANPARTYTEXT")).Colored(Palette.Mist)).KeptClear(),
            Ui.Secondary(T("CLANPARTYSTOP")).Opens("online").Margin(bottom: 24));
    }

    static Box EmptySeat() => new Box { Ui.Icon(Icons.Person, 52, Palette.Mist) }.Skinned(Seat).Sized(104);
}
