/*
 * Checks how experience points and levels move on the home screen, from the bare number sequence
 * to the celebration. `Counting.OfXp` is tested alone first; the other tests store an earlier
 * level, span and XP, push `get_user_data` or `user_xp_updated`, and read the header and the
 * level-up badge at chosen moments. New values are shown with a delay, so a test that reads the
 * header too early still sees the old ones.
 */
using Talar.Client.Art;
using Talar.Client.Session;
using static Talar.Tests.Session.HomeData;

namespace Talar.Tests.Session;

public class HomeProgressTests
{
    /// <summary>
    /// The rows fit a step of the distance divided by 30 per second, rounded up: from 0 to 1001 in
    /// 2 s is 1001 / 60, so 17, and takes 59 steps. A level-up counts to the span and goes on from
    /// 0: from 1900 to 300 with span 2000 is 400, so steps of 14, 8 up to 2000 and 22 up to 300.
    /// When `shown` is already past the span, as 2300 is, the count starts from 0 at once.
    /// </summary>
    [Theory]
    [InlineData(1200, 1500, false, 2000, 1, 1210, 30)]
    [InlineData(130, 120, false, 2000, 1, 129, 10)]
    [InlineData(0, 1001, false, 9000, 2, 17, 59)]
    [InlineData(0, 3001, false, 9000, 3, 34, 89)]
    [InlineData(0, 7000, false, 9000, 5, 47, 149)]
    [InlineData(1900, 300, true, 2000, 1, 1914, 30)]
    [InlineData(1970, 0, true, 2000, 1, 1971, 31)]
    [InlineData(2300, 300, true, 2000, 1, 10, 30)]
    [InlineData(5000, 0, true, 2000, 1, 0, 1)]
    public void Every_count_keeps_its_pace_and_ends_on_its_target(int shown, int target, bool levelUp, int span, int duration, int first, int steps)
    {
        var counting = Counting.OfXp(shown, target, levelUp, span);
        // The limit makes a count that never reaches its target fail on its length instead of
        // running forever.
        var values = counting.Values.Take(1000).ToList();
        Assert.Equal((duration, first, steps, target), ((int)counting.Duration, values[0], values.Count, values[^1]));
    }

    [Fact]
    public void A_new_level_is_celebrated_once_a_second_after_the_data()
    {
        using var player = Home(("level", 4), ("level_range", 2000), ("my_level_get", 1900));
        var (header, badge) = (player.View.header, player.Get<LevelUpBadge>());
        // The stored values fill the bar before any data arrives: 1900 / 2000 = 0.95.
        Assert.Equal(0.95f, header.xp_fill_amount.Fill);
        var data = new { level = 5, level_range = 2400, Level_stage_num = 1200 };
        player.PushUserData(data);
        // At 0.9 s the old level still stands; at 1.1 s the badge is out with the new one.
        player.Wait(0.9);
        Assert.Equal(("4", false), (header.level.Text, badge.new_level.Visible));
        player.Wait(0.2);
        Assert.Equal(("5", true), (badge.new_level_txt.Text, badge.new_level.Visible));

        // The same record again must not start a second celebration. The badge is still there 4.5
        // s later and gone after another 0.4 s, and the sound has been played once.
        player.PushUserData(data);
        player.Wait(4.5);
        Assert.True(badge.new_level.Visible);
        player.Wait(0.4);
        Assert.Equal(("1,200", 0.5f, false), (header.my_level_get.Text, header.xp_fill_amount.Fill, badge.new_level.Visible));
        Assert.Equal([Sounds.LevelUp], player.Host.Played);
    }

    /// <summary>
    /// Neither row stores a `level`, so the stored span alone decides: 0 counts as a first visit,
    /// and the new values appear without animation or badge.
    /// </summary>
    [Theory, InlineData(0, false), InlineData(2000, true)]
    public void Only_a_player_who_has_been_here_before_sees_gains_celebrated(int storedSpan, bool celebrated)
    {
        using var player = Home(("level_range", storedSpan));
        player.PushUserData(new { level = 5, level_range = 2400, Level_stage_num = 1200 });
        Assert.Equal(celebrated, player.View.header.anim_start.IsPlaying);
        player.Wait(2);
        Assert.Equal(celebrated, player.Get<LevelUpBadge>().new_level.Visible);
    }

    [Fact]
    public void The_last_data_wins_even_with_a_lower_level_more_XP_and_no_span()
    {
        using var player = Home(("level", 9), ("level_range", 9000), ("my_level_get", 10));
        player.PushUserData(new { level = 9, level_range = 9000, Level_stage_num = 8000 });
        // This follows with no wait, so the count from 10 towards 8000 must be dropped, not
        // finished. A span of 0 must give an empty bar, not a division by zero.
        player.PushUserData(new { level = 3, level_range = 0, Level_stage_num = 700 });
        player.Wait(6);
        var header = player.View.header;
        Assert.Equal(("700", "3", 0f), (header.my_level_get.Text, header.level.Text, header.xp_fill_amount.Fill));
    }

    [Fact]
    public void The_data_shows_its_own_level_even_while_collected_XP_is_about_to_count_past_it()
    {
        using var player = Home(("level", 4), ("level_range", 1000), ("my_level_get", 900));
        var level = player.View.header.level;
        player.PushUserData(new { level = 5, level_range = 1500, Level_stage_num = 100 });
        player.Wait(0.5);
        // The XP arrives 0.5 s after the data, while the data is still waiting to be shown. At 1.1
        // s the label must read the data's own 5, and at 3.1 s the 6 that came with the XP.
        player.Push("user_xp_updated", new { Level_stage_num = 50, level = 6, level_range = 2000 });
        player.Wait(0.6);
        Assert.Equal("5", level.Text);
        player.Wait(2);
        Assert.Equal("6", level.Text);
    }

    [Theory, InlineData("user_xps"), InlineData("user_xps_new")]
    public void The_last_achievement_is_collected_once_and_its_XP_counted_in(string name)
    {
        using var player = Home(("level", 4), ("level_range", 1000), ("my_level_get", 900));
        var (header, popup) = (player.View.header, player.Get<AchievementPopup>());
        // Three achievements worth 111, 222 and 333 XP are sent; the popup shows the last. Both
        // event names must lead to the same result.
        player.Push(
            name,
            new { xps = Enumerable.Range(1, 3).Select(id => new { id, header = $"title {id}", text = $"text {id}", num_xp = id * 111 }) });
        Assert.True(player.Sees("title 3") && player.Sees("text 3") && player.Sees("333"));
        player.Tap(popup.collect);
        // The second tap falls before the server has answered and must not send another request.
        player.Tap(popup.collect);
        Assert.Equal("""{"id":"3"}""", Assert.Single(player.Sent("get_new_xp")).Json);

        player.Push("user_xp_updated", new { Level_stage_num = 300, level = 5, level_range = 1500 });
        // The settings take the new level at once and the popup closes, while the header is still
        // to count.
        Assert.Equal((false, 5, 1500), (popup.Achivment_xp_panel.Visible, player.Settings.GetInt("level"), player.Settings.GetInt("level_range")));
        // After 1.9 s the XP has arrived at 300 but the level still reads 4. It changes with the
        // badge by 2.2 s, when the bar stands at 300 / 1500 = 0.2.
        player.Wait(1.9);
        Assert.Equal(("300", "1,500", "4"), (header.my_level_get.Text, header.level_range.Text, header.level.Text));
        player.Wait(0.3);
        Assert.Equal(("5", 0.2f, true), (header.level.Text, header.xp_fill_amount.Fill, player.Get<LevelUpBadge>().new_level.Visible));
    }
}
