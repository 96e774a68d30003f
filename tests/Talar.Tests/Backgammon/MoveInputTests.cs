/*
 * Drives MoveInput with taps on a small Position and checks the returned Step, the selected place,
 * the lit destinations and the dice left over. A first tap picks a checker up and a second one
 * plays it, changing the Position directly. Places 1 to 24 are points, 25 is the tray and 26 the
 * bar.
 */
using Talar.Client.Backgammon;

namespace Talar.Tests.Backgammon;

public class MoveInputTests
{
    [Theory]
    [InlineData("10:2", "", "2 5", new[] { 10 }, 10, new[] { 12, 15 })]
    [InlineData("10:2", "", "2 5", new[] { 10, 10 }, 0, new int[0])]
    [InlineData("10:2", "", "2 5", new[] { 10, 13 }, 0, new int[0])]
    [InlineData("10:2", "", "2 5", new[] { 10, 0, 27 }, 10, new[] { 12, 15 })]
    [InlineData("10:2 25:3", "", "2 5", new[] { 25, 26, 9 }, 0, new int[0])]
    [InlineData("10:2", "", "", new[] { 10 }, 0, new int[0])]
    [InlineData("10:1", "12:1", "2 5", new[] { 10, 12 }, 0, new int[0])]
    [InlineData("5:1", "12:2", "3 4", new[] { 5, 8 }, 5, new int[0])]
    [InlineData("26:1 10:2", "", "2 5", new[] { 10, 26 }, 26, new[] { 2, 5 })]
    [InlineData("26:1 10:2", "", "2 7", new[] { 26 }, 26, new[] { 2 })]
    [InlineData("26:1 10:2", "", "2 5", new[] { 26, 25 }, 26, new int[0])]
    [InlineData("26:1 10:2", "", "2 5", new[] { 26, 10, 26 }, 0, new int[0])]
    public void Taps_that_play_nothing_leave_a_selection_and_its_lights(string mine, string theirs, string dice, int[] taps, int move, int[] lit)
    {
        // In the last row the tap on 10 must leave the bar checker selected: had it been dropped,
        // the second tap on 26 would pick it up again instead of ending at 0. With 5, 8 the
        // selection survives but its lights go out, because only the 4 may be played there.
        var input = new MoveInput(Positions.Of(mine, theirs, dice));

        Assert.All(taps, tap => Assert.Null(input.click(tap)));

        Assert.Equal(move, input.move);
        Assert.Equal(lit, input.Lit);
    }

    [Fact]
    public void A_hitter_sent_to_safety_stays_selected_and_lit()
    {
        // Going from 20 to 22 would put the hitter on its own pair. That refusal keeps 21 lit, so
        // the next tap can still play the 1.
        var input = new MoveInput(Positions.Of("20:1 22:2", "", "2 1", hitOn: 20));
        input.click(20);

        Assert.Null(input.click(22));
        Assert.Equal([21], input.Lit);
        Assert.Equal(new Step(20, 21), input.click(21));
    }

    [Fact]
    public void An_entry_hits_and_the_next_entry_carries_the_hit_marker_along()
    {
        var position = Positions.Of("26:2", "3:1", "3 5");
        var input = new MoveInput(position);

        input.click(26);
        Assert.Equal(new Step(26, 3), input.click(3));
        Assert.Equal(Positions.Of("", "26:1").op_checkers, position.op_checkers);
        Assert.Equal((true, 3, 0), (position.i_kick_it, position.kicker, input.move));
        // A spent die becomes 0 in its own slot and the other keeps its place.
        Assert.Equal([0, 5, 0, 0], position.moves);

        input.click(26);
        input.click(5);
        // The marker follows the latest entry even though another checker made the hit on 3.
        Assert.Equal(5, position.kicker);
    }

    [Theory]
    [InlineData("6 3", new[] { 6, 0, 0, 0 })]
    [InlineData("6 4", new[] { 0, 0, 0, 6 })]
    public void Bearing_off_spends_the_smallest_die_that_will_do(string dice, int[] left)
    {
        // The tray is three steps from 22. A 3 is spent exactly; with 6 and 4 the 4 goes, and the
        // 6 ends in the last slot, so callers cannot rely on the order of moves.
        var position = Positions.Of("22:2", "", dice);
        var input = new MoveInput(position);
        input.click(22);

        Assert.Equal(new Step(22, 25), input.click(25));
        Assert.Equal(left, position.moves);
    }

    [Fact]
    public void A_checker_that_the_server_moved_between_the_taps_is_not_played_again()
    {
        var position = Positions.Of("10:1 1:2", "", "2 5");
        var input = new MoveInput(position);
        input.click(10);

        // The whole list is replaced while 10 is still selected, so the second tap must look at
        // the board again; otherwise the count on 10 would drop below zero.
        position.my_checkers = Positions.Of("15:1 1:2", "").my_checkers;

        Assert.Null(input.click(12));
        Assert.Equal(0, position.Mine(10));
    }
}
