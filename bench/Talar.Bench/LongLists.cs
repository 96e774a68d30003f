/*
 * Builds players for the scrolling benches, each showing one list filled with made-up rows.
 * TableChat deals a match first and opens the chat at its table, while the other three go through
 * Filled, which starts a scripted scene. Either way the rows arrive as one pushed message, so the
 * client's own handling turns them into a list. The caller disposes the returned player.
 */
namespace Talar.Bench;

/// <summary>Screens whose list has been filled with any number of rows.</summary>
static class LongLists
{
    static readonly string[] Sayings =
        ["Well played!", "این دست مال ماست، حواستان به خشت باشد 😄", "One more game after this one, and then I really must go."];

    public static Player TableChat(int rows)
    {
        var player = new Lab().SignIn().DealHokm();
        player.Wire.Muted = true;
        player.Tap(player.Table.kit.chat.Button);
        player.Push("messages-load-room", new { chats = Records(rows, Message) });
        return player;
    }

    public static Player PrivateChat(int rows) => Filled(
        "chat_private",
        "messages-private-load-before",
        new { reload = 0, online_time = "", num_pv = 0, my_status = 1, not_status = 1, chats = Records(rows, Message) });

    public static Player Friends(int rows) => Filled("friends", "show_friends_list", new
    {
        requests = 0,
        friends = Records(rows, i =>
            new { id = i, name = NameOf(i), online = true, in_game = false, room_name = "", room_kind = "", is_playing = false, num_msg = i % 3 }),
    });

    /// <summary>
    /// Ranks count from 1 and points fall by one a row, so the board arrives sorted: 1000 rows run
    /// from 9000 down to 8001.
    /// </summary>
    public static Player Board(int rows) => Filled("best", "show_best_list", new
    {
        remain = 5000,
        best = Records(rows, i => new { rank = i + 1, username = NameOf(i), points = 9000 - i, win_percentage = "55%" }),
    });

    static Player Filled(string scene, string reply, object data)
    {
        var player = Player.Scripted(scene);
        player.Push(reply, data);
        return player;
    }

    /// <summary>
    /// Senders alternate, the odd rows being the player's own, while the sayings repeat every three
    /// rows: row 5 is player1's, with the third saying.
    /// </summary>
    static object Message(int i) => new
    {
        id = $"m{i}",
        username = NameOf(i % 2),
        message = Sayings[i % Sayings.Length],
        mine = i % 2,
        ava = "",
        reply_to = "",
        time = "13:05",
        online = true,
        read = true,
        edited = false,
        react = 0,
    };

    static string NameOf(int i) => $"player{i}";

    static object[] Records(int count, Func<int, object> record) => [.. Enumerable.Range(0, count).Select(record)];
}
