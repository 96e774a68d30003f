/*
 * Checks the player's own clan scene: polling, leaders' tools, member profiles, join requests,
 * clan settings, messages and leaving. InClan opens a scripted player in a clan with a given role
 * and two members, and ShowProfile pushes a profile reply for any game name. Most tests then tap,
 * check the request sent and push a refusal and a success to see that the screen changes only on
 * the latter. Card and Member are internal because ClanListTests builds its details from them.
 */
using Talar.Client.Community;
using Talar.Client.Tables;
using Talar.Client.Widgets;
using Talar.StandIn;

namespace Talar.Tests.Community;

public class MyClanTests
{
    [Fact]
    public void The_clan_is_asked_for_once_and_its_counters_twice_a_second()
    {
        using var player = Player.Scripted("myclan");
        player.Wait(2);
        player.Push("show_clan_info", new { num_waiting = 2, num_play = 7 });

        Assert.Equal("""{"clan":""}""", Assert.Single(player.Sent("get_my_clan")).Json);
        // Two seconds at two polls a second give four, each with a null body.
        Assert.Equal(["null", "null", "null", "null"], player.Sent("clan_info").Select(poll => poll.Json));
        Assert.Empty(player.Sent("ping"));
        Assert.Equal(("2", "7"), (player.Hall.num_waiting.Text, player.Hall.num_play.Text));
    }

    [Theory, InlineData("admin", true), InlineData("vicar", true), InlineData("user", false)]
    public void Only_leaders_get_the_tools_and_the_war_screen_is_told(string role, bool leads)
    {
        // The admin setting starts as the opposite of what is expected, so the check below passes
        // only if the scene has written it.
        using var player = InClan(role, player => player.Settings.Set("admin", leads ? 0 : 1));
        // The kick and vicar buttons belong to a member's profile, so one is shown before the
        // tools are compared.
        ShowProfile(player, "ali", "hokm");

        var profile = player.Get<MemberProfile>();
        Node[] tools = [player.Office.manage_btn, player.Office.edit_btn, profile.kick_btn, profile.choose_vicar];
        Assert.All(tools, tool => Assert.Equal(leads, tool.IsShown));
        Assert.Equal(leads ? 1 : 0, player.Settings.GetInt("admin"));
        Assert.Equal([true, false], player.Shown<userClanbtn>().Select(row => row.online_mark.Visible));
        Assert.True(player.Hall.war_finded.Visible);
    }

    /// <summary>
    /// Up to ten the exact number is shown: 9 becomes 10. From the eleventh message on the mark
    /// reads "+10" and stays there. With nothing stored it is hidden.
    /// </summary>
    [Theory, InlineData(0, "", "1"), InlineData(9, "9", "10"), InlineData(10, "10", "+10"), InlineData(11, "+10", "+10")]
    public void Unread_messages_are_counted_up_to_ten(int stored, string before, string after)
    {
        using var player = Player.Scripted("myclan", player => player.Settings.Set("gp_msg", stored));
        Assert.Equal((stored > 0, before), (player.Hall.color_msg.Visible, player.Hall.color_msg.Text));
        player.Push("messages-gp");
        Assert.Equal((true, after), (player.Hall.color_msg.Visible, player.Hall.color_msg.Text));
    }

    [Fact]
    public void A_members_profile_steps_through_three_games_and_starts_over_when_closed()
    {
        using var player = InClan("admin");
        player.TapMember("ali");
        ShowProfile(player, "ali", "hokm");
        // The round here has three games, so hokm follows bidel. The last two taps come while the
        // popup is at shelem and must still concern Ali.
        Array.ForEach(["SHELEMPROFILE", "BIDELPROFILE", "HOKMPROFILE", "SHELEMPROFILE", "CLANKICK", "CLANMAKEVICAR"], player.Tap);
        player.Tap(player.Get<ProfilePopup>().view.CloseButton);
        player.TapMember("reza");

        // Closing at shelem and opening another member asks for hokm, so the step is not carried
        // over.
        Assert.Equal(
            ["ali hokm", "ali shelem", "ali bidel", "ali hokm", "ali shelem", "reza hokm"],
            player.Sent("profile").Select(request => $"{request["name"]} {request["game"]}"));
        Assert.Equal(("ali", "ali"), (player.Sent("kick_from_clan")[0]["username"], player.Sent("set_vicar")[0]["username"]));
    }

    /// <summary>
    /// The second game is pushed over the first and replaces the label only if the popup offers it.
    /// In myclan takhte leaves "bidel" standing, while in friends it takes over. Chess is unknown
    /// to both.
    /// </summary>
    [Theory]
    [InlineData("myclan", "shelem", "SHELEMPROFILE")]
    [InlineData("myclan", "bidel takhte", "BIDELPROFILE")]
    [InlineData("myclan", "hokm chess", "HOKMPROFILE")]
    [InlineData("friends", "bidel takhte", "TAKHTE")]
    [InlineData("friends", "takhte chess", "TAKHTE")]
    public void The_now_game_label_names_only_a_game_that_the_popup_steps_through(string scene, string games, string shown)
    {
        using var player = Player.Scripted(scene);
        foreach (var game in games.Split(' '))
        {
            ShowProfile(player, "ali", game);
        }

        Assert.Equal(player.T(shown), player.Get<ProfilePopup>().view.Title.Text);
    }

