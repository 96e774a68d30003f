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
        var art = Ui.Spotlight(new Picture(emblem).Sized(112)).Sized(156);
        var plate = Theme.Panel with { Top = color, Bottom = color.Towards(Palette.Deep, 0.55f) };
        this.With(status, Ui.Banner(art, new Column().With(banner)).Skinned(plate).Pad(16, 4, 24, 4), list.Grow());
    }

    /// <summary>A row's position in its list, on a dark disc.</summary>
    public static Box Position(string rank) =>
        new Box { Ui.Strong(rank).Colored(Palette.OptionYellow).Middle().Elided() }.Skinned(Theme.Pill).Sized(60).KeptClear();
}
