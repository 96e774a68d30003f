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
            new Row(Theme.Gap) { new EmojiMedallion("💌", 160), Ui.Body(T("FRIENDREQUESTSINTRO")).Wrapped().Grow() }.Skinned(Theme.Sheet).Pad(16, 8, 28, 8),
            new Box { list, no_request }.Grow());
    }
}

/// <summary>One player who has asked to be friends.</summary>
sealed class frndreqbtn : Row
{
    public frndreqbtn(string username, string id, Action<string> accept, Action<string> decline)
        : base(14)
    {
        this.id = id;
        this.Skinned(Theme.Panel).Pad(18, 14).With(
            new Avatar(84, username),
            Ui.Heading(username).Elided().Grow(),
            accept_btn.OnTapped(() => accept(id)),
            decline_btn.OnTapped(() => decline(id)));
    }

    public string id { get; }

    public TextButton accept_btn { get; } = Ui.Primary(T("ACCEPT"), Icons.Check).Compact();

    public IconButton decline_btn { get; } = new(Icons.Close, Theme.Touch, Palette.Rose);
}
