namespace Talar.Client.Community;

/// <summary>One clan in a list. A tap on the row asks for its details.</summary>
sealed class enterClan : Button
{
    /// <param name="place">The clan's place among the best, where the list is a ranking.</param>
    public enterClan(Reply clan, int? place, Action<string> show_clan, Action<string> join_clan)
    {
        var name = clan.Text("clan_name");
        var clan_id = clan.Text("clan_id");
        clan_name.Text = Fa.faConvert(name);
        var facts = new Row(8)
        {
            new Chip(clan.Text("num_win"), Ui.Icon(Icons.Trophy, 24)).AtMost(width: 120),
            new Chip(clan.Text("kind")).Shrink(),
        };
        var creator = new Row(6) { new Picture(Ornaments.Crown).Sized(24, 18), Ui.Small(clan.Text("clan_creator")).Elided().Shrink() };
        var face = new Row(Theme.Gap).With(place is null ? [] : [new RankMark(place.Value)]).With(
            new Picture(Crests.Of(name)).Tall(104),
            new Column(2) { clan_name, creator, facts.Margin(top: 4) }.Grow(),
            join_btn.OnTapped(enterReplay));
        this.Skinned(place == 1 ? Theme.Highlighted : Theme.Panel).Pad(18, 12).OnTapped(() => show_clan(clan_id)).Add(face);

        void enterReplay() => join_clan(clan_id);
    }

    public Label clan_name { get; } = new Label(Theme.Strong with { Size = 28 }) { InVisualOrder = true }.Elided();

    public TextButton join_btn { get; } = Ui.Secondary(T("CLANJOIN")).Compact().Wide(128);
}
