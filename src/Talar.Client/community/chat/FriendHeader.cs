/*
 * Fills the head of a private chat and keeps its status line current. A poll sends a ping every
 * ten seconds, and each pong replaces the status. While the socket reconnects, a notice is written
 * over it on every frame, and it stays until the next status arrives.
 */
namespace Talar.Client.Community;

/// <summary>The head of a private chat: the friend's name and picture, and whether they are there.</summary>
sealed class FriendHeader(PrivateChatLayout view, string friendId) : Component
{
    const double PingSeconds = 10;
    const double RetrySeconds = 10;

    public void ShowLastSeen(string when) => ShowStatus($"{T("ONLINESTATUS")}  {when}", Palette.Mist);

    protected override void Start()
    {
        On("pong_private", pong_private);
        Add(new Poll(PingSeconds, () => Send("ping_chat", ("room", friendId))));
        Run(ShowFriend);
        EveryFrame(_ =>
        {
            if (socket.Reconnecting)
            {
                ShowStatus(T("CONNECTIONGCHAT"), Palette.Rose);
            }
        });
    }

    async Task ShowFriend()
    {
        await Wait(0.2);
        var name = view.profile_name.Text = view.profile_picture.Name = Settings.GetString("friend_chat_name");
        // Assigns first and then tests, trying again every ten seconds until a picture comes.
        while ((view.profile_picture.Photo = await Screen.Pictures.Fetch(PictureOf(name))) is null)
        {
            await Wait(RetrySeconds);
        }
    }

    void pong_private(Reply reply)
    {
        var status = reply.Text("online_status");
        // The server sends the word for online in Persian or English; any other text is shown as
        // the time last seen.
        if (status is "آنلاین" or "online")
        {
            ShowStatus(status, Palette.Turquoise);
        }
        else
        {
            ShowLastSeen(status);
        }
    }

    void ShowStatus(string text, SKColor color) => (view.online_time.Text, view.online_time.Color) = (text, color);
}
