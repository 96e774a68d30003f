/*
 * Extends the common chat page with what a private chat needs: the friend's picture, settings,
 * stickers, and bars for replying and editing. The base constructor has already placed the message
 * list and the input line, so this one only inserts around them. The title starts empty and is
 * filled in later through profile_name.
 */
using Talar.Client.Tables;

namespace Talar.Client.Community;

sealed class PrivateChatLayout : ChatLayout
{
    public readonly Avatar profile_picture = new(80);
    public readonly IconButton settings_btn = new(Icons.Settings);
    public readonly Spinner loading = new Spinner(72).Centred();
    public readonly Column no_message = new Column { new EmojiMedallion("👋", 260), Ui.Paragraph(T("SAYHELLO")).Colored(Palette.Mist) };
    public readonly IconButton go_down = new IconButton(Icons.Down, 76, Palette.Gold).Skinned(Theme.Sheet with { Radius = Skin.Round, Shadow = 6 });
    public readonly Picture emoji_image_show = new Picture().Sized(340).Centred().Untouchable();
    public readonly ReplyBar reply_container = new();
    public readonly EditBar edit_container = new();
    public readonly IconButton emoji_btn = new(Icons.Smile, 76, Palette.Gold);
    public readonly StickerPicker emoji_panel = new();

    public PrivateChatLayout()
        : base("", back: null)
    {
        Header.Insert(1, profile_picture);
        Actions.Add(settings_btn);
        online_time.Show();
        // Added after the list that the base class put in, so that these lie over the messages.
        Messages.With(
            no_message.Pad(60).Centred().Hidden(),
            loading,
            go_down.Aligned(Align.End, Align.End).Margin(end: 20, bottom: 20).Hidden(),
            emoji_image_show);
        // From top to bottom the footer becomes the reply bar, the edit bar, the input line and
        // the stickers.
        Footer.Insert(0, reply_container);
        Footer.Insert(1, edit_container);
        Footer.Add(emoji_panel);
        InputLine.Insert(0, emoji_btn);
    }

    public Label profile_name => Title;

    public Label online_time => Subtitle;
}
