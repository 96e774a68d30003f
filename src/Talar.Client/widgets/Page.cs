namespace Talar.Client.Widgets;

/// <summary>The frame of a menu screen: a way back, a title and room for actions, over the content.</summary>
class Page : Column
{
    /// <param name="back">The scene that the back button loads; null leaves the button to the screen.</param>
    protected Page(string title, string? back)
        : base(Theme.Gap)
    {
        Title = Ui.Title(title).Elided();
        var titles = new Column { Title, Subtitle }.KeptClear();
        this.Pad(Theme.Gutter, 20, Theme.Gutter, Theme.Gap).Add(Header.With(Back, titles.Grow(), Actions).Tall(92));
        if (back is not null)
        {
            Back.Tapped += () => this.back(back);
        }
    }

    public IconButton Back { get; } = new(Icons.Back);

    public Label Title { get; }

    /// <summary>A line under the title; hidden until a screen shows it.</summary>
    public Label Subtitle { get; } = Ui.Caption().Colored(Palette.Turquoise).Elided().Hidden();

    public Row Actions { get; } = new(12);

    protected Row Header { get; } = new(Theme.Gap);

    void back(string scene_name) => Scene!.Stage.Load(scene_name);
}
