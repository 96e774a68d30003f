/*
 * Turns presses, drags and keys into edits of one EditableLine, which holds the text, selection
 * and caret, and paints the result. Each change to that line runs through Edit; typing, pasting
 * and deleting go through EditAsPlayer first, which adds the read-only check and the Changed
 * event. Painting settles the scroll from the caret, and later presses and drags read it back
 * through Origin to find their place in the text. Press and key handling need the field to be in a
 * scene.
 */
namespace Talar.Engine;

public sealed record TextFieldStyle(Skin Idle, Skin Hovered, Skin Focused, TextStyle Text, SKColor Hint, SKColor Accent);

/// <summary>One line of text that the player edits.</summary>
public sealed class TextField : Control
{
    const float Inset = 22;
    const double DoubleClick = 0.35;

    readonly TextFieldStyle style;
    readonly EditableLine line;
    readonly Label hint;
    float scroll;
    bool doubleClicked;
    /// <summary>
    /// Negative infinity keeps the very first press from counting as a double click.
    /// </summary>
    double pressedAt = double.NegativeInfinity;

    /// <param name="password">Shows dots, and never lets its text be copied.</param>
    public TextField(TextFieldStyle style, string hint, bool password = false)
    {
        this.style = style;
        IsPassword = password;
        line = new EditableLine(style.Text, password);
        this.hint = new Label(style.Text, hint).Colored(style.Hint).Margin(start: 6);
        this.Tall(76).Pad(Inset, 0).Add(this.hint);
    }

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    /// <summary>The player changed the text.</summary>
    public event Action? Changed;

    public string Text
    {
        get => line.Text;
        // Replaces everything by inserting over a full selection. It bypasses EditAsPlayer, so it
        // works on a read-only field and doesn't raise Changed.
        set => Edit(() =>
        {
            line.Select(0, line.Length);
            line.Insert(value, MaxLength);
        });
    }

    public string SelectedText => line.Selected;

    public bool IsPassword { get; }

    public bool ReadOnly { get; init; }

    /// <summary>
    /// Read at each insert, so an object initializer should set it before Text.
    /// </summary>
    public int MaxLength { get; init; } = 1000;

    public override bool Focusable => true;

    public override Cursor Cursor => Cursor.Text;

    protected internal override bool KeepsDrags => true;

    float Room => Size.Width - (2 * Inset);

    /// <summary>Where the line's own x = 0 lies in the field.</summary>
    float Origin
    {
        get
        {
            var (left, right) = line.Span;
            var slack = Room - (right - left);
            // With a Room of 300, a span of 0 to 120 leaves slack 180: the origin is 22, or 202
            // when aligned right. A span of 0 to 400 overflows, and scroll 100 puts the origin at
            // -78, so the text ends at 322, the room's right edge.
            return Inset - left + (slack < 0 ? -scroll : line.RightToLeft || Mirrored ? slack : 0);
        }
    }

    public override string ToString() => $"field {hint}";

    internal void SelectAll() => Edit(() => line.Select(0, line.Length));

    internal void Type(string text) => EditAsPlayer(() => line.Insert(text, MaxLength));

    protected internal override void OnPress(SKPoint point)
    {
        var now = Scene!.Stage.Time;
        doubleClicked = now - pressedAt < DoubleClick;
        pressedAt = now;
        if (doubleClicked)
        {
            SelectAll();
        }
        else
        {
            Edit(() => line.MoveToX(point.X - Origin, extend: false));
        }
    }

    protected internal override void OnDrag(SKPoint point)
    {
        // The drag after a double click is ignored, as it would replace the selection of the whole
        // text.
        if (!doubleClicked)
        {
            Edit(() => line.MoveToX(point.X - Origin, extend: true));
        }
    }

    protected internal override void OnKey(KeyPress press)
    {
        var host = Scene!.Stage.Host;
        switch (press.Key)
        {
            case Key.Enter:
                Submitted?.Invoke();
                break;
            case Key.Left or Key.Right:
                Edit(() => line.Step(press.Key == Key.Left ? -1 : 1, press.Shift));
                break;
            case Key.Home or Key.End:
                Edit(() => line.MoveTo(press.Key == Key.Home ? 0 : line.Length, press.Shift));
                break;
            case Key.Backspace or Key.Delete:
                EditAsPlayer(() => line.Delete(press.Key == Key.Backspace ? -1 : 1));
                break;
            case Key.SelectAll:
                SelectAll();
                break;
            case Key.Copy or Key.Cut when !IsPassword && SelectedText != "":
                host.Clipboard = SelectedText;
                if (press.Key == Key.Cut)
                {
                    // Inserting nothing removes the selection; in a read-only field Type does
                    // nothing, so Cut only copies.
                    Type("");
                }

                break;
            case Key.Paste when host.Clipboard is { Length: > 0 } pasted:
                Type(pasted);
                break;
        }
    }

    protected override void Paint(Painter painter)
    {
        var canvas = painter.Canvas;
        (Focused ? style.Focused : Hovered ? style.Hovered : style.Idle).Paint(canvas, Bounds);
        PaintChildren(painter);
        // Clips 19 units in from each side, 3 short of the inset, so a caret at the very edge of
        // the room keeps its full width.
        canvas.ClipRect(SKRect.Inflate(Bounds, 3 - Inset, 0));
        // Must come before Origin is read below, which depends on the scroll.
        KeepCaretInView();
        var height = TextLayout.HeightOf(1, style.Text.Size);
        canvas.Translate(Origin, (Size.Height - height) / 2);
        if (Focused)
        {
            using var highlight = Brush.Fill(style.Accent.Faded(0.35f));
            foreach (var (left, right) in line.SelectedStretches())
            {
                canvas.DrawRect(left, 0, right - left, height, highlight);
            }

            // The caret does not blink: a form that waits for its player is not repainted.
            using var caret = Brush.Fill(style.Accent);
            canvas.DrawRect(line.CaretX - 1.25f, 0, 2.5f, height, caret);
        }

        using var ink = Brush.Fill(style.Text.Color);
        line.Layout?.Paint(canvas, SKPoint.Empty, ink);
    }

    void Edit(Action edit)
    {
        Invalidate();
        edit();
        hint.Visible = line.Length == 0;
    }

    void EditAsPlayer(Action edit)
    {
        if (!ReadOnly)
        {
            Edit(edit);
            // Raised after the edit, so handlers read the new text.
            Changed?.Invoke();
        }
    }

    void KeepCaretInView()
    {
        var (left, right) = line.Span;
        var caret = line.CaretX - left;
        // With Room 300 and text 500 wide, a caret at 450 moves scroll from 0 to 150; going back
        // to 100 pulls it to 100. Text that fits gives 0.
        scroll = Math.Clamp(Math.Min(Math.Max(scroll, caret - Room), caret), 0, Math.Max(0, right - left - Room));
    }
}
