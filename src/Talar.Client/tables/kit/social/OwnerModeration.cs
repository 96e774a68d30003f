/*
 * Gives a room's owner two popups, one of users present and one of blocked users, and sends their
 * choices to the server. User rows come from outside through ShowUsers, while the black list is
 * asked for here and arrives as a "black-list" reply. Row buttons call back into the senders,
 * which leave the user rows alone: a kicked user's row goes only when a later list lacks the name.
 * Refused kicks come back as "kick_err" and show briefly as toasts.
 */
namespace Talar.Client.Tables;

sealed record ModerationOptions
{
    public bool BlackListSearch { get; init; } = true;

    /// <summary>Whether the table says why a kick was refused.</summary>
    public bool KickRefusals { get; init; } = true;
}

/// <summary>What the owner of a room can do before the game: see who is there, send them out, and keep them out.</summary>
sealed class OwnerModeration(TableRoom room, ModerationOptions options) : Component
{
    const double RefusalSeconds = 3;

    internal readonly Popup user_online_panel = new(T("ROOMUSERS"));
    internal readonly Popup block_users_panel = new(T("BLACKLIST"));
    internal readonly TextField black_list_username_search = Ui.Field(T("SEARCHBLACKLIST"));
    internal readonly Toast kickErr = Toast.Refusal(T("KICKREFUSED"));
    internal readonly Toast kickBanErr = Toast.Refusal(T("BLOCKREFUSED"));

    readonly ScrollList user_online_content = new(10, Ui.EmptyNote(Icons.People, T("NOROOMUSERS")));
    readonly ScrollList block_users_content = new(10, Ui.EmptyNote(Icons.Ban, T("NOBLACKLIST")));

    public IconButton online_user_btn { get; } = new(Icons.People);

    public IconButton block_show_btn { get; } = new(Icons.Ban);

    /// <summary>The seat poll asks for the list of users only while it is being looked at.</summary>
    public bool show_user_online => user_online_panel.Visible;

    /// <summary>Moderation ends when the game begins.</summary>
    public void HideButtons() => online_user_btn.Visible = block_show_btn.Visible = false;

    /// <summary>Brings the rows in line with the "users" of a reply: those that stay keep their place, newcomers follow.</summary>
    public void ShowUsers(Reply reply)
    {
        // An empty "users" text leaves the present rows standing instead of clearing them.
        if (reply.Text("users") == "")
        {
            return;
        }

        var listed = reply.List("users").Select(user => user.Text("username")).ToList();
        // Copied to a list first, because removing rows changes the children being read.
        var rows = user_online_content.Rows.Children.Cast<onlineuserbtn>().ToList();
        rows.FindAll(row => !listed.Contains(row.name)).ForEach(row => row.Remove());
        // With rows A, B, C and a reply of B, C, D, A has just been removed and only D is added,
        // at the end. Except also drops duplicates, so a name listed twice gets one row.
        user_online_content.Rows.With(
            listed.Except(rows.Select(row => row.name)).Select(name => new onlineuserbtn(name, name == room.MyName, kick_user, kick_user_block)));
    }

    protected override void Start()
    {
        // Only the owner gets the two buttons, which are the way into both popups.
        online_user_btn.Visible = block_show_btn.Visible = room.IsOwner;
        online_user_btn.Tapped += open_user_online;
        block_show_btn.Tapped += open_panel_black_list;
        var search = new SearchRow(black_list_username_search) { Visible = options.BlackListSearch };
        search.Searched += search_black;
        Show(
            user_online_panel.ClosedBy(close_user_online).Holding(Framed(user_online_content)),
            block_users_panel.ClosedBy(close_panel_black_list).Holding(search, Framed(block_users_content)),
            kickErr,
            kickBanErr);

        On("black-list", black_list);
        // With the option off no handler is registered, so neither toast is ever shown.
        if (options.KickRefusals)
        {
            On("kick_err", kick_err);
        }
    }

    static ScrollList Framed(ScrollList list) => list.AtLeast(height: 280).AtMost(height: 640).Shrink();

    void open_user_online() => user_online_panel.Show();

    void close_user_online() => user_online_panel.Hide();

    void kick_user(string username) => Send("kick_user", ("username", username));

    void kick_user_block(string username) => Send("kick_user_block", ("username", username));

    void remove_black(string username) => Send("remove_black", ("username", username));

    void search_black() => AskForBlackList(black_list_username_search.Text);

    void open_panel_black_list()
    {
        // Asks with an empty name whatever the search field holds. The popup opens without
        // waiting, so rows of an earlier answer stay until black_list replaces them.
        AskForBlackList("");
        block_users_panel.Show();
    }

    void close_panel_black_list() => block_users_panel.Hide();

    void AskForBlackList(string username) => Send("black_list_get", ("username", username), ("kind", room.Kind));

    /// <summary>
    /// Replaces all rows, unlike ShowUsers, since a search may return a quite different set.
    /// </summary>
    void black_list(Reply reply) =>
        block_users_content.Rows.Replace(reply.List("black_list").Select(entry => new blockuser(entry.Text("username"), remove_black)));

    void kick_err(Reply reply)
    {
        (reply.Text("status") switch { "2" => kickErr, "3" => kickBanErr, _ => null })?.Show();
        // Runs for an unknown status too, when no toast was shown; hiding both is then harmless.
        After(RefusalSeconds, hide_kick_err);
    }

    void hide_kick_err() => kickErr.Visible = kickBanErr.Visible = false;
}
