namespace Talar.Client.Tables;

/// <summary>Likes, which spectators send and everybody sees as short toasts unless they have switched them off.</summary>
sealed class TableLikes(TableKit kit) : Component
{
    const double Seconds = 3;

    static readonly SKPoint ForSpectators = new(-65, 30);
    static readonly SKPoint ForPlayers = new(-30, 50);

    readonly Column likes_holder = new(6) { Justify = Align.End };

    /// <summary>Starts hidden; it is offered to spectators only.</summary>
    public IconButton like_btn { get; } = new IconButton(Icons.Heart, 88, Palette.Rose).Hidden();

    MenuSwitch show_likes => field ??= new(Icons.Heart, T("SHOWLIKES"), Settings, "likes", change_show_likes);

    protected override void Start()
    {
        // Taller than the canvas: a flood of likes runs off its top instead of over the player's hand.
        Show(new Box { likes_holder.Sized(240, 4000).At(610, -1220), like_btn.At(648, 1204) }.Unmirrored());
        likes_holder.Untouchable().Visible = show_likes.IsOn;
        kit.menu.Switches.Add(show_likes);
        like_btn.Tapped += send_like;
        On("likes", like_show);
    }

    void change_show_likes()
    {
        show_likes.Flip();
        likes_holder.Visible = show_likes.IsOn;
    }

    void send_like() => kit.room.Request("new-like", ("kind", kit.room.Kind));

    void like_show(Reply reply)
    {
        if (!likes_holder.Visible)
        {
            return;
        }

        var sender = reply.Text("sender");
        var repeated = likes_holder.Children is [.., newLike newest] && newest.name_holder == sender;
        var toast = new newLike(repeated ? "" : sender, sender);
        likes_holder.Offset = kit.room.viewer ? ForSpectators : ForPlayers;
        likes_holder.Add(toast);
        toast.Pop();
        After(Seconds, toast.Remove);
    }
}
