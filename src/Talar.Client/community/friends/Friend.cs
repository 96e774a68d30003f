namespace Talar.Client.Community;

/// <summary>A friend as the latest poll found them.</summary>
/// <param name="is_playing">The game in the friend's room has started.</param>
/// <param name="num_message">The friend's unread messages; null when the server sent no number.</param>
sealed record Friend(string id, string username, bool online, bool in_game, string room_name, string room_kind, bool is_playing, int? num_message)
{
    public bool IsAtTable => online && in_game && room_kind != "undefined";

    /// <summary>A Bidel game that has started cannot be watched.</summary>
    public bool CanBeJoined => !(is_playing && room_kind == "bidel");

    public static Friend Read(Reply record) => new(
        record.Text("id"),
        record.Text("name"),
        record.Text("online") == "1",
        record.Text("in_game") == "1",
        record.Text("room_name"),
        record.Text("room_kind"),
        record.Text("is_playing") != "0",
        record.Text("num_msg") is "" ? 0 : Numbers.TryInt(record.Text("num_msg"), out var unread) ? unread : null);
}
