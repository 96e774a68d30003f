/*
 * Sends the typed room id as a search and turns the reply into rows. Start connects the back
 * button, the search field and the reply handler; after that, get_room sends and show_replay_list
 * draws whenever an answer comes. Rows share one ReplayShortcut, whose joinReplay runs when a row
 * is tapped.
 */
namespace Talar.Client.Spectate;

/// <summary>Searches the finished matches of a room. Each search adds its matches below those found before.</summary>
sealed class replays_list : Screen
{
    internal readonly ReplaysLayout view = new();
    readonly ReplayShortcut shortcut = new();

    protected override void Start()
    {
        Show(view, view.nothingFound);
        Add(new NavigationBar(Tab.None) { ClanBadge = false }, new BackKey(), shortcut);
        On("show_replay_list", show_replay_list);
        view.Back.Tapped += back;
        view.search.Searched += get_room;
        view.room_id.Focus();
    }

    void back() => load_scene("online");

    void get_room() => Send("get_replay_list", ("room", "zeq"), ("id", view.room_id.Text));

    void show_replay_list(Reply reply)
    {
        var rooms = reply.List("rooms");
        if (rooms.Count == 0)
        {
            // The loop below then has nothing to do, so rows from earlier searches stay under the
            // notice.
            ShowFor(3, view.nothingFound);
        }

        foreach (var (index, entry) in rooms.Index())
        {
            var row = new replayBtn(entry, shortcut.joinReplay);
            view.main_page.Add(row);
            // Only the first new row is revealed, so the view lands at the start of this batch and
            // not at its end.
            if (index == 0)
            {
                view.main_page.Reveal(row);
            }
        }
    }
}