    [Fact]
    public void Requests_message_and_kind_take_turns_and_the_card_follows_the_server()
    {
        using var player = InClan("admin", player => player.Settings.Set("gp_new_req", 2));
        var (office, marks) = (player.Office, player.Hall.card.kind);
        Assert.Equal(["2", "2", "2"], office.settings_users.Select(marker => marker.Text));
        player.Tap(office.manage_btn);
        Assert.Equal("c7", Assert.Single(player.Sent("get_clan_requests"))["clan"]);
        player.Push("show_request", new { requests = new[] { new { username = "mina", id = "r1" } } });
        player.Tap("ACCEPT");
        Assert.Equal("r1", Assert.Single(player.Sent("accept_request"))["request_id"]);
        // The row stays after ACCEPT, as no new list has been pushed.
        Assert.Single(player.Shown<requestRow>());

        player.Tap("CLANKINDTAB");
        player.Tap("CLANPRIVATE");
        player.Tap("CLANSAVE");
        Assert.Equal("1", Assert.Single(player.Sent("update_kind_group"))["kind"]);
        // The card starts out public. Status 2 must leave that mark alone although the reply says
        // kind 1, and status 1 moves the gold to the private mark.
        foreach (var (status, chosen) in new[] { (2, marks.pub_back), (1, marks.pri_back) })
        {
            player.Push("kind_status", new { status, kind = 1 });
            // Single with a condition also proves that exactly one mark is gold, so the old one
            // must lose its colour.
            Assert.Same(chosen, Assert.Single(marks.Children.Cast<Chip>(), mark => mark.Skin == Theme.Gold));
            player.Tap("OK");
        }

        player.Tap("CLANMSGTAB");
        // One visible popup means that opening the message panel has closed the panel for the
        // clan's kind.
        Assert.Same(office.msg_panel, Assert.Single(player.Shown<Popup>()));
        player.Type("Friday");
        player.Type(office.msg_text, "War at nine");
        player.Press(Key.Enter);
        Assert.Equal("""{"subject":"Friday","msg":"War at nine"}""", Assert.Single(player.Sent("send_msg_to_group")).Json);
        player.Push("msg_status", new { status = 2 });
        Assert.Same(office.panel_alert, Assert.Single(player.Shown<Popup>()));
        Assert.True(player.Sees("پیام شما به دلیل محدودیت ارسال در روز ارسال نشد."));
    }

    [Fact]
    public void The_description_changes_and_the_player_leaves_only_when_the_server_agrees()
    {
        using var player = InClan("vicar", player => player.Settings.Set("clan_status", 1));
        player.Tap(player.Office.edit_btn);
        Assert.Equal("Bold bids", player.Office.group_desc_edit.Text);
        player.Type(player.Office.group_desc_edit, "Calm play");
        player.Tap("CLANSAVE");
        Assert.Equal("Calm play", Assert.Single(player.Sent("update_desc_group"))["description"]);
        // After a refusal the old description stays and the panel remains open. After success the
        // card shows the server's "Calm", not the "Calm play" that was typed.
        foreach (var (status, shown) in new[] { (2, "Bold bids"), (1, "Calm") })
        {
            player.Push("desc_updated", new { status, description = "Calm" });
            Assert.Equal((shown, status != 1), (player.Hall.card.group_desc.Text, player.Office.edit_panel.Visible));
        }

        player.Tap(player.Hall.exit_btn);
        player.Tap("CLANLEAVE");
        Assert.Single(player.Sent("exit_group"));
        // The refusal has to be tried first, because success moves the player to the clans scene
        // and clears clan_status.
        foreach (var (status, scene, member) in new[] { (2, "myclan", 1), (1, "clans", 0) })
        {
            player.Push("exit_status", new { status });
            Assert.Equal((scene, member), (player.SceneName, player.Settings.GetInt("clan_status")));
        }
    }

    [Fact]
    public void Endless_names_stay_in_their_rows_and_a_malformed_member_stops_the_list_there()
    {
        using var player = Player.Scripted("myclan");
        var endless = string.Concat(Enumerable.Repeat("Wشیر ", 80));
        // Card returns text, so long values are put in by replacement. The quotes around 90
        // matter: the record writes its numbers as strings, and a pattern that did not match would
        // change nothing without an error.
        var clan = Card("admin").Replace("Aces", endless).Replace("Bold bids", endless).Replace("\"90\"", $"\"{endless}\"");
        player.PushBad(
            "show_my_clan",
            new { war = 0, clan, users = new[] { Member(endless), new { username = "ali", online = "x" }, Member("reza") } });
        player.Host.Paint();

        Assert.Single(player.Shown<userClanbtn>());
        Assert.Empty(Inspection.Of(player));
    }

    /// <summary>
    /// Returns the record as a string, which callers place in the clan field. The id "c7", the
    /// description and the gem count of 90 are repeated in tests, so changing them here breaks
    /// those checks.
    /// </summary>
    internal static string Card(string role = "user") => Payload.Record(new
    {
        clan_id = "c7",
        clan_name = "Aces",
        description = "Bold bids",
        num_users = 3,
        min_lvl = 5,
        win_num = 8,
        lose_num = 2,
        perks = 1,
        @private = 0,
        role,
        gem = 90,
    });

    internal static object Member(string username, int online = 0) => new { username, role = "user", online, win_num = 4, points_for_clan = 60 };

    static Player InClan(string role, Action<Player>? prepare = null)
    {
        var player = Player.Scripted("myclan", prepare);
        // The role goes into the card alone. Both members stay plain users, and war is 1 in each
        // clan made here.
        player.Push("show_my_clan", new { war = 1, clan = Card(role), users = new[] { Member("ali", online: 1), Member("reza") } });
        return player;
    }

    /// <summary>
    /// The profile is built for hokm and its game field is then overwritten, which allows names
    /// such as "chess" that the popup does not offer.
    /// </summary>
    static void ShowProfile(Player player, string name, string game) => player.Push(
        "profile_show", Payload.Merge(player.World.Feature<Profiles>().ProfileOf(player.World.Accounts.Ensure(name), Game.Hokm), new { game }));
}
