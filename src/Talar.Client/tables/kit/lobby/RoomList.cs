namespace Talar.Client.Tables;

/// <summary>Keeps a lobby's rows in step with the server's list. A row stays for as long as its room is listed; new ones go last.</summary>
/// <param name="listEvent">The event that brings the list.</param>
/// <param name="templates">The kinds of room that get a row.</param>
sealed class RoomList(LobbyLayout view, string listEvent, RoomRequests requests, params RoomTemplate[] templates) : Component
{
    readonly Dictionary<string, roomBtn> Array_rooms_btn = [];
    Reply? heldBack;

    /// <summary>A list has been merged; these are its entries, of every game.</summary>
    public event Action<IReadOnlyList<Reply>>? Listed;

    // Rows that moved between a press and its release would swallow the tap.
    bool IsBeingTapped => Array_rooms_btn.Values.Any(row => row.Pressed);

    public void Clear()
    {
        heldBack = null;
        Array_rooms_btn.Clear();
        view.main_page.Rows.Clear();
    }

    protected override void Start()
    {
        On(listEvent, reply =>
        {
            heldBack = reply;
            MergeWhenFree();
        });
        Watch(_ =>
        {
            MergeWhenFree();
            return Stage.Whenever;
        });
    }

    void MergeWhenFree()
    {
        if (heldBack is { } reply && !IsBeingTapped)
        {
            heldBack = null;
            Merge(reply);
        }
    }

    void Merge(Reply reply)
    {
        view.banner.online_num.Text = reply.Text("online_users");
        view.banner.num_rooms_text.Text = reply.Text("num_rooms");
        var entries = reply.List("rooms");
        var listed = (from entry in entries
                      join template in templates on entry.Text("room_kind") equals template.Kind
                      select (Name: entry.Text("room_id"), Entry: entry, Template: template)).ToList();

        foreach (var closed in Array_rooms_btn.Keys.Except(listed.Select(room => room.Name)).ToList())
        {
            Array_rooms_btn[closed].Remove();
            Array_rooms_btn.Remove(closed);
        }

        foreach (var (name, entry, template) in listed)
        {
            if (Array_rooms_btn.TryGetValue(name, out var row))
            {
                row.num_users = entry.Text("num");
            }
            else
            {
                Append(new roomBtn(template, entry, requests.joinGame));
            }
        }

        Listed?.Invoke(entries);
    }

    void Append(roomBtn row)
    {
        Array_rooms_btn[row.room_name] = row;
        view.main_page.Add(row);
        view.main_page.WhenSeen(row, () => LoadPicture(row.pro_pic == "" ? $"{Config.web_host}/img/main.png" : row.pro_pic, row.picture));
    }
}
