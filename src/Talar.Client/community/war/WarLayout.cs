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
    readonly Box state;

    public WarLayout()
        : base(T("CLANWAR"), back: "myclan")
    {
        searching = Notice(spinner, T("WARSEARCHING"));
        camp = new Column(Theme.Gap)
        {
            new Box { new Picture(Ornaments.Burst).Sized(460).Centred(), new Picture(Crests.War).Wide(480).Centred() }.Grow(),
            Ui.Panel(Step(Icons.Search, T("WARHOWRIVAL")), Step(Icons.Cards, T("WARHOWMATCHES")), Step(Icons.Trophy, T("WARHOWWIN"))).KeptClear(),
        };
        state = new Box { start_btn, searching, not_started }.Tall(124);
        Actions.Add(cancel_btn);
        this.With(camp.Grow(), billboard, main_page.Grow(), state, new Row(12) { new IconButton(Icons.Chat).Opens("chat"), message_new.Grow(), send_btn });
    }

    /// <summary>Shows the start button or one of the two notices, in one place below whatever else the screen shows.</summary>
    public void ShowState(Node shown)
    {
        foreach (var node in new Node[] { start_btn, searching, not_started })
        {
            node.Visible = node == shown;
        }

        (state.Visible, spinner.Visible) = (true, searching.Visible);
    }

    /// <summary>Puts the billboard and the matches in the place of the war's description. A running war has no use
    /// for the start button or either notice; a later state of the war brings them back above the chat.</summary>
    public void ShowWar()
    {
        (camp.Visible, billboard.Visible, main_page.Visible, state.Visible, spinner.Visible) = (false, true, true, false, false);
    }

    static Row Step(Drawing icon, string text) =>
        new(Theme.Gap) { new Box { Ui.Icon(icon, 34) }.Skinned(Theme.Pill).Sized(60), Ui.Caption(text).Colored(Palette.Ivory).Wrapped().Grow() };

    static Row Notice(Node icon, string text) =>
        new Row(20) { icon, Ui.Body(text).Wrapped(2).Grow() }.Skinned(Theme.Highlighted).Pad(28, 0).KeptClear().Hidden();
}
