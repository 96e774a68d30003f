/*
 * Turns what is typed into a search request and shows a converted preview of it below the box.
 * ClanList adds this component, handles the server's answers to both requests and uses join_clan
 * for its rows and its details popup.
 */
namespace Talar.Client.Community;

/// <summary>The search box of a clan list, and the requests to find and to join a clan.</summary>
sealed class ClanSearch : Component
{
    public readonly TextField search = Ui.Field(T("CLANSEARCH"));
    public readonly Label search_replace = new Label(Theme.Caption) { InVisualOrder = true }.Colored(Palette.Turquoise).Elided();
    public readonly SearchRow search_row;
    readonly Row preview;

    public ClanSearch()
    {
        search_row = new SearchRow(search);
        preview = new Row(8) { Ui.Caption(T("CLANSEARCHFOR")), search_replace.Shrink() }.Pad(12, 0).Hidden();
        View = new Column(8) { search_row, preview };
    }

    public Column View { get; }

    /// <summary>
    /// Stays true after the first search. ClanList then stops numbering its rows, since search
    /// results are no ranking.
    /// </summary>
    public bool HasSearched { get; private set; }

    public void join_clan(string clan_idd) => Send("join_clan", ("clan_id", clan_idd));

    protected override void Start()
    {
        search.Changed += replce_text;
        search_row.Searched += search_clan;
    }

    void search_clan()
    {
        HasSearched = true;
        Send("get_clans", ("clan", search.Text));
    }

    /// <summary>
    /// Runs at each change of the text; an empty box hides the whole preview row, caption included.
    /// </summary>
    void replce_text() => (search_replace.Text, preview.Visible) = (Fa.faConvert(search.Text), search.Text != "");
}
