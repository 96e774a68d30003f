namespace Talar.Client.Tables;

/// <summary>Shows above a chat's input the message that the next one will be about. It starts hidden.</summary>
abstract class MessageBar() : Row(12)
{
    public readonly IconButton close_btn = new(Icons.Close, Theme.Touch);

    /// <summary>Empty while the bar is closed.</summary>
    protected string Id { get; private set; } = "";

    protected Label Words { get; } = Ui.Small().Colored(Palette.Ivory).Elided();

    protected Picture Sticker { get; } = new Picture().AtMost(52, 52);

    /// <param name="lead">What stands before the message.</param>
    protected void Build(Label heading, Action close, params IEnumerable<Node> lead) =>
        this.Skinned(Theme.Well).Pad(16, 8, 8, 8).Hidden().With([.. lead, new Column { heading, Words }.Grow(), Sticker, close_btn.OnTapped(close)]);

    protected void Open(string message, string id)
    {
        Id = id;
        Sticker.Sprite = Stickers.Of(message);
        Words.Text = Sticker.Sprite is null ? message : "";
        Show();
    }

    protected void Close()
    {
        Id = "";
        Hide();
    }
}
