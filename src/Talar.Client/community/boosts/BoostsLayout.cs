/*
 * Builds the boost shop's page and its two popups, one describing a pack and one showing the
 * server's answer. It holds controls only; the screen attaches the handlers and decides what is
 * visible. Describe fills the pack popup, which is reused for every card.
 */
namespace Talar.Client.Community;

sealed class BoostsLayout : Page
{
    public readonly GemButton purse = new();
    public readonly OptionBar tabs =
        OptionBar.Tabs(T("ALL"), T("LEVEL"), T("XP"), T("BOOSTDAILY"), T("WEEKLY"), T("BOOSTMONTHLY"));

    /// <summary>The shelf, ordered so that each tab's places hold the packs that its name promises.</summary>
    public readonly PackCard[] gm =
    [
        new(7, T("PACKXPDAY")), new(8, T("PACKXPWEEK")), new(1, T("PACKDAY")), new(2, T("PACKTHREEDAYS")),
        new(3, T("PACKGRANDWEEK")), new(4, T("PACKWEEK")), new(5, T("PACKMONTH")), new(6, T("PACKGRANDMONTH")),
    ];

    public readonly TextButton invite = Ui.Secondary(T("BOOSTINVITE"), Icons.PersonAdd);
    public readonly Label num_gm = Ui.Title().Colored(Palette.Turquoise);
    public readonly Label num_hours = Ui.Strong();
    public readonly Label num_bb = Ui.Strong();
    public readonly Label num_level_up = Ui.Strong();
    public readonly TextButton buy = Ui.Primary(T("BOOSTBUY"), Icons.Bolt);
    /// <summary>
    /// Hidden until a reply says that gems are needed; the screen then shows it in place of the
    /// popup's own button.
    /// </summary>
    public readonly TextButton g_pp = Ui.Primary(T("BOOSTGETGEMS"), Icons.Plus).Hidden();
    public readonly Popup bb_panel;
    public readonly MessagePopup responde = new(T("BOOSTSHOP"));

    readonly Picture flask = new Picture().Sized(240);

    public BoostsLayout()
        : base(T("BOOSTSHOP"), back: "online")
    {
        Subtitle.Text = T("BOOSTHINT");
        Subtitle.Show();
        Actions.Add(purse);
        this.With(tabs, new ScrollList(Theme.Gap) { new Grid(2, Theme.Gap).With(gm), invite }.Grow());
        // Built here and not in an initializer, because its contents are other instance fields.
        bb_panel = new Popup("")
        {
            Ui.Spotlight(flask).Tall(300),
            Ui.Split(Ui.Stat(num_hours, T("BOOSTLASTS")), Ui.Stat(num_bb, T("BOOSTFACTOR")), Ui.Stat(num_level_up, T("BOOSTLEVELS"))),
            new Row(Theme.Gap) { Ui.Amount(Ornaments.Gem, num_gm).Tall(80), buy.Grow() },
        };
        responde.Body.Insert(1, g_pp);
    }

    public Label gm_show => purse.gems;

    public Label responde_text => responde.Message;

    /// <summary>
    /// Takes a pack number, not a shelf place. For 7 the name comes from the first card on the
    /// shelf and the figures from the seventh pack: "200" gems and a factor of "2.5X". Single
    /// throws unless exactly one card has the number, so the shelf must hold each pack once.
    /// </summary>
    public void Describe(int number)
    {
        var pack = BoostPack.Of(number);
        (bb_panel.Title.Text, flask.Sprite) = (gm.Single(card => card.Number == number).Name, pack.Picture);
        (num_gm.Text, num_hours.Text, num_bb.Text, num_level_up.Text) = (pack.num_gm, pack.num_hours, pack.num_bb, pack.num_level_up);
    }
}
