namespace Talar.Client.Community;

sealed class WarLayout : Page
{
    public readonly TextButton start_btn = Ui.Primary(T("WARSTART"), Icons.Swords).Hidden();
    public readonly TextButton cancel_btn = Ui.Danger(T("WARCANCEL")).Compact();
    public readonly Row not_started = Notice(Ui.Icon(Icons.Clock, 48), T("WARNOTSTARTED"));
    public readonly Row searching;
    public readonly Billboard billboard = new Billboard().Hidden();
    public readonly ScrollList main_page = new ScrollList(12, Ui.EmptyNote(Icons.Cards, T("WARNOMATCHES"))).Hidden();
    public readonly TextField message_new = Ui.Field(T("WARRALLY"));
    public readonly IconButton send_btn = Ui.SendButton();
    readonly Spinner spinner = new(48);
    readonly Column camp;

    public WarLayout()
        : base(T("CLANWAR"), back: "myclan")
    {
        searching = Notice(spinner, T("WARSEARCHING"));
        camp = new Column(Theme.Gap)
        {
            new Box { new Picture(Ornaments.Burst).Sized(460).Centred(), new Picture(Crests.War).Wide(480).Centred() }.Grow(),
            Ui.Panel(Step(Icons.Search, T("WARHOWRIVAL")), Step(Icons.Cards, T("WARHOWMATCHES")), Step(Icons.Trophy, T("WARHOWWIN"))),
            new Box { start_btn, searching, not_started }.Tall(124),
        };
        Actions.Add(cancel_btn);
        this.With(camp.Grow(), billboard, main_page.Grow(), new Row(12) { new IconButton(Icons.Chat).Opens("chat"), message_new.Grow(), send_btn });
    }

    /// <summary>Shows one state of the war: the start button, either notice, or the billboard over the matches.</summary>
    public void ShowOnly(Node state)
    {
        foreach (var node in new Node[] { start_btn, searching, not_started, billboard })
        {
            node.Visible = node == state;
        }

        (camp.Visible, main_page.Visible, spinner.Visible) = (!billboard.Visible, billboard.Visible, searching.Visible);
    }

    static Row Step(Drawing icon, string text) =>
        new(Theme.Gap) { new Box { Ui.Icon(icon, 34) }.Skinned(Theme.Pill).Sized(60), Ui.Caption(text).Colored(Palette.Ivory).Wrapped().Grow() };

    static Row Notice(Node icon, string text) =>
        new Row(20) { icon, Ui.Body(text).Wrapped(2).Grow() }.Skinned(Theme.Highlighted).Pad(28, 0).Hidden();
}
