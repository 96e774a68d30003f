/*
 * Holds the picture, name, words and id of the message being answered. TableChat fills it through
 * open_reply, reads reply_id when it sends a line, and then calls close_reply.
 */
namespace Talar.Client.Tables;

/// <summary>Shows which message is being answered.</summary>
sealed class ReplyBar : MessageBar
{
    public readonly Avatar reply_profile = new(48);
    public readonly Label reply_name = new Label(Theme.Small with { Bold = true }).Colored(Palette.Gold).Elided();

    public ReplyBar() => Build(reply_name, close_reply, Ui.Icon(Icons.Reply, 28), reply_profile);

    public string reply_id => Id;

    public Label reply_message => Words;

    public void open_reply(Sprite? profile_image, string name, string message, string id)
    {
        reply_profile.Name = reply_name.Text = name;
        reply_profile.Photo = profile_image;
        Open(message, id);
    }

    public void close_reply() => Close();
}
