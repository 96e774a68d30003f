namespace Talar.Client.Tables;

/// <summary>The profile popup's button that asks its player to be friends, and the server's answer.</summary>
sealed class AddFriend(ProfilePopup profile) : Component
{
    internal readonly MessagePopup friend_status = new(T("FRIENDS"));

    protected override void Start()
    {
        profile.view.actions.Insert(0, Ui.Primary(T("ADDFRIEND"), Icons.PersonAdd).Grow().OnTapped(add_friend));
        Show(friend_status);
        On("add_friend_res", add_friend_res);
    }

    void add_friend() => Send("add_friend", ("name", profile.user_profile_str));

    void add_friend_res(Reply reply)
    {
        if (reply.Text("status") switch { "1" => T("FRDSEND"), "2" => T("FRDSENDBEFORE"), _ => null } is { } result)
        {
            friend_status.Show(result);
        }
    }
}
