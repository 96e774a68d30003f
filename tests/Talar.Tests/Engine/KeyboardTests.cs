/*
 * Checks keyboard and pointer input on text fields, buttons and a dropdown by posting events to a
 * BareStage, which runs a frame for each one. Typing puts a field in a scene, focuses it and types
 * into it; the tests then send keys or pointer events and read the field's text, selection or
 * focus. Disposing the stage also fails a test in which the engine reported a fault.
 */
using SkiaSharp;
using Talar.Client.Widgets;

namespace Talar.Tests.Engine;

public class KeyboardTests
{
    [Theory]
    [InlineData("abc", "Left", "ab|c")]
    [InlineData("سلام", "Right", "سلا|م")]
    [InlineData("سلام", "Home Left Delete", "س|ام")]
    [InlineData("سلا", "Backspace", "سل|")]
    [InlineData("hi سلام ok", "Left Left Left", "hi س|لام ok")]
    [InlineData("سلام abc", "Left", "سلام ab|c")]
    [InlineData("a👨‍👩‍👧b", "Left Backspace", "a|b")]
    [InlineData("abc", "SelectAll Cut Paste Paste", "abcabc|")]
    [InlineData("abc", "SelectAll Left", "|abc")]
    [InlineData("abc", "SelectAll Paste End", "abc|")]
    [InlineData("a\r\nb\0", "Delete", "a b|")]
    public void Arrows_move_the_way_they_point_and_edits_take_whole_characters(string typed, string keys, string expected)
    {
        var field = Ui.Field("");
        using var stage = Typing(field, typed);

        stage.Press([.. keys.Split(' ').Select(Enum.Parse<Key>)]);
        // The typed bar marks where the caret ended and would replace a selection still held. In
        // "سلام" the end lies at the left, so Right steps back over one letter and gives "سلا|م".
        stage.Do(new TextTyped("|"));

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void A_drag_or_shift_selects_and_a_double_click_takes_all_despite_a_shaky_hand()
    {
        var field = Ui.Field("");
        using var stage = Typing(field, "sara سلام");
        stage.Do(new KeyPress(Key.Home), new KeyPress(Key.Right, Shift: true), new KeyPress(Key.Right, Shift: true));
        Assert.Equal("sa", field.SelectedText);

        stage.Do(new PointerDown(new(10, 640)), new PointerMove(new(80, 640)), new PointerUp(new(80, 640)));
        Assert.Equal("sara", field.SelectedText);

        // Lets time pass, so that the press of the drag is not taken for the first click of the
        // double click.
        stage.Step(30);
        stage.Tap(50, 640);
        // The second press moves one unit before it is released and must still count as a click,
        // not as a drag that selects anew.
        stage.Do(new PointerDown(new(50, 640)), new PointerMove(new(51, 640)), new PointerUp(new(51, 640)));
        Assert.Equal("sara سلام", field.SelectedText);
    }

    [Fact]
    public void A_password_is_never_copied_or_shown()
    {
        var field = Ui.Field("", password: true);
        using var stage = Typing(field, "s3cret");
        stage.Press(Key.SelectAll, Key.Copy, Key.Cut);

        Assert.Equal(("", "s3cret"), (stage.Host.Clipboard, field.Text));
        // The letters differ in width and script but are three in both texts, so equal pictures
        // mean that only their number shows.
        Assert.Equal(Shown("iii"), Shown("سWم"));

        static string Shown(string text) => BareStage.Picture(new TextField(Theme.Field, "", password: true) { Text = text });
    }

    [Fact]
    public void No_run_of_keys_and_hostile_text_breaks_a_field()
    {
        // The fixed seed repeats the same run of events, so a failure can be reproduced.
        var (field, random) = (new TextField(Theme.Field, "") { MaxLength = 40 }, new Random(1));
        using var stage = Typing(field, "");
        for (var i = 0; i < 1500; i++)
        {
            stage.Do(random.Next(2) == 0
                ? new TextTyped(LabelTests.HostilePieces[random.Next(LabelTests.HostilePieces.Length)])
                : new KeyPress((Key)random.Next((int)Key.Left, (int)Key.Paste + 1), Shift: random.Next(3) == 0));
            stage.Host.Paint();
            // Counts runes, not chars, since a character outside the basic plane takes two chars
            // but uses up one of the 40.
            Assert.InRange(field.Text.EnumerateRunes().Count(), 0, 40);
        }
    }

    [Fact]
    public void Tab_goes_round_what_can_be_used_and_stays_inside_a_popup()
    {
        Control[] usable = [Ui.Field(""), new Button().Tall(80), Ui.Field("")];
        var (inPopup, popup) = (new Button().Sized(80), new Scrim(SKColors.Black).Hidden());
        using var stage = new BareStage(
            new Column { usable[0], Ui.Field("").Hidden(), usable[1], new Button { Enabled = false }.Tall(80), usable[2] },
            popup.With(inPopup));

        // The hidden field and the disabled button are passed over. Going on from the last control
        // wraps to the first, and going back from the first wraps to the last.
        Assert.Equal([usable[0], usable[1], usable[2], usable[0], usable[2]], [Tab(), Tab(), Tab(), Tab(), Tab(back: true)]);
        popup.Show();
        Assert.Equal([inPopup, inPopup], [Tab(), Tab()]);

        Control? Tab(bool back = false)
        {
            stage.Do(new KeyPress(Key.Tab, back));
            return stage.Scene.Keyboard.Focused;
        }
    }

    [Fact]
    public void Typing_after_a_tab_replaces_what_the_field_held()
    {
        var field = Ui.Field("", password: true);
        field.Text = "mistyped";
        using var stage = new BareStage(field);

        stage.Do(new KeyPress(Key.Tab), new TextTyped("right"));

        Assert.Equal("right", field.Text);
    }

    [Fact]
    public void A_dropdown_can_be_worked_by_keys_and_reports_only_a_change()
    {
        var (dropdown, picked) = (new Dropdown(Theme.Dropdown, new Dictionary<int, string> { [0] = "a", [3] = "b" }), new List<int>());
        dropdown.Changed += picked.Add;
        using var stage = new BareStage(dropdown);

        // Tab focuses the dropdown, Enter opens it, and the next Enter picks the entry already
        // held, which reports nothing. The third opens it again, Tab moves to the next entry and
        // Enter picks 3.
        stage.Press(Key.Tab, Key.Enter, Key.Enter, Key.Enter, Key.Tab, Key.Enter);

        Assert.Equal([3], picked);
        Assert.Same(dropdown, Assert.Single(stage.Scene.Root.Children));
    }

    static BareStage Typing(TextField field, string text)
    {
        var stage = new BareStage(field);
        // The field gets the focus only once it is in the scene, as typed text goes to the focused
        // control.
        field.Focus();
        stage.Do(new TextTyped(text));
        return stage;
    }
}
