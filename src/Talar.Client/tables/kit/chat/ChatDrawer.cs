/*
 * Builds the chat panel once, parked off its edge and hidden, and moves it with Slide. The list
 * takes the height that the heading, reply bar and input row leave.
 */
namespace Talar.Client.Tables;

/// <summary>The chat of a table: a panel that slides in from one side and leaves the player's hand in reach.</summary>
sealed class ChatDrawer : Column, IOverlay
{
    const float Inset = 12;
    const double SlideSeconds = 0.25;

    public readonly ScrollList chat_scrollview = new(10, Ui.EmptyNote(Icons.Chat, T("NOTABLECHAT"))) { FollowsEnd = true };
    public readonly ReplyBar reply_container = new();
    public readonly TextField message_new = Ui.Field(T("WRITEMESSAGE"));
    public readonly IconButton send_btn = Ui.SendButton();
    public readonly IconButton close_btn = new(Icons.Close, Theme.Touch);

    readonly SKPoint away;

    public ChatDrawer(ChatOptions options)
        : base(12)
    {
        // The parking offset is the width plus three insets, so the panel clears its margin too:
        // 548 wide gives 584, negative when it comes from the left.
        away = new SKPoint((options.Size.Width + (3 * Inset)) * (options.FromRight ? 1 : -1), 0);
        Offset = away;
        this.Skinned(Theme.Sheet).Pad(18).Sized(options.Size.Width, options.Size.Height).Margin(Inset, options.Top, Inset).Hidden().With(
            new Row(12) { Ui.Icon(Icons.Chat).Margin(start: 8), Ui.Heading(T("TABLECHAT")).Colored(Palette.Gold).Grow(), close_btn },
            chat_scrollview.Grow(),
            reply_container,
            new Row(12) { message_new.Grow(), send_btn });
    }

    /// <summary>
    /// Showing comes first so that either slide can be seen; hiding waits until the closing slide
    /// ends. Closing also takes the keyboard focus away.
    /// </summary>
    public void Slide(bool open)
    {
        Show();
        this.SlideTo(open ? SKPoint.Empty : away, SlideSeconds, then: open ? null : Hide);
        Scene?.Keyboard.Focus(open ? message_new : null);
    }
}
