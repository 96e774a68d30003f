/*
 * Draws a clan's crest, name, description and figures from one server record. The constructor lays
 * out the labels, which show dashes or nothing until Fill writes into them. The labels and the
 * kind marks are public, so that an owner can change a single one later, as ClanOffice does with
 * the description and the kind, without a whole new record.
 */
namespace Talar.Client.Community;

/// <summary>Who a clan is and how it has done: the head of the own-clan screen and of the details popup.</summary>
sealed class ClanCard : Column
{
    public readonly Label clan_name = Ui.Title().Colored(Palette.GoldLight).Elided();
    public readonly Label group_desc = Ui.Caption().Colored(Palette.Ivory).Wrapped(3).Elided();
    public readonly Label num_users = Ui.Strong("–");
    public readonly Label min_level = Ui.Strong("–");
    public readonly Label win_num = Ui.Strong("–").Colored(Palette.Turquoise);
    public readonly Label lose_num = Ui.Strong("–").Colored(Palette.Rose);
    public readonly Label perks = Ui.Strong("–").Colored(Palette.Gold);
    public readonly KindMarks kind = new();
    readonly Picture crest = new(Crests.Blank);

    /// <param name="extras">Shown beside the clan's kind.</param>
    public ClanCard(params IEnumerable<Node> extras)
        : base(14) => this.With(
        new Row(20) { crest.Tall(Crests.Height), new Column(10) { clan_name, new Row(12) { kind }.With(extras) }.KeptClear().Grow() },
        group_desc.KeptClear(),
        new Row(8)
        {
            Ui.Stat(num_users, T("CLANMEMBERS")).Grow(1.15f),
            Ui.Stat(min_level, T("MINIMUMLEVEL")).Grow(1.3f),
            Ui.Stat(win_num, T("CLANWINS")).Grow(),
            Ui.Stat(lose_num, T("CLANLOSSES")).Grow(),
            Ui.Stat(perks, T("CLANPERKS")).Grow(),
        });

    /// <summary>
    /// Can be called again for another clan, as it overwrites every label. The crest is derived
    /// from the name, so the name is set first.
    /// </summary>
    public void Fill(Reply clan)
    {
        clan_name.Text = clan.Text("clan_name");
        crest.Sprite = Crests.Of(clan_name.Text);
        group_desc.Text = clan.Text("description");
        // The count is joined to a fixed 40: "12" reads "12/40".
        num_users.Text = $"{clan.Text("num_users")}/40";
        min_level.Text = clan.Text("min_lvl");
        win_num.Text = clan.Text("win_num");
        lose_num.Text = clan.Text("lose_num");
        perks.Text = clan.Text("perks");
        // Values other than 0 and 1 leave the marks of the last clan in place.
        kind.Mark(clan.Int("private"));
    }
}
