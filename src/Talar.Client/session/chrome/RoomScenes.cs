namespace Talar.Client.Session;

/// <summary>Where each kind of room is played.</summary>
static class RoomScenes
{
    /// <summary>The table scene of a kind of room, or null for a kind that has none.</summary>
    public static string? Of(string kind) => kind switch
    {
        "hokm" => "room",
        "shelem" => "room-shelem",
        "bidel" => "room-bidel",
        "bidel-match" => "room-bidel-match",
        "takhte" => "room-takhte",
        _ => null,
    };
}
