/*
 * Plays the letter-ring puzzle by taps and drags and checks what the screen shows afterwards. The
 * tests start from Open, which lets half a second pass, and read the state from GameManager and
 * its view. Revealed turns the answer rows into strings and FromMiddle turns canvas points into
 * offsets from the ring's centre, so expectations can be short literals. A solved section stays up
 * for a pause, so a test must wait that out before it looks at the next one.
 */
using SkiaSharp;
using Talar.Client.Community;
using Talar.Client.Session;

namespace Talar.Tests.Community;

public class PuzzleTests
{
    [Fact]
    public void Every_answer_can_be_spelled_from_its_ring_and_the_last_leads_to_the_end_screen()
    {
        using var player = Open();
        var game = player.Get<GameManager>();
        Assert.True(game.DB.Length >= 3 && game.DB.All(level => level.Sections.Length == 5));

        foreach (var section in game.DB.SelectMany(level => level.Sections))
        {
            Assert.True(player.Sees(section.soal));
            Assert.False(game.view.WinMenu.Visible);
            player.SolveSection();
            player.Wait(2);
        }

        Assert.True(game.view.WinMenu.Visible);
        // The whole game, through to the end screen, is played without one message to the server.
        Assert.Empty(player.Wire.Sent);
        player.Tap("PLAYAGAIN");
        Assert.True(player.Sees(player.T("CLUECLOUD")));
    }

    [Fact]
    public void A_drag_takes_each_letter_once_and_shows_the_word_and_the_line_until_it_ends()
    {
        using var player = Open();
        var view = player.Get<GameManager>().view;
        var (letters, hub) = (player.PathOf("با"), view.base_btns.CentreOnCanvas);
        SKPoint Pixel(SKPoint point) => player.Stage.Viewport.ToPixels.MapPoint(point);

        player.Stage.Post(new PointerDown(Pixel(letters[0])));
        // Goes back over the first letter and stops on the empty middle. The line must then hold
        // three points: the two letters, once each, and the finger's own place at (0, 0).
        Array.ForEach([letters[1], letters[0], hub], point => player.Stage.Post(new PointerMove(Pixel(point))));
        player.Lab.Step();
        Assert.True(player.Sees(Fa.faConvertLine("با")));
        Assert.Equal([(150, 10), (-150, 10), (0, 0)], view.base_btns.ln.SavePos.Select(point => FromMiddle(view.base_btns, point)));

        player.Stage.Post(new PointerUp(Pixel(hub)));
        player.Lab.Step();
        Assert.Equal("", view.txtshow.Text);
        Assert.Empty(view.base_btns.ln.SavePos);
        Assert.Equal(["", ""], Revealed(player));
    }

    [Fact]
    public void A_solved_section_stays_for_a_moment_and_is_followed_by_exactly_one()
    {
        using var player = Open();
        player.Spell("باد");
        player.Spell("باد");
        Assert.Equal(["", "باد"], Revealed(player));
        Assert.Contains("This a Duplicate", player.Log);

        // With باد already found, ابر completes the section. The word spelled next falls into the
        // pause and must not start a second advance: the first clue still stands 1.2 s later, and
        // after 5 s more the second clue shows, not the third.
        player.Spell("ابر");
        player.Spell("بد");
        player.Wait(1.2);
        Assert.True(player.Sees(player.T("CLUECLOUD")));
        player.Wait(5);
        Assert.True(player.Sees(player.T("CLUESNAKE")));
    }

    [Fact]
    public void A_hint_costs_coins_only_when_it_reveals_a_letter_and_one_that_finds_the_last_word_waits_for_the_next_release()
    {
        using var player = Open();
        var game = player.Get<GameManager>();
        // A hint costs 45 coins: 44 buy nothing, 45 leave 0 and 100 leave 55. The coins are set
        // anew in each round, while the revealed letters add up.
        foreach (var (coins, left, revealed) in new[] { (44, 44, ""), (45, 0, "ا"), (100, 55, "اب") })
        {
            game.Coin = coins;
            player.Tap(game.view.hint);
            Assert.Equal((left, revealed), (game.Coin, Revealed(player)[0]));
        }

        player.Spell("ابر");
        game.Coin = 500;
        // Three hints fill in باد at 45 each, so 500 falls to 365.
        for (var taps = 0; taps < 3; taps++)
        {
            player.Tap(game.view.hint);
        }

        Assert.Equal(["ابر", "باد"], Revealed(player));
        player.Wait(3);
        Assert.True(player.Sees(player.T("CLUECLOUD")));
        // Waiting alone did not move the game on. This tap has no letter left to reveal; it only
        // starts the pause, which ends between the waits of 1.4 and 1.6 s. The 365 still on show
        // proves that the tap was free.
        player.Tap(game.view.hint);
        player.Wait(1.4);
        Assert.True(player.Sees(player.T("CLUECLOUD")));
        player.Wait(0.2);
        Assert.True(player.Sees(player.T("CLUESNAKE")));
        Assert.True(player.Sees("365"));
    }

    [Fact]
    public void A_shuffle_comes_back_with_the_first_letters_but_not_in_the_next_level()
    {
        using var player = Open();
        var view = player.Get<GameManager>().view;
        (int, int)[] Places() => [.. view.base_btns.Array_btns.Select(button => FromMiddle(view.base_btns, button.Centre))];
        void Advance(int sections)
        {
            for (var i = 0; i < sections; i++)
            {
                player.SolveSection();
                player.Wait(2);
            }
        }

        (int, int)[] ring = [(150, 10), (0, 160), (-150, 10), (0, -140)];
        Assert.Equal(ring, Places());

        // A fair shuffle may leave every letter where it was.
        for (var tries = 0; tries < 5 && Places().SequenceEqual(ring); tries++)
        {
            player.Tap(view.shuffle);
            player.Wait(0.5);
        }

        var shuffled = Places();
        Assert.NotEqual(ring, shuffled);
        // Sorted, both lists must match: a shuffle swaps letters among the same four places and
        // makes no new ones.
        Assert.Equal(ring.Order(), shuffled.Order());

        // The second section shows the plain ring and the third the shuffled places again. Three
        // more sections make five solved, which is a whole level, so the next places belong to a
        // new level and must stay the same from its first section to its second.
        Advance(1);
        Assert.Equal(ring, Places());
        Advance(1);
        Assert.Equal(shuffled, Places());
        Advance(3);
        var fresh = Places();
        Advance(1);
        Assert.Equal(fresh, Places());
    }

    static Player Open()
    {
        var player = Player.Scripted("puzzle");
        player.Wait(0.5);
        return player;
    }

    /// <summary>
    /// Canvas y grows downwards, so it is subtracted the other way round: a point 10 above the
    /// middle gives +10. Rounding lets the tests compare whole numbers.
    /// </summary>
    static (int, int) FromMiddle(Node ring, SKPoint point) =>
        ((int)MathF.Round(point.X - ring.Bounds.MidX), (int)MathF.Round(ring.Bounds.MidY - point.Y));

    /// <summary>The letters that each row shows, read from the right.</summary>
    static string[] Revealed(Player player)
    {
        // The letters are sorted by where they stand, so the layout has to be up to date before
        // their centres are read.
        player.Scene.LayOut();
        return [.. player.Shown<GmMaker>().Select(row =>
            string.Concat(row.Labels.OrderByDescending(letter => letter.CentreOnCanvas.X).Select(letter => letter.Text)))];
    }
}
