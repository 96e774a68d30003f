/*
 * Lets a player pick an emoji from a grid and shows those the server announces beside the sender's
 * seat. A tap only sends the number and closes the panel; pictures appear when an "emoji-get"
 * reply names a sender found among the room's spots.
 */
namespace Talar.Client.Tables;

/// <summary>Emoji that the players send; each shows for three seconds beside its sender's seat.</summary>
sealed class TableEmoji(TableRoom room, int count, int columns) : Component
{
    const double Seconds = 3;
    const float Cell = 88;

    /// <summary>
    /// Widens with the grid: 5 columns give 200 + 5 × 88 = 640.
    /// </summary>
    internal readonly Popup emoji_panel = new(T("SENDEMOJI"), width: 200 + (columns * Cell));

    /// <summary>Starts hidden; the table shows it where the room allows emoji.</summary>
    public IconButton emoji_open_btn { get; } = new IconButton(Icons.Smile).Hidden();

    protected override void Start()
    {
        // Emoji are numbered from 1 to count, the same range that show_emoji accepts.
        var choices = new Grid(columns, 4).With(Enumerable.Range(1, count).Select(num =>
            new Button { new Picture(EmojiArt.Picture(num)).Sized(76) }.Tall(Cell).OnTapped(() => send_emoji(num))));
        Show(emoji_panel.ClosedBy(close_emoji).Holding(new ScrollList { choices }.Shrink()));
        emoji_open_btn.Tapped += open_emoji;
        On("emoji-get", Emoji_get);
    }

    void open_emoji() => emoji_panel.Visible = !emoji_panel.Visible;

    void close_emoji() => emoji_panel.Hide();

    void send_emoji(int num)
    {
        room.Request("new-emoji", ("kind", room.Kind), ("emoji", num.ToText()));
        close_emoji();
    }

    void Emoji_get(Reply reply)
    {
        var (sender, emoji) = (reply.Text("sender"), reply.Int("emoji"));
        // The check for an empty sender keeps such a reply from matching spots without a name.
        foreach (var spot in room.Spots.Where(spot => spot.Name == sender && sender != ""))
        {
            show_emoji(spot.Emoji, emoji);
        }
    }

    void show_emoji(Picture slot, int emoji)
    {
        // A number outside the range leaves the slot's picture as it is, though the clearing below
        // is still scheduled.
        if (emoji >= 1 && emoji <= count)
        {
            slot.Sprite = EmojiArt.Picture(emoji);
            slot.Pop(0.2f);
        }

        hide_emoji(slot);
    }

    void hide_emoji(Picture image_selected) => After(Seconds, () => image_selected.Sprite = null);
}
