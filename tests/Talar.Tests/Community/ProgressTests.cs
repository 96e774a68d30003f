/*
 * Covers the levels, xps and achivements screens. In all but the last test a scripted player is
 * used, and lists and replies are pushed where needed, so each case controls its data exactly; the
 * last claims rewards from the Lab's world, which keeps the account's gems. Lists are often pushed
 * twice, since a second one must replace the rows rather than add to them.
 */
using Talar.Client.Community;

namespace Talar.Tests.Community;

public class ProgressTests
{
    [Theory]
    [InlineData("levels", "get_levels", 1, "levels")]
    [InlineData("xps", "get_xp", 0, "online")]
    [InlineData("achivements", "get_achivement", 0, "online")]
    public void Each_screen_asks_once_and_carries_its_own_chrome(string scene, string request, int pings, string afterEscape)
    {
        using var player = Player.Scripted(scene, prepare => prepare.Settings.Set("news_num", 37));
        player.Wait(1);
        Assert.Equal("""{"kind":"1"}""", Assert.Single(player.Sent(request)).Json);
        Assert.Equal(pings, player.Sent("ping").Count);
        Assert.True(player.Sees("37"));

        // Back leaves levels in place, whereas the other two screens go to online.
        player.Press(Key.Back);
        Assert.Equal(afterEscape, player.SceneName);
    }

    /// <summary>
    /// Of the marked levels 5 and 30 the last one counts, and among 40 rows it gives 1 - 30 / 40 =
    /// 0.25. With none marked, or no rows at all, the position is 1.
    /// </summary>
    [Theory]
    [InlineData(40, new[] { 5, 30 }, 0.25f)]
    [InlineData(40, new int[0], 1)]
    [InlineData(0, new int[0], 1)]
    public void The_levels_list_replaces_its_rows_and_scrolls_to_the_last_level_marked_mine(int count, int[] mine, float position)
    {
        using var player = Player.Scripted("levels");
        var levels = Enumerable.Range(0, count).Select(level => new { level, min_points = 0, max_points = 9, mine = mine.Contains(level) });
        player.Push("show_levels_list", new { xp = 1, levels });
        player.Push("show_levels_list", new { xp = 777, levels });
        player.Wait(0.2);

        Assert.Equal(count, player.Shown<level_btn>().Count);
        Assert.Equal(position, player.Get<levels>().view.list.Position, 3);
        Assert.True(player.Sees("777"));
    }

    /// <summary>
    /// 500 of 2000 fills a quarter; a range of 0 must give an empty bar, not the result of a
    /// division by zero.
    /// </summary>
    [Theory]
    [InlineData("en", 500, 2000, 0.25f)]
    [InlineData("pr", 500, 0, 0)]
    public void The_status_bar_shows_the_stored_numbers(string language, int gained, int span, float fill)
    {
        (string Key, int Value)[] stored = [("gems", 1450), ("level", 12), ("my_level_get", gained), ("level_range", span)];
        // The entries of stored stand in the order of the four labels compared below, so moving or
        // adding one means changing both.
        using var player = Player.Scripted("xps", prepare => Array.ForEach(stored, entry => prepare.Settings.Set(entry.Key, entry.Value)), language);
        var bar = player.Get<xps>().view.status;

        Assert.Equal(stored.Select(entry => $"{entry.Value}"), [bar.GEM.Text, bar.level.Text, bar.perks.Text, bar.max_perks.Text]);
        Assert.Equal((fill, language == "pr"), (bar.xp_fill_amount.Fill, bar.gm_sh.Visible));
    }

    [Fact]
    public void A_second_list_of_rules_replaces_the_first()
    {
        using var player = Player.Scripted("xps");
        player.Push("show_xp_list", new { my_xp = 1, xp = new[] { new { header = "Old", text = "", xp = 5 } } });
        player.Push("show_xp_list", new { my_xp = 2, xp = new[] { new { header = "Win", text = "Win a match", xp = 10 } } });

        var row = Assert.Single(player.Shown<xpbtn>());
        Assert.Equal(["1", "Win", "Win a match", "10"], row.Labels.Select(label => label.Text));
    }

    [Fact]
    public void Only_a_finished_achievement_opens_and_a_refused_claim_changes_nothing()
    {
        using var player = Player.Scripted("achivements");
        var view = player.Get<achivements>().view;
        var list = new
        {
            achivements = Enumerable.Range(0, 4).Select(status => new { ach_id = $"a{status}", text = $"goal {status}", gem = 50, status }),
        };
        player.Push("show_achivement_list", list);
        player.Push("show_achivement_list", list);
        Assert.Equal(4, player.Shown<achivementbtn>().Count);

        // Statuses 0, 2 and 3 must not open the panel; goal 1, with status 1, is the one that can
        // be claimed.
        Array.ForEach(["goal 0", "goal 2", "goal 3"], player.TapText);
        Assert.False(view.message_panel.Visible);

        player.TapText("goal 1");
        player.Tap(view.get_btn);
        // A status of 0 refuses the claim, so the 999 gems sent with it must not show.
        player.Push("get_achivment_status", new { status = "0", gems = 999, id = "a1" });
        Assert.Equal("a1", Assert.Single(player.Sent("get_achivement_now"))["id"]);
        Assert.Equal(("goal 1", "0", true), (view.message_panel_txt.Text, view.gem_show.Text, view.get_btn.IsShown));
        Assert.Equal([0, 1, 2, 3], player.Shown<achivementbtn>().Select(row => row.status));
    }

    [Fact]
    public void One_reward_after_another_can_be_claimed_and_each_pays_once()
    {
        using var player = new Lab().SignIn();
        // account is the world's live record, so its Gems follow each claim; before holds the
        // number in the player's settings, which the claims leave as it was.
        var (account, before) = (player.World.Accounts.Ensure(player.Name), player.Settings.GetInt("gems"));
        player.Open("achivements");
        player.Wait(0.5);
        var view = player.Get<achivements>().view;

        foreach (var (goal, gems) in new[] { ("Reach level 10", 1550), ("Win 10 matches of Hokm", 1600) })
        {
            player.TapText(goal);
            player.Tap(view.get_btn);
            player.Until(() => !view.get_btn.Visible);
            Assert.Equal((gems, $"{gems}"), (account.Gems, view.gem_show.Text));
            player.Tap(view.done_btn);
            // A goal already claimed no longer opens the panel.
            player.TapText(goal);
            Assert.False(view.message_panel.Visible);
        }

        // Claims the first goal again past the screen, which would not open it, to show that the
        // account itself pays only once: it stays at 1600.
        player.Connection.Send("get_achivement_now", ("id", "level-10"));
        player.Wait(0.5);
        Assert.Equal((1600, before), (account.Gems, player.Settings.GetInt("gems")));
    }
}
