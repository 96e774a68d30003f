namespace Talar.Client.Tables;

enum DoubleTap
{
    Nothing,
    Reply,
    Report,
}

/// <summary>What a chat row can ask of the screen it is on. A row offers only the controls whose operation is given.</summary>
sealed record ChatOwner(MuteList ban_chat)
{
    public DoubleTap DoubleTap { get; init; }

    /// <summary>Takes the sender's picture and name, the text and the message's id.</summary>
    public Action<Sprite?, string, string, string>? open_reply { get; init; }

    /// <summary>Takes the sender's name, the text and the message's id.</summary>
    public Action<string, string, string>? open_report_panel { get; init; }

    public Action<string>? scroll_to { get; init; }

    /// <summary>Takes the message's id and the reaction code.</summary>
    public Action<string, int>? react_message { get; init; }

    /// <summary>Takes the text and the message's id.</summary>
    public Action<string, string>? edit_message { get; init; }

    public Action<string>? delete_message { get; init; }
}
