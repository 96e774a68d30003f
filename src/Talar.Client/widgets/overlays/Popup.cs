namespace Talar.Client.Widgets;

/// <summary>
/// A sheet over a dimmed screen. It starts hidden; showing it brings it to the front and gives it the keyboard.
/// A list inside it should be told to <c>Shrink</c>, so that the sheet always fits the canvas.
/// </summary>
class Popup : Scrim
{
    readonly Box sheet;
    Control? focusedBefore;
    Action? close;

    public Popup(string title, float width = 640)
        : base(Palette.Scrim)
    {
        Title = Ui.Heading(title).Colored(Palette.Gold).Elided().KeptClear();
        // The title is drawn after the body, so that a picture which spills out of the body, such as a burst of light,
        // lies behind the title rather than over it.
        var header = new Row(12) { Title.Grow(), CloseButton }.Tall(Theme.Touch).Aligned(Align.Stretch, Align.Start);
        sheet = new Box { Body.Margin(top: Theme.Touch + Theme.Gap), header };
        base.Add(sheet.Skinned(Theme.Sheet).Pad(28, 20, 28, 28).Wide(width).Centred().Margin(top: 20, bottom: 20));
        Visible = false;
        CloseButton.Tapped += Dismiss;
        Tapped += () =>
        {
            if (CloseButton.Visible)
            {
                Dismiss();
            }
        };
    }

    /// <summary>The player closed the popup, with its button or a tap beside it. It is hidden already.</summary>
    public event Action? Dismissed;

    public Label Title { get; }

    /// <summary>Hide it to make the popup one that cannot be dismissed.</summary>
    public IconButton CloseButton { get; } = new(Icons.Close, Theme.Touch);

    public Column Body { get; } = new Column(Theme.Gap).KeptClear();

    /// <summary>Adds to the body, so that a collection initializer fills the sheet.</summary>
    public new void Add(Node child) => Body.Add(child);

    public Popup Holding(params IEnumerable<Node> children)
    {
        Body.With(children);
        return this;
    }

    /// <summary>Has every way of dismissing the popup run an operation of its screen, which must hide it.</summary>
    public Popup ClosedBy(Action operation)
    {
        close = operation;
        return this;
    }

    /// <summary>The sheet is up, and not only what lies behind it.</summary>
    public bool ShowsSheet => Visible && sheet.Visible;

    /// <summary>Dims the screen and shows what lies behind the sheet, such as a shower; <see cref="RevealSheet"/> brings the sheet.</summary>
    public void ShowBehindSheet()
    {
        sheet.Visible = false;
        Show();
    }

    /// <summary>Brings in the sheet of a popup shown without it, unless the player has closed the popup meanwhile.</summary>
    public void RevealSheet()
    {
        if (Visible && !sheet.Visible)
        {
            sheet.Visible = true;
            Open();
        }
    }

    public void Dismiss()
    {
        (close ?? Hide)();
        Dismissed?.Invoke();
    }

    protected override void OnVisibilityChanged()
    {
        var keyboard = Scene!.Keyboard;
        if (!Visible)
        {
            keyboard.Focus(focusedBefore);
            sheet.Visible = true;
            return;
        }

        Parent!.BringToFront(this);
        focusedBefore = keyboard.Focused;
        if (sheet.Visible)
        {
            Open();
        }
    }

    /// <summary>Slides the sheet in and gives it the keyboard.</summary>
    void Open()
    {
        sheet.SlideFrom(new SKPoint(0, 36), 0.18);
        var field = Body.SelfAndDescendants().OfType<TextField>().FirstOrDefault(field => field is { IsShown: true, ReadOnly: false });
        Scene!.Keyboard.Focus(field ?? (Control)CloseButton);
    }
}
