/*
 * Checks how ScrollList stacks its rows, holds its scroll position, tells a tap from a drag,
 * delays work for unseen rows and follows the keyboard. Most cases start from Filled, whose fifty
 * rows are 100 tall with no gap, so row i begins at i * 100 and expected positions can be worked
 * out by hand. Layout and input take effect as the BareStage steps.
 */
namespace Talar.Tests.Engine;

public class ScrollListTests
{
    [Fact]
    public void Rows_of_any_height_stack_and_the_last_can_be_reached()
    {
        var list = new ScrollList(gap: 10, whenEmpty: new Label(BareStage.White, "nothing"));
        using var stage = new BareStage(list);
        Assert.True(list.WhenEmpty!.IsShown);

        // Heights run from 64 to 184, and every seventh row is hidden, starting with the first.
        // Row 199 is visible, as 199 % 7 is 3, so it can be looked for at the end.
        Button[] rows = [.. Enumerable.Range(0, 200).Select(i => new Button { Visible = i % 7 != 0 }.Tall(64 + (i % 5 * 30)))];
        list.Rows.Replace(rows);
        stage.Do(new WheelTurn(new(300, 300), -1000));

        var shown = rows.Where(row => row.Visible).ToList();
        // Compares visible neighbours only, so a hidden row may take up neither height nor a
        // second gap.
        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.Equal(pair.First.Frame.Bottom + 10, pair.Second.Frame.Top));
        Assert.Same(rows[^1], stage.Scene.Pointer.ControlAt(new(300, 1279)));
        Assert.False(list.WhenEmpty.IsShown);
    }

    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(false, 450, 650)]
    [InlineData(true, 0, 200)]
    public void The_reader_keeps_their_place_when_rows_arrive_above_except_at_the_top_of_a_plain_list(bool followsEnd, float before, float after)
    {
        var list = Filled(new ScrollList { FollowsEnd = followsEnd });
        using var stage = new BareStage(list);
        // ScrollBy takes a distance; subtracting the current position makes it land on the wanted
        // one wherever the list started.
        list.ScrollBy(before - list.ScrollY);

        list.Rows.Insert(0, new Box().Tall(200));
        stage.Step();

        // A row of 200 above moves 450 to 650, which keeps the same rows in view. A plain list at
        // 0 stays at 0 and shows the new row.
        Assert.Equal(after, list.ScrollY);
    }

    [Theory, InlineData(0, true), InlineData(-300, false)]
    public void A_conversation_follows_its_end_only_for_a_reader_who_is_there(float scrolled, bool follows)
    {
        var list = Filled(new ScrollList { FollowsEnd = true });
        using var stage = new BareStage(list);
        list.ScrollBy(scrolled);
        var before = list.ScrollY;

        list.Add(new Box().Tall(100));
        stage.Step();

        Assert.Equal((follows, before + (follows ? 100 : 0)), (list.AtEnd, list.ScrollY));
    }

    [Theory]
    [InlineData(true, 8, 1, 0)]
    [InlineData(true, 30, 0, 30)]
    [InlineData(false, 30, 0, 30)]
    [InlineData(false, 0, 0, 0)]
    public void A_press_that_wanders_scrolls_instead_of_tapping_even_from_a_disabled_row(bool enabled, float moved, int taps, float scrolled)
    {
        var list = Filled(new ScrollList());
        var (row, tapped) = ((Button)list.Rows.Children[5], 0);
        row.OnTapped(() => tapped++).Enabled = enabled;
        using var stage = new BareStage(list);

        // Row 5 spans 500 to 600, so a press at 570 that moves 30 up ends at 540, still on the
        // row. The distance alone must cancel the tap; 8 is too short to do so.
        stage.Do(new PointerDown(new(300, 570)), new PointerMove(new(300, 570 - moved)));
        stage.Step(10);
        stage.Do(new PointerUp(new(300, 570 - moved)));
        stage.Step(10);

        Assert.Equal((taps, scrolled), (tapped, list.ScrollY));
    }

    [Fact]
    public void Work_for_a_row_waits_until_it_is_first_seen_and_is_dropped_with_it()
    {
        var (list, seen) = (Filled(new ScrollList()), new List<int>());
        foreach (var index in new[] { 2, 20, 21, 49 })
        {
            list.WhenSeen(list.Rows.Children[index], () => seen.Add(index));
        }

        using var stage = new BareStage(list);
        // Removed before it was ever in view, so its work must not run later when that place is
        // scrolled to.
        list.Rows.Children[21].Remove();
        stage.Step();
        Assert.Equal([2], seen);

        // Goes down, back and down again to show that row 20's work runs once. Row 49 stays out of
        // view, so its work is still waiting.
        stage.Do(new WheelTurn(new(300, 300), -10), new WheelTurn(new(300, 300), 10), new WheelTurn(new(300, 300), -10));
        Assert.Equal([2, 20], seen);
    }

    [Fact]
    public void Tab_reaches_rows_that_are_out_of_view_and_scrolls_to_them()
    {
        var list = Filled(new ScrollList());
        using var stage = new BareStage(list);

        // Going backwards with nothing focused starts from the last row, which is far below the
        // view.
        stage.Do(new KeyPress(Key.Tab, Shift: true));

        Assert.Same(list.Rows.Children[^1], stage.Scene.Keyboard.Focused);
        Assert.True(list.AtEnd);
    }

    static ScrollList Filled(ScrollList list)
    {
        list.Rows.Replace(Enumerable.Range(0, 50).Select(_ => new Button().Tall(100)));
        return list;
    }
}
