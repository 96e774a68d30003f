/*
 * Polls the server every three seconds for the player's friends and passes them to FriendRows,
 * which updates the list once the pointer is up. Rows call back into user_profile, OpenChat and
 * joinGame. Joining has two halves: joinGame sends the request and stores the room, and load_room
 * opens the table when the server answers. The search text and level_load go with every list
 * request, so a poll keeps the current search.
 */
using Talar.Client.Tables;

namespace Talar.Client.Community;

/// <summary>The player's friends: who is online, at which table, and the ways to reach them.</summary>
sealed class friends : Screen
{
    const float NearBottom = 0.05f;

    internal readonly FriendsLayout view = new();
    readonly ProfilePopup profile = new(new SeasonsList(["1", "2", "3", "4"]));
    readonly ProfileGames games;
    readonly FriendRows rows;
    readonly FriendActions actions;

    /// <summary>How deep into the list the server is asked to go.</summary>
    int level_load = 1;

    public friends()
    {
        games = new ProfileGames(profile, "hokm", "shelem", "bidel", "takhte") { StartsOver = true };
        // Each row gets this screen, so that its taps can reach the profile, the chat and the
        // table.
        rows = new FriendRows(view.list, friend => new frnd_btn(friend, this));
        actions = new FriendActions(profile, rows);
    }

    public void user_profile(Friend friend)
    {
        games.user_profile(friend.username);
        // FriendActions sends this id for both nudging and deleting, so it must follow the profile
        // on show.
        actions.delete_id = friend.id;
    }

    public void OpenChat(Friend friend)
    {
        Settings.Set("friend_chat_id", friend.id);
        Settings.Set("friend_chat_name", friend.username);
        load_scene("chat_private");
    }

    /// <summary>Asks for a place in the room <paramref name="name"/>, where the friend <paramref name="id"/> is.</summary>
    public void joinGame(string id, string name, string kind)
    {
        // A kind without a join event sends nothing and leaves the stored room as it was.
        if (RoomRequests.JoinEvents.TryGetValue(kind, out var join))
        {
            Send(join, ("room_id", name), ("f_id", id));
            Settings.Set("room", name);
        }
    }

    protected override void Start()
    {
        Show(view, view.add_panel, view.room_full, view.cant_create);
        view.loading.Show();
        // This grows by one on each frame spent near the bottom, not once per visit: 30 frames
        // there add 30. It never shrinks, and the next request carries it.
        EveryFrame(_ => level_load += view.list.Position <= NearBottom ? 1 : 0);

        var banner = new WorldMessagePopup(listens: false);
        // The name is read through a function, so AddFriend can get the text as it stands when
        // needed.
        var adding = new AddFriend(view.add_submit, () => view.add_name.Text);
        Add(new NavigationBar(Tab.Friends), banner, new ReconnectBanner(banner), new BackKey(), new Poll(3, PollList), new KeepAlivePing(first: 0));
        Add(rows, profile, games, actions, adding, new ReplayShortcut());
        On("show_friends_list", show_friends_list);
        On("load_room", load_room);
        On("room_full", () => ShowFor(3, view.room_full));
        On("cant_create", () => ShowFor(3, view.cant_create));

        view.search_row.Searched += search_friend;
        view.add_name.Submitted += adding.add_friend;
        adding.friend_status.Dismissed += view.add_panel.Hide;
    }

    void PollList() => Send("get_friends_list", ("room", "zeq"), ("level_load", level_load.ToText()), ("username", view.search.Text));

    void search_friend() => Send("get_friends_list", ("username", view.search.Text), ("level_load", level_load.ToText()));

    void show_friends_list(Reply reply)
    {
        view.loading.Hide();
        var records = reply.List("friends");
        view.no_friends.Visible = records.Count == 0;
        view.requests_btn.Badge.Count(reply.IntOrZero("requests"));

        // Friends online come first. A record that cannot be read ends the list there, after the friends before it.
        List<Friend> listed = [];
        try
        {
            // Two passes keep the server's order within each group: online A, offline B, online C
            // become A, C, B. A record whose value is neither "1" nor "0" is left out.
            foreach (var online in new[] { "1", "0" })
            {
                foreach (var record in records.Where(record => record.Text("online") == online))
                {
                    listed.Add(Friend.Read(record));
                }
            }
        }
        finally
        {
            // Runs even when a record fails to read, so the friends gathered so far are shown
            // before the error travels on.
            rows.Show(listed);
            view.Subtitle.Text = listed.Count(friend => friend.online).ToText() + T("FRIENDSONLINE");
            view.Subtitle.Show();
        }
    }

    void load_room(Reply reply)
    {
        // The scene changes only for a kind that has both a join event and a table scene; any
        // other reply leaves the player here.
        if (reply.Text("kind") is var kind && RoomRequests.JoinEvents.ContainsKey(kind) && RoomScenes.Of(kind) is { } table)
        {
            load_scene(table);
        }
    }
}
