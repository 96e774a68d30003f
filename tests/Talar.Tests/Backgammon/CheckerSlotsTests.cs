/*
 * Fills a Position, has CheckerSlots redraw its stacks from it, and judges the result by the slots
 * that show and the picture on top. The slots keep their state from one pass to the next, so the
 * redraw test starts from a board that already shows four checkers. Seen and Height turn a stack
 * into the short text or number that is compared.
 */
using Talar.Client.Backgammon;

namespace Talar.Tests.Backgammon;

public class CheckerSlotsTests
{
    [Fact]
    public void Both_sides_are_drawn_on_one_board_and_can_be_cleared()
    {
        var slots = new CheckerSlots(Positions.Of("1:2 19:15 25:3 26:1", "24:4 2:1 25:5 26:2"));
        Slot[][] stacks = [.. slots.btn, slots.my_out, slots.btn_kick_mine, slots.op_out, slots.btn_kick_op];

        slots.update_board_my();
        // The stacks run in point order, so the sixteen zeros are points 3 to 18; the last four
        // numbers are my tray, my bar, the opponent's tray and their bar.
        Assert.Equal([2, 1, .. new int[16], 15, 0, 0, 0, 0, 4, 3, 1, 5, 2], stacks.Select(Height));
        Assert.Equal(["2 white", "1 black", "15 white", "4 black"], ((int[])[1, 2, 19, 24]).Select(point => Seen(slots, point)));

        slots.reset_checkers();
        Assert.DoesNotContain(stacks.SelectMany(stack => stack), slot => slot.Shown);
    }

    [Theory]
    [InlineData(0, 0, "0 white")]
    [InlineData(0, 3, "3 black")]
    [InlineData(7, 3, "3 black")]
    [InlineData(7, 20, "7 black")]
    [InlineData(7, -1, "7 white")]
    [InlineData(16, 0, "4 white")]
    [InlineData(-1, 0, "4 white")]
    public void A_point_that_showed_four_is_redrawn_by_the_last_count_that_fits(int mine, int theirs, string seen)
    {
        // op_checkers[19] is the opponent's point 20, which is point 5 here (25 - 20). A count of
        // 16, 20 or -1 leaves the height alone, yet 7 against 20 still turns the seven shown
        // checkers black.
        var position = Positions.Of("5:4", "");
        var slots = new CheckerSlots(position);
        slots.update_board_my();

        (position.my_checkers[4], position.op_checkers[19]) = (mine, theirs);
        slots.update_board_my();

        Assert.Equal(seen, Seen(slots, 5));
    }

    [Fact]
    public void The_passes_allocate_nothing()
    {
        var slots = new CheckerSlots(Positions.Of("1:2 12:5 26:1", "24:2 13:5 25:3"));
        // Both passes run once beforehand so that one-time start-up allocations are not measured,
        // and the reset leaves the measured pass with slots to show again.
        slots.update_board_my();
        slots.reset_checkers();

        var before = GC.GetAllocatedBytesForCurrentThread();
        slots.update_board_my();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    internal static string Seen(CheckerSlots slots, int point)
    {
        var stack = slots.btn[point - 1];
        // An empty stack has no top, so its hidden first slot is read; that is how "0 white" can
        // name a colour.
        var top = stack[Math.Max(0, Height(stack) - 1)].Picture;
        return $"{Height(stack)} {(top == PieceArt.checker_white ? "white" : top == PieceArt.checker_black ? "black" : "lit")}";
    }

    static int Height(Slot[] stack) => stack.TakeWhile(slot => slot.Shown).Count();
}
