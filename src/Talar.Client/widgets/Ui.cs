namespace Talar.Client.Widgets;

/// <summary>The small parts that layouts are made of, in the theme's dress.</summary>
static class Ui
{
    public static Label Title(string text = "") => new(Theme.Title, text);

    public static Label Heading(string text = "") => new(Theme.Heading, text);

    public static Label Strong(string text = "") => new(Theme.Strong, text);

    public static Label Body(string text = "") => new(Theme.Body, text);

    public static Label Caption(string text = "") => new(Theme.Caption, text);

    public static Label Small(string text = "") => new(Theme.Small, text);

    /// <summary>A centred paragraph, as popups and forms explain themselves with.</summary>
    public static Label Paragraph(string text = "") => Body(text).Wrapped().Middle().KeptClear();

    public static Picture Icon(Drawing icon, float size = 40, SKColor? color = null) => new Picture(icon)
    {
        Tint = color ?? Palette.Gold,
        Directional = icon == Icons.Back || icon == Icons.Forward || icon == Icons.Send || icon == Icons.Reply || icon == Icons.Exit || icon == Icons.Question,
    }.Sized(size);

    /// <summary>The one thing that a screen or popup most wants tapped.</summary>
    public static TextButton Primary(string text, Drawing? icon = null) => new(text, Theme.Gold, SKColors.Black, icon);

    public static TextButton Secondary(string text, Drawing? icon = null) => new(text, Theme.Outlined, Palette.Ivory, icon);

    public static TextButton Danger(string text, Drawing? icon = null) => new(text, Theme.Danger, Palette.Ivory, icon);

    /// <summary>Sends what was typed in the field beside it.</summary>
    public static IconButton SendButton() => new IconButton(Icons.Send, 76, Palette.Ink).Skinned(Theme.Gold);

    /// <summary>A button that is only its words.</summary>
    public static Button Link(string text) => new Button { Body(text).Colored(Palette.Turquoise).Middle() }.Tall(Theme.Touch).Pad(Theme.Gap, 0);

    public static TextField Field(string hint, bool password = false) => new(Theme.Field, hint, password);

    public static Toggle Switch(string caption) => new(Theme.Toggle, caption);

    public static BarFill Progress(float height = 20) => new BarFill(new Skin(Palette.Deep, Skin.Round), Theme.Gold).Tall(height);

    /// <summary>A column on a raised plate.</summary>
    public static Column Panel(params IEnumerable<Node> children) => new Column(Theme.Gap).Skinned(Theme.Panel).Pad(Theme.Gutter).With(children);

    /// <summary>A plate that can be tapped, its children in a row: a list row or a menu entry.</summary>
    public static Button Tile(params IEnumerable<Node> children) =>
        new Button { new Row(Theme.Gap).With(children) }.Skinned(Theme.Panel).Pad(Theme.Gutter, 12).AtLeast(height: 88);

    /// <summary>Equal shares of one line.</summary>
    public static Row Split(params IEnumerable<Node> children) => new Row(Theme.Gap).With(children.Select(child => child.Grow()));

    /// <summary>A figure over its name, in a well.</summary>
    public static Column Stat(Label figure, string name) =>
        new Column { figure.Middle().Elided(), Small(name).Middle() }.Skinned(Theme.Well).Pad(8, 12).KeptClear();

    /// <summary>An amount beside the picture of what is counted.</summary>
    public static Row Amount(Drawing token, Label amount) =>
        new Row(8) { new Picture(token).Sized(34), amount.Elided().Shrink() }.Skinned(Theme.Pill).Pad(14, 0, 18, 0).Tall(52).AtMost(width: 190).KeptClear();

    /// <summary>Something to be admired, in a burst of light.</summary>
    public static Box Spotlight(params IEnumerable<Node> subjects) => new Box { new Picture(Ornaments.Burst) }.With(subjects);

    /// <summary>What a screen is about: an emblem beside a few lines.</summary>
    public static Row Banner(Node emblem, params IEnumerable<Node> lines) =>
        new Row(Theme.Gap) { emblem, new Column(8).With(lines).KeptClear().Grow() }.Skinned(Theme.Sheet).Pad(16, 12, 24, 12);

    /// <summary>What an empty list says.</summary>
    public static Column EmptyNote(Drawing icon, string text) =>
        new Column(Theme.Gap) { new Halo(icon, Palette.Gold), Paragraph(text).Colored(Palette.Mist) }
            .Pad(40, 8)
            .Aligned(Align.Auto, Align.Center);

    public static Picture Flourish() => new Picture(Ornaments.Divider).Tall(24);

    /// <summary>A count as players read it, with thousands separators.</summary>
    public static string Count(int value) => value.ToText("N0");
}
