namespace Talar.Client.Tables;

/// <summary>Shows above a chat's input which message is being answered. It starts hidden.</summary>
sealed class ReplyBar : Row
{
    public readonly Avatar reply_profile = new(48);
    public readonly Label reply_name = new Label(Theme.Small with { Bold = true }).Colored(Palette.Gold).Elided();
    public readonly Label reply_message = Ui.Small().Colored(Palette.Ivory).Elided();
    public readonly Picture reply_sticker = new Picture().AtMost(52, 52);
    public readonly IconButton close_btn = new(Icons.Close, Theme.Touch);

    public ReplyBar()
        : base(12)
    {
        this.Skinned(Theme.Well).Pad(16, 8, 8, 8).Hidden().With(
            Ui.Icon(Icons.Reply, 28),
            reply_profile,
            new Column { reply_name, reply_message }.Grow(),
            reply_sticker,
            close_btn.OnTapped(close_reply));
    }

    /// <summary>The id of the message being answered; empty when there is none.</summary>
    public string reply_id { get; private set; } = "";

    public void open_reply(Sprite? profile_image, string name, string message, string id)
    {
        reply_id = id;
        reply_profile.Name = reply_name.Text = name;
        reply_profile.Photo = profile_image;
        reply_sticker.Sprite = Stickers.Of(message);
        reply_message.Text = reply_sticker.Sprite is null ? message : "";
        Show();
    }

    public void close_reply()
    {
        reply_id = "";
        Hide();
    }
}
