/*
 * Draws one friend as they were when the row was made and sends taps back to the friends screen.
 * Nothing here changes with a later poll: FriendRows compares the Friend record by value, keeps
 * the row if it is equal and makes a new one if any field differs. A join button exists only while
 * the friend is at a table.
 */
namespace Talar.Client.Community;

/// <summary>One friend in the list. A tap shows their profile; its buttons lead to their table and to the chat with them.</summary>
sealed class frnd_btn : Button
{
    /// <summary>
    /// Exactly 50 is written out; 51 and above read "+50".
    /// </summary>
    const int MostUnread = 50;

    static readonly Skin Away = new(Palette.PanelBottom.Faded(0.75f), 24) { Border = Palette.Edge.Faded(0.4f) };

    readonly friends screen;

    public frnd_btn(Friend friend, friends screen)
    {
        (Friend, this.screen) = (friend, screen);
        RawImage = new Avatar(84, friend.username);
        var presence = friend.online ? Palette.Turquoise : Palette.Mist.Towards(Palette.Deep, 0.5f);
        var marker = new Skin(presence, Skin.Round) { Border = Palette.Deep, BorderWidth = 4 };
        // The table comes first, since a friend at one is also online and would otherwise read as
        // merely online.
        var status = friend.IsAtTable ? T("ATTABLEOF") + friend.room_name : friend.online ? T("FRIENDONLINE") : T("FRIENDOFFLINE");
        var line = new Row(14)
        {
            new Box { RawImage, new Box().Skinned(marker).Sized(26).At(72, 72) }.Sized(84),
            new Column
            {
                Ui.Heading(friend.username).Elided(),
                Ui.Caption(status).Colored(friend.online ? Palette.Turquoise : Palette.Mist).Elided(),
            }.KeptClear().Grow(),
        };
        if (friend.IsAtTable)
        {
            line.Add(join_btn = JoinButton(friend).Compact().AtLeast(176).AtMost(230).OnTapped(join_room));
        }

        // Both zero and null fail this test, so no badge is shown when there are no messages or
        // the number could not be read.
        if (friend.num_message is > 0 and var unread)
        {
            chat_btn.Badge.Show(unread > MostUnread ? "+50" : unread.ToText());
        }

        this.Skinned(friend.online ? Theme.Panel : Away).Pad(18, 14).OnTapped(show_profile).Add(line.With(chat_btn.OnTapped(private_chat)));
    }

    /// <summary>
    /// Serves as the key by which FriendRows decides whether this row can stay.
    /// </summary>
    public Friend Friend { get; }

    /// <summary>
    /// FriendRows sets the photo here after the row is built, from its store or when a download
    /// arrives.
    /// </summary>
    public Avatar RawImage { get; }

    /// <summary>
    /// Null when the friend is not at a table.
    /// </summary>
    public TextButton? join_btn { get; }

    public IconButton chat_btn { get; } = new(Icons.Chat);

    /// <summary>The row's picture is on its way, or will be asked for when the row comes into view.</summary>
    public bool AwaitsPicture { get; set; }

    /// <summary>
    /// A started game offers watching, except Bidel, which is marked full. An unknown kind that has
    /// not started gets an icon without words.
    /// </summary>
    static TextButton JoinButton(Friend friend) => (friend.is_playing, friend.room_kind) switch
    {
        (false, "hokm") => Ui.Primary(T("ENTERHOKMFR"), Icons.Cards),
        (false, "shelem") => Ui.Primary(T("ENTERSHELEMFR"), Icons.Cards),
        (false, "bidel") => Ui.Primary(T("ENTERBIDELFR"), Icons.Cards),
        (false, "takhte") => Ui.Primary(T("TAKHTE"), Icons.Dice),
        (false, _) => Ui.Primary("", Icons.Seat),
        (true, "bidel") => new TextButton(T("ROOMISFULL"), Theme.Pill, Palette.Mist),
        (true, _) => Ui.Secondary(T("WATCHLIVE"), Icons.Eye),
    };

    void show_profile() => screen.user_profile(Friend);

    void private_chat() => screen.OpenChat(Friend);

    void join_room()
    {
        // The button of a started Bidel game is still there to tap, and this test keeps that tap
        // from sending a request.
        if (Friend.CanBeJoined)
        {
            screen.joinGame(Friend.id, Friend.room_name, Friend.room_kind);
        }
    }
}
