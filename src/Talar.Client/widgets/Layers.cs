namespace Talar.Client.Widgets;

/// <summary>The depths of a screen, from back to front.</summary>
sealed class Layers : Box
{
    public Layers() => this.With(Content, Bars, Popups, Notices);

    public Box Content { get; } = new();

    /// <summary>What frames the content, which makes room for it with its padding.</summary>
    public Box Bars { get; } = new();

    public Box Popups { get; } = new();

    public Box Notices { get; } = new();

    public void Place(Node node) => (node switch { Scrim => Popups, Toast => Notices, _ => Content }).Add(node);
}
