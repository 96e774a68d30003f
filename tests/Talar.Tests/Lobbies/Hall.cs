using Talar.Client.Tables;

namespace Talar.Tests.Lobbies;

/// <summary>A scripted lobby, and the lists that a server sends it.</summary>
static class Hall
{
    /// <summary>Opens a lobby for a player who has seen the tutorials and has these values stored.</summary>
    public static Player Open(string scene, params (string Key, int Value)[] stored) => Player.Scripted(scene, player =>
    {
        foreach (var (key, value) in stored.Prepend(("start_help_shelem", 1)).Prepend(("start_help_bidel", 1)))
        {
            player.Settings.Set(key, value);
        }
    });

    /// <summary>An entry with the fields that every game's rooms have; <paramref name="own"/> adds to them or replaces them.</summary>
    public static Dictionary<string, string> Room(string name, string kind = "hokm", params (string Field, string Value)[] own)
    {
        Dictionary<string, string> entry = new()
        {
            ["room_id"] = name,
            ["room_kind"] = kind,
            ["room_pic"] = "",
            ["num"] = "1",
            ["time"] = "15",
            ["chat"] = "1",
            ["emoji"] = "0",
        };
        (string, string)[] rules = kind switch
        {
            "hokm" => [("saras", "1")],
            "shelem" => [("joker", "0"), ("winkind", "1"), ("point_end", "650")],
            "takhte" => [("points", "3")],
            _ => [],
        };
        foreach (var (field, value) in rules.Concat(own))
        {
            entry[field] = value;
        }

        return entry;
    }

    extension(Player player)
    {
        public string Rooms => string.Concat(player.Shown<roomBtn>().Select(row => row.room_name));

        public void List(params Dictionary<string, string>[] rooms) => player.Push(
            player.SceneName == "live" ? "live-list" : "room-list",
            new { rooms = System.Text.Json.JsonSerializer.Serialize(rooms), online_users = "218", num_rooms = "77" });
    }
}
