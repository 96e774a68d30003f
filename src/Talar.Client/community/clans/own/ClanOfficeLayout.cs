/*
 * Builds the leaders' buttons, fields and popups, while ClanOffice gives them their behaviour. The
 * three tabs are really three popups of the same size, each with its own tab bar. A tap on any bar
 * raises TabPicked with the tab's number; the listener then calls Open, which swaps the popups.
 */
namespace Talar.Client.Community;

/// <summary>The buttons and panels of a clan's leaders. Requests, message and kind look like three tabs of one sheet.</summary>
sealed class ClanOfficeLayout
{
    /// <summary>
    /// This button and the next stay hidden until ClanOffice.Unlock shows them.
    /// </summary>
    public readonly IconButton manage_btn = new IconButton(Icons.Settings, color: Palette.Gold).Hidden();
    public readonly IconButton edit_btn = new IconButton(Icons.Edit, color: Palette.Gold).Hidden();
    public readonly ScrollList request_panel = new(8, Ui.EmptyNote(Icons.PersonAdd, T("CLANNOREQUESTS")));
    public readonly TextField msg_sub = Ui.Field(T("CLANMSGSUBJECT"));
    public readonly TextField msg_text = Ui.Field(T("CLANMSGTEXT"));
    public readonly TextButton send_btn = Ui.Primary(T("CLANMSGSEND"), Icons.Send);
    public readonly KindChoice kind = new();
    public readonly TextButton save_kind_btn = Ui.Primary(T("CLANSAVE"), Icons.Check);
    public readonly TextField group_desc_edit = Ui.Field(T("CLANDESCRIPTION"));
    public readonly TextButton save_desc_btn = Ui.Primary(T("CLANSAVE"), Icons.Check);
    public readonly MessagePopup panel_alert = new("");
    public readonly Popup manage_panel;
    public readonly Popup msg_panel;
    public readonly Popup group_kind_panel;
    public readonly Popup edit_panel;

    /// <summary>The count of join requests, on each of the three buttons that lead to them.</summary>
    public readonly List<Badge> settings_users;

    public ClanOfficeLayout()
    {
        // Has to come before the Sheet calls, which add to this list. It starts with one badge,
        // and sheets 1 and 2 bring one each, which makes three.
        settings_users = [manage_btn.Badge];
        manage_panel = Sheet(0, request_panel.Grow());
        msg_panel = Sheet(1, Intro(Icons.Mail, T("CLANMSGINTRO")), msg_sub, msg_text, send_btn);
        group_kind_panel = Sheet(2, Intro(Icons.Key, T("CLANKINDINTRO")), kind.Tall(160), save_kind_btn);
        edit_panel = new Popup(T("CLANDESCRIPTION")) { Ui.Caption(T("CLANDESCINTRO")).Wrapped(), group_desc_edit, save_desc_btn };
    }

    /// <summary>
    /// Carries 0 for requests, 1 for message and 2 for kind, the numbers passed to Sheet.
    /// </summary>
    public event Action<int>? TabPicked;

    /// <summary>Shows one of the three tabs in place of the others.</summary>
    public void Open(Popup panel)
    {
        // The panel to be shown is left out, so it isn't hidden and shown again when it is already
        // open.
        foreach (var other in new[] { manage_panel, msg_panel, group_kind_panel }.Where(other => other != panel))
        {
            other.Hide();
        }

        panel.Show();
    }

    static Box Intro(Drawing icon, string text) =>
        new Box { new Column(8) { new Halo(icon), Ui.Paragraph(text) }.Aligned(Align.Auto, Align.Center) }.Grow();

    Popup Sheet(int tab, params IEnumerable<Node> content)
    {
        var tabs = OptionBar.Tabs(T("CLANREQUESTS"), T("CLANMSGTAB"), T("CLANKINDTAB"));
        // Each bar marks the tab of its own sheet, so swapping the sheets is what makes the mark
        // seem to move.
        tabs.Chosen = tab;
        tabs.Picked += picked => TabPicked?.Invoke(picked);
        // Sheet 0 is the list of requests itself and needs no count. On the others the badge sits
        // on button 0, which leads there.
        if (tab != 0)
        {
            settings_users.Add(new Badge());
            tabs.Buttons[0].Add(settings_users[^1].At(16, 2));
        }

        // The fixed height keeps the sheet from changing size between tabs, however much each one
        // holds.
        return new Popup(T("CLANMANAGE"), 660) { tabs, new Column(Theme.Gap).With(content).Tall(520) };
    }
}
