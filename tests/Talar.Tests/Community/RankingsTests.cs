/*
 * Checks the leaderboard screen: which board it asks the server for, how it draws the reply, and
 * how its countdown runs. A scripted player opens the "best" scene, and the tests push replies to
 * it by hand. Board and Place build well-formed replies, while PushBad delivers the broken ones.
 * After a push the tests wait a moment before they read the rows; the countdown's text can be read
 * at once.
 */
using Talar.Client.Art;
using Talar.Client.Community;
using Talar.Client.Widgets;

namespace Talar.Tests.Community;

public class RankingsTests
{
    [Fact]
    public void The_game_and_the_period_make_the_board_code_and_survive_a_visit_to_the_clans()
    {
        using var player = Player.Scripted("best");
        // The expected codes are the game's number (HOKM 1, SHELEM 2, BIDEL 3, TAKHTE 4) plus 10
        // for the seasonal board, so seasonal BIDEL is 13. Opening the scene sends the first "1".
        Array.ForEach(["TAKHTE", "BOARDSEASONAL", "WEEKLY", "BIDEL", "BOARDSEASONAL", "SHELEM", "CLANS"], player.Tap);
        Assert.False(player.Get<best>().view.countdown.IsShown);
        Array.ForEach(["BOARDPLAYERS", "HOKM"], player.Tap);

        // The two 12s in a row are SHELEM before the clans and the return to the players, which
        // keeps both the game and the period. HOKM then gives 11, still seasonal.
        Assert.Equal(["1", "4", "14", "4", "3", "13", "12", "12", "11"], player.Sent("get_best").Select(sent => sent["kind"]));
        Assert.Equal("", Assert.Single(player.Sent("get_best_groups"))["kind"]);
    }

    [Fact]
    public void A_board_replaces_the_last_with_medals_for_three_and_a_malformed_one_changes_nothing()
    {
        using var player = Player.Scripted("best");
        player.Push("show_best_list", Board(4, "60"));
        // A remaining time that is no number, or a missing list, rejects the whole reply, so the
        // four rows pushed before must still stand.
        player.PushBad("show_best_list", Board(1, "soon"));
        player.PushBad("show_best_list", new { remain = "60" });
        player.Wait(0.1);

        var rows = player.Shown<rankingbtn>();
        Assert.Equal([Ornaments.Medal(1), Ornaments.Medal(2), Ornaments.Medal(3)], player.Shown<Picture>().Select(p => p.Sprite).Where(IsMedal));
        Assert.Equal(["4", "P", "p4", "40", "50%"], rows[3].Labels.Select(label => label.Text));
        Assert.Equal(Palette.OptionYellow, rows[3].Labels.First().Color);

        player.Push("show_best_groups", new { best = new[] { new { name = "Simorgh", points = 900 }, new { name = "Alborz", points = 70 } } });
        player.Wait(0.1);
        // The clans arrive without a rank, so the 1 and 2 are numbered by the screen.
        Assert.Equal(["1|Simorgh||900", "2|Alborz||70"], player.Shown<rankingbtn>().Select(row => string.Join('|', row.Labels.Select(l => l.Text))));

        static bool IsMedal(Sprite? sprite) => Enumerable.Range(1, 3).Any(place => sprite == Ornaments.Medal(place));
    }

    [Fact]
    public void A_place_that_cannot_be_read_ends_the_board_after_the_places_before_it()
    {
        using var player = Player.Scripted("best");
        player.Push("show_best_list", Board(4, "60"));
        // Unlike a reply that is broken as a whole, this one does replace the old board, but only
        // up to its third place, which lacks a username. The sound fourth place is dropped as
        // well.
        player.PushBad("show_best_list", new { remain = "60", best = new[] { Place(1), Place(2), new { rank = 3 }, Place(4) } });
        player.Wait(0.1);
        Assert.Equal(["p1", "p2"], player.Shown<rankingbtn>().Select(row => row.username));

        player.PushBad("show_best_groups", new { best = new object[] { new { name = "Simorgh", points = 900 }, new { name = "Alborz" } } });
        player.Wait(0.1);
        Assert.Equal(["Simorgh"], player.Shown<rankingbtn>().Select(row => row.username));
    }

    [Fact]
    public void The_countdown_runs_pauses_for_a_new_board_and_stops_at_zero()
    {
        using var player = Player.Scripted("best");
        var countdown = player.Get<best>().view.countdown;
        // 93784.5 s is 86400 + 2 × 3600 + 3 × 60 + 4.5: one day, two hours, three minutes and four
        // seconds, with the fraction cut off.
        player.Push("show_best_list", Board(0, "93784.5"));
        Assert.Equal("01:02:03:04", countdown.Text);
        player.Wait(2.3);
        Assert.Equal("01:02:03:02", countdown.Text);

        // Choosing another game asks for a new board; until that arrives the clock stands still,
        // here for three seconds.
        player.Tap("SHELEM");
        player.Wait(3);
        Assert.Equal("01:02:03:02", countdown.Text);

        player.Push("show_best_list", Board(0, "0.4"));
        player.Wait(3);
        Assert.Equal("00:00:00:00", countdown.Text);
    }

    [Fact]
    public void A_long_board_builds_only_the_rows_that_come_into_view()
    {
        using var player = Player.Scripted("best");
        player.Push("show_best_list", Board(1000, "60"));
        player.Wait(0.1);
        player.Wheel(player.Get<best>().view.list, -10_000);
        player.Wait(0.1);

        Assert.True(player.Sees("p1") && player.Sees("p1000"));
        // Out of 1000 places at most 24 have an avatar, although the list was scrolled from the
        // first to the last: the places passed over on the way were not built.
        Assert.InRange(player.Shown<Avatar>().Count, 2, 24);
    }

    static object Board(int players, string remain) => new { remain, best = Enumerable.Range(1, players).Select(Place) };

    static object Place(int rank) => new { username = $"p{rank}", rank, points = rank * 10, win_percentage = "50%" };
}
