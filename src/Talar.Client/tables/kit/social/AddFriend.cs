namespace Talar.Client.Tables;

/// <summary>A button that asks a player to be friends, and the server's answer.</summary>
sealed class AddFriend(Button button, Func<string> name) : Component
{
    internal readonly MessagePopup friend_status = new(T("FRIENDS"));
    readonly Button button = button;

    /// <summary>Puts the button in a profile popup, for the player it shows.</summary>
    public AddFriend(ProfilePopup profile)
        : this(Ui.Primary(T("ADDFRIEND"), Icons.PersonAdd), () => profile.user_profile_str) => profile.view.actions.Insert(0, button.Grow());

    public void add_friend() => Send("add_friend", ("name", name()));

    protected override void Start()
    {
        button.Tapped += add_friend;
        Show(friend_status.ClosedBy(close_add_friend));
        On("add_friend_res", add_friend_res);
    }

    void add_friend_res(Reply reply)
    {
        if (reply.Text("status") switch { "1" => T("FRDSEND"), "2" => T("FRDSENDBEFORE"), _ => null } is { } result)
        {
            friend_status.Show(result);
        }
    }

    void close_add_friend() => friend_status.Hide();
}
