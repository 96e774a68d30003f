/*
 * Builds one tappable row of a lobby's room list from a server entry and a template that supplies
 * the game's rules, colour, seat number and tap action. The constructor copies the entry into
 * fields and child views; afterwards RoomList only writes num_users, which passes through to the
 * seat drawing. A tap hands this row to template.Tap, and each SendChar method ends in the
 * joinGame delegate.
 */
namespace Talar.Client.Tables;

/// <summary>One room in a lobby's list. Only its player count changes once it is made.</summary>
sealed class roomBtn : Button
{
    public readonly string kind;
    public readonly string room_name;
    public readonly string pro_pic;
    public readonly Avatar picture;

    readonly SeatCount seats;
    readonly Action<string, string> joinGame;

    public roomBtn(RoomTemplate template, Reply entry, Action<string, string> joinGame)
    {
        this.joinGame = joinGame;
        Tapped += () => template.Tap(this);
        (room_name, kind, pro_pic) = (entry.Text("room_id"), entry.Text("room_kind"), entry.Text("room_pic"));
        var (chat, emoji, time) = (entry.Int("chat"), entry.Int("emoji"), entry.Int("time"));
        // OfType drops the nulls that stand for options not understood, so they leave no stray
        // separators. With nothing left the text is "" and the label is hidden.
        var rules = Ui.Small(string.Join("  ·  ", template.Rules(entry).OfType<string>())).Colored(Palette.Gold).Elided();
        rules.Visible = rules.Text != "";
        picture = new Avatar(88, room_name);
        seats = new SeatCount(template.Seats, GameArt.ColorOf(template.Game));
        // Must come after seats is created, because the setter writes into it. A text such as
        // "3/4" lights three chairs.
        num_users = entry.Text("num");

        var turn = Fact(Icons.Clock, $"{time.ToText()} {T("SECOND")}", Palette.Gold);
        var options = new Row(8) { turn, Allowed(Icons.Chat, chat), Allowed(Icons.Smile, emoji) };
        this.Skinned(Theme.Panel).Pad(18, 10, 14, 12).Add(new Row(Theme.Gap)
        {
            picture,
            new Column { Ui.Strong(room_name).Elided(), rules, options.Margin(top: 6) }.Grow(),
            seats,
        });
    }

    public string num_users { get => seats.Text; set => seats.Text = value; }

    /// <summary>Asks the lobby that lists this room to join it. The lobby picks the request by the room's kind.</summary>
    public void SendChar() => joinGame(room_name, kind);

    public void SendChar_shelem() => SendChar();

    public void SendChar_bidel() => SendChar();

    public void SendChar_takhte() => SendChar();

    /// <summary>
    /// A flag other than 0 or 1 makes Flag return null, which shows as a dash in the faded colour.
    /// </summary>
    static Chip Allowed(Drawing icon, int flag) =>
        Fact(icon, RoomTemplate.Flag(flag, T("DARAD"), T("NADARAD")) ?? "–", flag == 1 ? Palette.Turquoise : Palette.Mist.Faded(0.5f));

    static Chip Fact(Drawing icon, string text, SKColor color) => new Chip(text, Ui.Icon(icon, 24, color)).Tall(36).Shrink();
}
