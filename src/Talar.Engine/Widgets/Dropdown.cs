namespace Talar.Engine;

public sealed record DropdownStyle(Skin Closed, Skin List, TextStyle Text, SKColor Chosen, Sprite Arrow);

/// <summary>Shows one of a few options and opens a list of them all. Options are known by number, with gaps allowed.</summary>
public sealed class Dropdown : Button
{
    const float OptionHeight = 72;

    readonly DropdownStyle style;
    readonly IReadOnlyDictionary<int, string> options;
    readonly Label caption;

    public Dropdown(DropdownStyle style, IReadOnlyDictionary<int, string> options)
    {
        (this.style, this.options) = (style, options);
        caption = new Label(style.Text).Elided();
        this.Tall(OptionHeight).Pad(22, 0).Skinned(style.Closed);
        Add(new Row(12) { caption.Grow(), new Picture(style.Arrow) { Tint = style.Chosen }.Sized(30) });
        Value = options.Keys.First();
        Tapped += Open;
    }

    /// <summary>Raised when the player picks another option, not when the game sets it.</summary>
    public event Action<int>? Changed;

    public int Value
    {
        get;
        set
        {
            field = value;
            caption.Text = options.GetValueOrDefault(value, "");
        }
    }

    void Open()
    {
        var root = Scene!.Root;
        var sheet = new Scrim(SKColors.Transparent);
        sheet.Tapped += sheet.Remove;
        var list = new Column().Skinned(style.List).Wide(Size.Width).With(options.Select(option =>
            new Button { new Label(style.Text, option.Value).Elided().Colored(option.Key == Value ? style.Chosen : style.Text.Color) }
                .Tall(OptionHeight).Pad(22, 0).OnTapped(() => Pick(option.Key))));

        // Below the button, unless only the space above will hold it.
        var own = ToCanvas.MapRect(Bounds);
        var half = (options.Count * OptionHeight / 2) + 6;
        var y = own.Bottom + (2 * half) <= root.Size.Height ? own.Bottom + half : own.Top - half;
        root.Add(sheet.With(list.At(root.Mirrored ? root.Size.Width - own.MidX : own.MidX, y)));
        ((Button)list.Children[Math.Max(0, options.Keys.ToList().IndexOf(Value))]).Focus();

        void Pick(int option)
        {
            sheet.Remove();
            Focus();
            if (option != Value)
            {
                Value = option;
                Changed?.Invoke(option);
            }
        }
    }
}
