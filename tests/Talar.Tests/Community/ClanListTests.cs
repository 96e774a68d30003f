/*
 * Checks the clan lists, the search, the details popup, the founding form and the replay shortcut.
 * Scripted players receive clans built by Clan, and the details reuse Card and Member from
 * MyClanTests. One test runs two signed-in players against the same Lab, taking a private clan
 * from founding through a join request and its acceptance to the removal of the member.
 */
using Talar.Client.Community;
using Talar.Client.Session;
using Talar.StandIn;

namespace Talar.Tests.Community;

public class ClanListTests
{
    [Theory, InlineData("clans", "get_clans"), InlineData("clan_best", "get_clans_best")]
    public void A_list_asks_once_and_a_search_sends_the_text_as_typed_and_replaces_the_rows(string scene, string request)
    {
        using var player = Player.Scripted(scene);
        // Three seconds pass so that a repeated request would show up in the Single check that
        // follows.
        player.Wait(3);
        Assert.Equal("""{"clan":""}""", Assert.Single(player.Sent(request)).Json);
        player.Push("show_clans", new { clans = new[] { Clan("A"), Clan("B") } });

        var finder = player.Get<ClanSearch>();
        player.Type(finder.search, "شیر");
        player.Tap(finder.search_row.Go);
        player.Push("show_clans", new { clans = new[] { Clan("شیران") } });

        // The raw text goes to the server while the screen shows the converted form. The search
        // uses get_clans from clan_best too, and [^1] skips the opening request that the clans
        // scene sends under the same name.
        Assert.Equal(("شیر", Fa.faConvert("شیر")), (player.Sent("get_clans")[^1]["clan"], finder.search_replace.Text));
        var row = Assert.Single(player.Shown<enterClan>());
        Assert.Equal((Fa.faConvert("شیران"), true), (row.clan_name.Text, row.clan_name.InVisualOrder));
        player.Tap(row.join_btn);
        Assert.Equal("id شیران", Assert.Single(player.Sent("join_clan"))["clan_id"]);
        // The join button lies inside a row that opens the details when tapped, so the tap must
        // not also ask for them.
        Assert.Empty(player.Sent("show_clan_info"));
    }

    [Theory, InlineData("1", "YOUJOINED"), InlineData("2", "JOINWAITING"), InlineData("3", null)]
    public void The_details_join_the_clan_last_asked_about(string status, string? alert)
    {
        using var player = Player.Scripted("clans");
        var list = player.Get<ClanList>();
        player.Push("show_clans", new { clans = new[] { Clan("A"), Clan("B") } });
        player.TapText("A");
        player.TapText("B");
        // This card has clan_id "c7", but the join below must send "id B": the id comes from the
        // row tapped last, not from the details received.
        player.Push("show_clan_det", new { clan = MyClanTests.Card(), users = new[] { MyClanTests.Member("ali", online: 1) } });
        Assert.True(player.Sees("3/40"));
        // Ali is sent as online, yet the details of a clan shown here leave his mark hidden.
        Assert.False(Assert.Single(player.Shown<userClanbtn>()).online_mark.Visible);

        player.Tap("CLANJOINTHIS");
        player.Push("join_group_res", new { status });

        Assert.Equal("id B", Assert.Single(player.Sent("join_clan"))["clan_id"]);
        Assert.False(list.show_details.Visible);
        // Statuses 1 and 2 raise an alert, and status 3 closes the details without one. The null
        // stands for an alert panel that stays hidden.
        Assert.Equal(alert is null ? null : player.T(alert), list.panel_alert.Visible ? list.panel_alert.Message.Text : null);
        Assert.False(player.Settings.Has("clan_status"));
    }

