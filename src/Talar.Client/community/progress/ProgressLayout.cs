namespace Talar.Client.Community;

/// <summary>The frame of the three progress screens: the status bar and a banner, over a list.</summary>
class ProgressLayout : Page
{
    public readonly StatusBar status = new();
    public readonly ScrollList list;

    /// <param name="banner">The lines beside the emblem.</param>
    protected ProgressLayout(string title, Drawing emblem, SKColor color, params Node[] banner)
        : base(title, back: "more_menu")
    {
        list = new ScrollList(10, Ui.EmptyNote(Icons.Star, T("PROGRESSEMPTY")));
        var art = new Box { new Picture(Ornaments.Burst), new Picture(emblem).Sized(112) }.Sized(156);
        var plate = Theme.Panel with { Top = color, Bottom = color.Towards(Palette.Deep, 0.55f) };
        this.With(status, new Row(12) { art, new Column().With(banner).Grow() }.Skinned(plate).Pad(16, 4, 24, 4), list.Grow());
    }

    /// <summary>A row's position in its list, on a dark disc.</summary>
    public static Box Position(string rank) =>
        new Box { Ui.Strong(rank).Colored(Palette.OptionYellow).Middle().Elided() }.Skinned(Theme.Pill).Sized(60);

    /// <summary>An amount beside the picture of what is counted.</summary>
    public static Row Reward(Drawing token, Label amount) =>
        new Row(8) { new Picture(token).Sized(34), amount.Elided().Shrink() }.Skinned(Theme.Pill).Pad(14, 0, 18, 0).Tall(52).AtMost(width: 170);
}

/// <summary>A progress screen whose banner tells the player's experience points.</summary>
sealed class ExperienceLayout : ProgressLayout
{
    public readonly Label xp;

    public ExperienceLayout(string title, Drawing emblem, SKColor color, string hint)
        : this(title, emblem, color, hint, new Label(Theme.Display with { Size = 52 }).Elided())
    {
    }

    ExperienceLayout(string title, Drawing emblem, SKColor color, string hint, Label xp)
        : base(title, emblem, color, Ui.Strong(T("YOURXP")), xp, Ui.Small(hint).Colored(Palette.Ivory)) => this.xp = xp;
}
