namespace Talar.Client.Community;

/// <summary>What the private and the clan chat both show: a header, the messages, and the line to write in.</summary>
class ChatLayout : Page
{
    static readonly Skin Floor = new(Palette.Deep.Faded(0.55f), 28) { Border = Palette.Edge.Faded(0.5f) };

    public readonly ScrollList chat_panel = new(14) { FollowsEnd = true };
    public readonly TextField message_new = Ui.Field(T("WRITEMESSAGE"));
    public readonly Button send_btn = Ui.SendButton();

    public ChatLayout(string title, string? back)
        : base(title, back)
    {
        chat_panel.Rows.Pad(12, 14);
        this.Pad(Theme.Gap, 20, Theme.Gap, 20).With(
            Messages.Skinned(Floor).Pad(2).With(chat_panel).Grow(),
            Footer.With(InputLine.With(message_new.Grow(), send_btn)));
    }

    /// <summary>The list and whatever floats over it.</summary>
    protected Box Messages { get; } = new();

    protected Column Footer { get; } = new(10);

    protected Row InputLine { get; } = new(10);
}
