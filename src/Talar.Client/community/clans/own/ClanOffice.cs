/*
 * Handles join requests, messages to the whole clan, the description and the clan's kind for its
 * leaders. The buttons stay hidden until Unlock is called, and clan_idd and Pub_pri1 are set from
 * outside. Each action sends a request, and the panels and the shared card change when the answer
 * arrives. The requests, message and kind panels act as tabs of one sheet, switched through
 * view.Open.
 */
namespace Talar.Client.Community;

/// <summary>The tools of a clan's admin and vicars. Which of them each may use is for the server to say.</summary>
sealed class ClanOffice(ClanOfficeLayout view, ClanCard card) : Component
{
    public ClanOfficeLayout View => view;

    /// <summary>
    /// Sent with the request for the list of join requests, so it has to be set before that tab is
    /// opened.
    /// </summary>
    public string clan_idd { get; set; } = "";

    /// <summary>1 for a private clan and 0 for a public one: as the card said, until the kind panel changes it.</summary>
    public int Pub_pri1 { get; set; }

    public void Unlock() => view.manage_btn.Visible = view.edit_btn.Visible = true;

    /// <summary>The server has taken the new description.</summary>
    public void Describe(string description)
    {
        card.group_desc.Text = description;
        close_edit_panel();
    }

    protected override void Start()
    {
        Show(view.manage_panel.ClosedBy(close_admin_panel), view.msg_panel.ClosedBy(close_mesage), view.group_kind_panel.ClosedBy(close_mesage));
        Show(view.edit_panel.ClosedBy(close_edit_panel), view.panel_alert.ClosedBy(close_alert));
        // The stored count goes to all three badges, so they agree whichever sheet is open.
        view.settings_users.ForEach(marker => marker.Count(Settings.GetInt("gp_new_req")));
        On("show_request", show_request);
        On("msg_status", msg_status);
        On("kind_status", kind_status);

        // The order must match the tab numbers that ClanOfficeLayout gives its sheets: 0 requests,
        // 1 message, 2 kind. TabPicked passes that number as the index here.
        Action[] tabs = [clan_requests, open_mesage, open_edit_groop_kind];
        view.TabPicked += tab => tabs[tab]();
        view.manage_btn.Tapped += clan_requests;
        view.send_btn.Tapped += send_msg;
        view.msg_sub.Submitted += view.msg_text.Focus;
        view.msg_text.Submitted += send_msg;
        view.edit_btn.Tapped += open_edit_panel;
        view.save_desc_btn.Tapped += update_desc;
        view.group_desc_edit.Submitted += update_desc;
        view.kind.Toggled += change_groop_kind;
        view.save_kind_btn.Tapped += update_group_kind;
    }

    /// <summary>
    /// Opens no panel itself. The sheet appears in show_request, when the list arrives.
    /// </summary>
    void clan_requests() => Send("get_clan_requests", ("clan", clan_idd));

    void show_request(Reply reply)
    {
        // Safe to repeat when the sheet is already open: Open only hides the other two, and the
        // rows are cleared and rebuilt from the new list.
        view.Open(view.manage_panel);
        var requests = reply.List("requests");
        view.request_panel.Rows.Clear();
        foreach (var request in requests)
        {
            view.request_panel.Add(new requestRow(request.Text("username"), request.Text("id"), accept, decline));
        }
    }

    void accept(string request_id) => Send("accept_request", ("request_id", request_id));

    void decline(string request_id) => Send("decline_request", ("request_id", request_id));

    void open_mesage() => view.Open(view.msg_panel);

    void send_msg() => Send("send_msg_to_group", ("subject", view.msg_sub.Text), ("msg", view.msg_text.Text));

    void msg_status(Reply reply)
    {
        // The message panel closes whatever the status is, but only "1" and "2" bring up an alert.
        view.msg_panel.Hide();
        switch (reply.Text("status"))
        {
            case "1":
                Alert(T("CLANMSGSENT"), "پیام شما ارسال شد.");
                break;
            case "2":
                Alert(T("CLANMSGLIMIT"), "پیام شما به دلیل محدودیت ارسال در روز ارسال نشد.");
                break;
        }
    }

    void open_edit_panel()
    {
        // Editing starts from the text on the card, so what was typed and abandoned earlier is
        // dropped.
        view.group_desc_edit.Text = card.group_desc.Text;
        view.edit_panel.Show();
    }

    void update_desc() => Send("update_desc_group", ("description", view.group_desc_edit.Text));

    void open_edit_groop_kind()
    {
        // An alert from an earlier save would otherwise still be up over the panel.
        close_alert();
        // Marked on every opening, so that the options agree with Pub_pri1, which may have been
        // set since the panel was built.
        view.kind.Mark(Pub_pri1);
        view.Open(view.group_kind_panel);
    }

    void change_groop_kind()
    {
        // 1 becomes 0, and anything else becomes 1, so the result is a value that KindChoice.Mark
        // accepts.
        Pub_pri1 = Pub_pri1 == 1 ? 0 : 1;
        view.kind.Mark(Pub_pri1);
    }

    void update_group_kind() => Send("update_kind_group", ("kind", Pub_pri1.ToText()));

    void kind_status(Reply reply)
    {
        switch (reply.Text("status"))
        {
            case "1":
                Alert(T("CLANKINDSAVED"), "نوع گروه بروزرسانی شد.");
                // The card takes the kind from the server's answer, not from Pub_pri1, and only on
                // success; a refusal leaves it as it was.
                card.kind.Mark(reply.Int("kind"));
                break;
            case "2":
                Alert(T("CLANKINDREFUSED"), "نوع گروه بروزرسانی نشد!");
                break;
        }
    }

    /// <summary>The wording is Persian for everybody, so the title gives the outcome in the player's language.</summary>
    void Alert(string outcome, string alert_text) => view.panel_alert.Show(outcome, alert_text);

    void close_admin_panel() => view.manage_panel.Hide();

    /// <summary>
    /// Closes all three tabs and the alert together, so that closing the message or kind sheet
    /// leaves no other tab behind it.
    /// </summary>
    void close_mesage() => view.manage_panel.Visible = view.msg_panel.Visible = view.panel_alert.Visible = view.group_kind_panel.Visible = false;

    void close_edit_panel() => view.edit_panel.Hide();

    void close_alert() => view.panel_alert.Hide();
}
