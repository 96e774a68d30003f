using Talar.Client.Tables;
using Talar.Client.Widgets;
using Talar.Tests.Tables;

namespace Talar.Tests.Robustness;

/// <summary>
/// After every repaint of real screens the window shows what a fresh full repaint of the same tree draws: nothing that a
/// node's paint reads changes without a repaint, and no node paints beyond the area it reports.
/// </summary>
public class RepaintTests
{
    const int Moves = 20;

    /// <summary>Plays a screen at random, with taps, drags, the wheel, keys, typing and waits, checking every repaint.</summary>
    internal static void PlayAtRandom(string scene, string language)
    {
        var monkey = new Monkey(scene.Length + language.Length);
        var player = Venue.Reach(scene, language);
        var check = new RepaintCheck(player);
        try
        {
            for (var move = 0; move < Moves; move++)
            {
                check.Doing = monkey.Act(player);
                player.Wait(monkey.Pick([0, 0, 0.1, 0.3, 1, 2.5]));

                // A screen that the monkey leaves is as good as any other, but only for a while.
                if (player.SceneName != scene && monkey.OneIn(8))
                {
                    check.Dispose();
                    player.Dispose();
                    player = Venue.Reach(scene, language);
                    check = new RepaintCheck(player);
                }
            }
        }
        finally
        {
            check.Dispose();
            player.Dispose();
        }
    }

    [Fact]
    public void A_focus_ring_goes_as_soon_as_the_pointer_is_used()
    {
        // Once the turn has run out nothing under the menu moves, and so nothing repaints the ring by chance.
        using var player = HokmScript.InGame();
        player.Wait(6);
        player.Tap(player.Kit.menu.Button);
        player.Wait(1);
        using var check = new RepaintCheck(player);
        check.Doing = "Tab";
        player.Press(Key.Tab);
        player.Press(Key.Tab);
        player.Wait(0.2);

        // A tap on a button keeps the focus where it was, and this one changes nothing that would repaint the ring.
        var focused = Assert.IsAssignableFrom<Button>(player.Scene.Keyboard.Focused);
        var idle = player.Shown<OptionBar>().Where(bar => !bar.Buttons.Contains(focused)).Select(bar => bar.Buttons[bar.Chosen]).First();
        check.Doing = "a tap on a switch's side that is already chosen";
        player.Tap(idle);
        player.Wait(0.2);
        Assert.Same(focused, player.Scene.Keyboard.Focused);
        check.Doing = "a key that moves no focus";
        player.Press(Key.Right);
        player.Wait(0.2);
        Assert.True(check.Checked >= 3, $"{check.Checked} repaints were checked.");
    }

    [Theory, InlineData(1), InlineData(2), InlineData(5)]
    public void A_trump_fanfare_stays_within_what_it_repaints(int hokm)
    {
        using var player = HokmScript.InGame(prepare: player => player.Settings.Set("background", 3));
        player.Snapshot(new { hokm = 0 });
        player.Wait(3);
        using var check = new RepaintCheck(player);
        check.Doing = $"the trump {hokm}";
        player.Snapshot(new { hokm });
        Assert.Single(player.Shown<TrumpFanfare>());
        player.Wait(3);
        Assert.True(check.Checked > 20, $"{check.Checked} repaints were checked.");
    }

    [Fact]
    public void A_draining_turn_ring_looks_as_if_repainted_whole()
    {
        using var player = HokmScript.InGame(prepare: player => player.Settings.Set("background", 3));
        using var check = new RepaintCheck(player);
        check.Doing = "a turn that runs down";
        player.Snapshot(new { nobat = 1, timer = 5, max_timer = 10 });
        player.Wait(4);
        check.Doing = "another seat's turn";
        player.Snapshot(new { nobat = 2, timer = 10, max_timer = 10 });
        player.Wait(4);
        Assert.True(check.Checked > 60, $"{check.Checked} repaints were checked.");
    }
}

// The screens are played in several classes, which run side by side.
public class TableRepaintTests
{
    [Theory, InlineData("room", "en"), InlineData("room-shelem", "pr"), InlineData("room-bidel", "en"), InlineData("room-takhte", "pr")]
    public void Random_play_at_a_table_shows_what_a_full_repaint_draws(string scene, string language) => RepaintTests.PlayAtRandom(scene, language);
}

public class OtherTableRepaintTests
{
    [Theory, InlineData("room", "pr"), InlineData("room-shelem", "en"), InlineData("room-bidel", "pr"), InlineData("room-takhte", "en")]
    public void Random_play_at_a_table_in_the_other_language_shows_what_a_full_repaint_draws(string scene, string language) =>
        RepaintTests.PlayAtRandom(scene, language);
}

public class HomeRepaintTests
{
    [Theory, InlineData("online", "en"), InlineData("online", "pr")]
    public void Random_play_at_home_shows_what_a_full_repaint_draws(string scene, string language) => RepaintTests.PlayAtRandom(scene, language);
}

public class HallRepaintTests
{
    [Theory, InlineData("hokm_talar", "en"), InlineData("hokm_talar", "pr")]
    public void Random_play_in_a_lobby_shows_what_a_full_repaint_draws(string scene, string language) => RepaintTests.PlayAtRandom(scene, language);
}

public class ClanChatRepaintTests
{
    [Theory, InlineData("chat", "en"), InlineData("chat", "pr")]
    public void Random_play_in_clan_chat_shows_what_a_full_repaint_draws(string scene, string language) => RepaintTests.PlayAtRandom(scene, language);
}

public class PrivateChatRepaintTests
{
    [Theory, InlineData("chat_private", "en"), InlineData("chat_private", "pr")]
    public void Random_play_in_private_chat_shows_what_a_full_repaint_draws(string scene, string language) => RepaintTests.PlayAtRandom(scene, language);
}

public class ReplayRepaintTests
{
    [Theory, InlineData("replay", "en"), InlineData("replay", "pr")]
    public void Random_play_in_replays_shows_what_a_full_repaint_draws(string scene, string language) => RepaintTests.PlayAtRandom(scene, language);
}

public class LiveRepaintTests
{
    [Theory, InlineData("live", "en"), InlineData("live", "pr")]
    public void Random_play_in_live_games_shows_what_a_full_repaint_draws(string scene, string language) => RepaintTests.PlayAtRandom(scene, language);
}
