/*
 * Lays out the page of friend requests. The list and the empty note share one box, and
 * friendrequest shows the note when the server's list has no records.
 */
namespace Talar.Client.Community;

sealed class FriendRequestLayout : Page
{
    public readonly ScrollList list = new(12);
    public readonly Column no_request = Ui.EmptyNote(Icons.Mail, T("NOFRIENDREQUESTS")).Hidden();

    public FriendRequestLayout()
        : base(T("FRIENDREQUESTS"), back: "online")
    {
        Actions.Add(new IconButton(Icons.People).Opens("friends"));
        this.With(
            Ui.Banner(new EmojiMedallion("💌", 160), Ui.Body(T("FRIENDREQUESTSINTRO")).Wrapped()),
            new Box { list, no_request }.Grow());
    }
}
