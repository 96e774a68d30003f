/*
 * Lays out the screen of the player's own clan: the card, the doors to chat, war and party, and
 * the list of members. The controls that change while the screen is open are public fields, to be
 * filled and listened to from outside. The chat, war and best-clans buttons already carry their
 * destinations.
 */
namespace Talar.Client.Community;

sealed class MyClanLayout : Page
{
    public readonly ClanCard card;
    /// <summary>
    /// The label inside the purse chip, so setting its text changes the number beside the gem on
    /// the card.
    /// </summary>
    public readonly Label gem;
    /// <summary>
    /// Placed on the war door, as color_msg is on the chat door.
    /// </summary>
    public readonly Badge war_finded = new();
    public readonly Badge color_msg = new();
    public readonly Label num_waiting = Ui.Strong("0").Colored(Palette.Gold).Elided();
    public readonly Label num_play = Ui.Strong("0").Colored(Palette.Turquoise).Elided();
    public readonly ScrollList main_page = new(8, Ui.EmptyNote(Icons.People, T("NOMEMBERS")));
    public readonly IconButton exit_btn = new(Icons.Exit, color: Palette.Rose);
    /// <summary>
    /// Opens no scene by itself, unlike the two doors beside it, so its tap has to be handled from
    /// outside.
    /// </summary>
    public readonly Button party_btn = Door(new Picture(GameArt.Emblem(1)), T("CLANPARTY"), Palette.Emerald, new Badge());
    /// <summary>
    /// Not part of the page's layout; it has to be shown as a popup.
    /// </summary>
    public readonly ConfirmPopup exit_group_panel = new(T("CLANLEAVETITLE"), T("CLANLEAVETEXT"), T("CLANLEAVE"), T("CLANSTAY"));

    /// <param name="tools">The buttons of the admin and the vicars.</param>
    public MyClanLayout(params IEnumerable<Node> tools)
        : base(T("MYCLAN"), back: "online")
    {
        // The purse is made first because the card takes its chip as an extra, beside the clan's
        // kind. That is why the card is set here and not where it is declared.
        var purse = new Chip("0", new Picture(Ornaments.Gem).Sized(26));
        (gem, card) = (purse.Label.Colored(Palette.Ivory), new ClanCard(purse.Shrink()));
        // The leaders' tools come first and take their place even while hidden; the trophy and the
        // exit follow for everyone.
        Actions.With(tools).With(new IconButton(Icons.Trophy).Opens("clan_best"), exit_btn);
        this.With(
            card.Skinned(Theme.Sheet).Pad(20),
            Ui.Split(
                Door(Ui.Icon(Icons.Chat, 60, Palette.Ivory), T("CLANCHAT"), Palette.Lapis, color_msg).Opens("chat"),
                Door(new Picture(Crests.War), T("CLANWAR"), Palette.Ruby, war_finded).Opens("war"),
                party_btn),
            new Row(8)
            {
                Ui.Strong(T("CLANMEMBERS")).Grow(),
                num_waiting.AtMost(width: 80),
                Ui.Caption(T("CLANWAITING")).Margin(end: 16),
                num_play.AtMost(width: 80),
                Ui.Caption(T("CLANPLAYING")),
            }.Pad(8, 0).KeptClear(),
            main_page.Grow());
    }

    /// <summary>
    /// The emblem gets a box of fixed height, so that the captions line up across doors with
    /// different pictures. The badge lies over the content in the top corner at the end side. The
    /// background runs from the door's colour to one halfway towards Palette.Deep.
    /// </summary>
    static Button Door(Picture emblem, string name, SKColor color, Badge badge) => new Button
    {
        new Column(2) { new Box { emblem.Centred() }.Tall(80), Ui.Caption(name).Colored(Palette.Ivory).Middle().KeptClear() },
        badge.Aligned(Align.End, Align.Start),
    }.Skinned(Theme.Panel with { Top = color, Bottom = color.Towards(Palette.Deep, 0.5f) }).Pad(10);
}
