/*
 * Lays out the friends page and builds the panel for adding a friend, along with two refusal
 * toasts. The friends screen owns the behaviour: it shows the popup and toasts as layers of its
 * own, fills the list and listens to the fields.
 */
namespace Talar.Client.Community;

sealed class FriendsLayout : Page
{
    public readonly IconButton requests_btn = new(Icons.Mail);
    public readonly IconButton add_btn = new(Icons.PersonAdd, color: Palette.Gold);
    public readonly TextField search = Ui.Field(T("SEARCHFRIENDS"));
    public readonly SearchRow search_row;
    /// <summary>
    /// Starts with the screen and is hidden by the first list that arrives; it shares its box with
    /// the list and the empty note.
    /// </summary>
    public readonly Spinner loading = new Spinner(72).Centred();
    public readonly ScrollList list = new(12);
    public readonly Column no_friends = Ui.EmptyNote(Icons.People, T("NOFRIENDS")).Hidden();
    public readonly TextField add_name = Ui.Field(T("USERNAME"));
    public readonly TextButton add_submit = Ui.Primary(T("SENDFRIENDREQUEST"), Icons.PersonAdd);
    public readonly Popup add_panel;
    public readonly Toast room_full = Toast.Refusal(T("REFUSEDFULL"));
    public readonly Toast cant_create = Toast.Refusal(T("CANTJOINFRIEND"));

    public FriendsLayout()
        : base(T("FRIENDS"), back: "online")
    {
        Actions.With(requests_btn.Opens("friendrequest"), add_btn);
        search_row = new SearchRow(search);
        this.With(search_row, new Box { list, no_friends, loading }.Grow());
        // Holds the name field and submit button created above, which the screen also hands to
        // AddFriend.
        add_panel = new Popup(T("ADDFRIEND")) { new EmojiMedallion("🤝"), Ui.Paragraph(T("ADDFRIENDINTRO")), add_name, add_submit };
        add_btn.Tapped += add_panel.Show;
    }
}
