/*
 * Asks for the player's clan once after 0.2 seconds and polls for its changing counts every half
 * second. Replies arrive as named events: show_my_clan fills the card, the rows and the settings,
 * and show_clan_info refreshes two numbers. The unread count lives in num_msg_recive, which starts
 * from the saved setting and grows by one with each "messages-gp" event. Leaving takes two steps:
 * exit_group sends the request, and exit_status changes scene when the server answers "1".
 */
namespace Talar.Client.Community;

/// <summary>The player's own clan: its card, its members, and the doors to its chat, its war and its party.</summary>
sealed class myclan : Screen
{
    const int MostUnreadShown = 10;

    internal readonly MyClanLayout view;
    readonly ClanOffice office;
    readonly MemberProfile profile = new();
    int num_msg_recive;

    public myclan()
    {
        // The order matters: the layout places the two buttons of tools, and the office then needs
        // both tools and the finished card.
        var tools = new ClanOfficeLayout();
        view = new MyClanLayout(tools.edit_btn, tools.manage_btn);
        office = new ClanOffice(tools, view.card);
    }

    protected override void Start()
    {
        Show(view, view.exit_group_panel.ClosedBy(exit_exit_group));
        Add(new NavigationBar(Tab.Clan), new BackKey(), new WorldMessagePopup(), profile, office);
        Add(new Poll(0.5, () => socket.SendNull("clan_info"), first: 0.3));
        // A negative saved count is taken as zero.
        ShowUnread(Math.Max(0, Settings.GetInt("gp_msg")));
        On("show_my_clan", show_my_clan);
        On("show_clan_info", show_clan_info);
        On("messages-gp", () => ShowUnread(num_msg_recive + 1));
        On("desc_updated", desc_updated);
        On("exit_status", exit_status);
        After(0.2, () => Send("get_my_clan", ("clan", "")));

        view.party_btn.Tapped += searchGame;
        view.exit_btn.Tapped += open_exit_group;
        view.exit_group_panel.Confirm.Tapped += exit_group;
    }

    void show_my_clan(Reply reply)
    {
        var clan = reply.Child("clan");
        // With |= a later reply can reveal the war mark but not hide it again.
        view.war_finded.Visible |= reply.Text("war") == "1";
        office.clan_idd = clan.Text("clan_id");
        view.card.Fill(clan);
        office.Pub_pri1 = clan.Int("private");

        // The role decides this on each reply; any role but these two stores 0 and unlocks
        // nothing.
        var leads = clan.Text("role") is "admin" or "vicar";
        Settings.Set("admin", leads ? 1 : 0);
        if (leads)
        {
            office.Unlock();
            profile.Unlock();
        }

        view.gem.Text = clan.Text("gem");
        var members = reply.List("users");
        // Rows are rebuilt from nothing, so a second reply does not double the members.
        view.main_page.Rows.Clear();
        foreach (var member in members)
        {
            view.main_page.Add(new userClanbtn(member, member.Int("online") == 1, profile.user_profile));
        }
    }

    void show_clan_info(Reply reply)
    {
        view.num_waiting.Text = reply.Text("num_waiting");
        view.num_play.Text = reply.Text("num_play");
    }

    void ShowUnread(int count)
    {
        num_msg_recive = count;
        view.color_msg.Count(count);
        // Ten is still given as a number; 11 and above read "+10".
        if (count > MostUnreadShown)
        {
            view.color_msg.Show("+10");
        }
    }

    void desc_updated(Reply reply)
    {
        view.color_msg.Count(num_msg_recive);
        if (reply.Text("status") == "1")
        {
            office.Describe(reply.Text("description"));
        }
    }

    void searchGame() => load_scene("searchGame");

    void open_exit_group() => view.exit_group_panel.Show();

    void exit_exit_group() => view.exit_group_panel.Hide();

    void exit_group() => Send("exit_group");

    void exit_status(Reply reply)
    {
        view.color_msg.Count(num_msg_recive);
        if (reply.Text("status") == "1")
        {
            Settings.Set("clan_status", 0);
            load_scene("clans");
        }
    }
}