    [Fact]
    public void A_malformed_clan_stops_the_list_there_and_endless_names_stay_in_their_rows()
    {
        using var player = Player.Scripted("clan_best");
        // The third clan has an id but no name, so the list ends after two rows and "D" is lost.
        // The 300-letter names try both a Latin and a Persian row.
        player.PushBad(
            "show_clans",
            new { clans = new[] { Clan(new string('W', 300)), Clan(new string('ش', 300)), new { clan_id = 1 }, Clan("D") } });
        player.Host.Paint();

        Assert.Equal(2, player.Shown<enterClan>().Count);
        Assert.Empty(Inspection.Of(player));
    }

    [Theory, InlineData("en"), InlineData("pr")]
    public void The_founding_form_sends_what_it_shows_and_leads_home_on_success(string language)
    {
        using var player = Player.Scripted("make_group", language: language);
        var form = player.Get<make_group>().view;
        player.Type("Aces");
        player.Type(form.clan_description, "Bold bids");
        Array.ForEach([form.level.down, form.level.up, form.level.up, form.level.up, form.level.down], player.Tap);
        player.Tap("CLANPRIVATE");
        // The second tap must not switch the choice back, since clan_private is expected to be
        // "1".
        player.Tap("CLANPRIVATE");
        player.Tap("CLANCREATE");
        Assert.Equal(
            """{"clan_name":"Aces","clan_description":"Bold bids","clan_level":"2","clan_private":"1"}""",
            Assert.Single(player.Sent("create_clan")).Json);

        player.Push("create_group_status", new { status = 2 });
        var persian = language == "pr";
        // A refusal with status 2 uses a different panel for each language, and need_make
        // accompanies just the Persian one.
        Assert.Equal((persian, !persian, persian), (form.message_panel1.Visible, form.message_panel2.Visible, form.need_make.Visible));
        player.Tap("OK");
        // OK after a refusal keeps the player on the form. The same tap after status 1 leads to
        // the online scene.
        Assert.Equal("make_group", player.SceneName);
        player.Push("create_group_status", new { status = 1 });
        player.Tap("OK");
        Assert.Equal("online", player.SceneName);
    }

    [Fact]
    public void Two_windows_share_a_private_clan_until_the_admin_removes_the_other()
    {
        using var lab = new Lab();
        var (sara, ali) = (lab.SignIn("sara"), lab.SignIn("ali"));
        sara.FoundClan("Jokers", @private: true);
        ali.AskToJoin("joker");
        Assert.True(ali.Sees(ali.T("JOINWAITING")));
        ali.Tap("OK");

        sara.Tap(sara.Office.manage_btn);
        sara.Wait(0.3);
        sara.Tap(sara.Shown<requestRow>()[0].decline_btn);
        sara.Wait(0.3);
        // Ali's request is the newest and so the last row. Declining the first and accepting the
        // last must leave the other three untouched.
        sara.Tap(sara.Shown<requestRow>()[^1].accept_btn);
        ali.GoToClan("myclan");
        Assert.Equal(["sara", "ali"], ali.Shown<userClanbtn>().Where(row => row.online_mark.Visible).Select(row => row.username));
        Assert.Equal(3, sara.Shown<requestRow>().Count);

        sara.Tap(sara.Office.manage_panel.CloseButton);
        sara.TapMember("ali");
        sara.Tap("CLANKICK");
        ali.GoToClan("clans");
        // The world itself is asked, so the removal is proven on the server side and not just on
        // the two screens.
        Assert.Single(lab.World.Feature<Clans>().Find("Jokers")!.Members);
    }

    [Fact]
    public void The_replay_shortcut_stores_the_match_before_it_opens_the_replay()
    {
        using var player = Player.Scripted("clans");
        player.Get<ReplayShortcut>().joinReplay("4821");
        player.UntilOn("replay");
        Assert.Equal("4821", player.Settings.GetString("replay_id"));
    }

    /// <summary>
    /// The id differs from the name by its "id " prefix, so a request that sent the name in place
    /// of the id would fail.
    /// </summary>
    static object Clan(string name) =>
        new { clan_name = name, clan_id = $"id {name}", clan_creator = $"{name} senior", num_win = 4, kind = "Public" };
}
