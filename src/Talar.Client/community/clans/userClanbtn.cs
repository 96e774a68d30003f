/*
 * Builds one row from a member's record: avatar with online lamp, name over role, then wins and
 * clan points. The values are read once in the constructor, so a change needs a new row; myclan
 * clears its list and makes the rows again on each reply. Role, wins and points are shown as the
 * text the server sent, apart from the three roles that have a title of their own.
 */
namespace Talar.Client.Community;

/// <summary>One member of a clan in a list.</summary>
sealed class userClanbtn : Box
{
    static readonly Skin Lamp = new(Palette.Turquoise, Skin.Round) { Border = Palette.Deep, BorderWidth = 3 };

    /// <param name="enterReplay">What a tap does with the member's name; without it the row is only to be read.</param>
    public userClanbtn(Reply member, bool online = false, Action<string>? enterReplay = null)
    {
        username = member.Text("username");
        var (role, clan_win, clan_points) = (member.Text("role"), member.Text("win_num"), member.Text("points_for_clan"));
        // The lamp is laid out even for an offline member and merely hidden.
        online_mark.Visible = online;
        var face = new Row(14)
        {
            new Box { new Avatar(60, username), online_mark.At(52, 52) }.Sized(60),
            new Column { Ui.Strong(username).Elided(), RoleLine(role) }.KeptClear().Grow(),
            Figure(Ui.Icon(Icons.Trophy, 26, Palette.Mist), clan_win, Palette.Ivory).Wide(92),
            Figure(new Picture(Ornaments.Coin).Sized(28), clan_points, Palette.Gold).Wide(108),
        };
        // Without a callback the plate is a plain box, so the row has nothing to tap.
        Box plate = enterReplay is null ? new Box() : new Button().OnTapped(() => enterReplay(username));
        Add(plate.Skinned(Theme.Panel).Pad(18, 10).With(face));
    }

    public string username { get; }

    public Box online_mark { get; } = new Box().Skinned(Lamp).Sized(22).Untouchable();

    /// <summary>
    /// A role outside the three known ones is shown as it was sent, in the plain member's colour
    /// and without an emblem.
    /// </summary>
    static Row RoleLine(string role)
    {
        (string Title, SKColor Ink, Picture? Emblem) look = role switch
        {
            "admin" => (T("CLANADMIN"), Palette.Gold, new Picture(Ornaments.Crown).Sized(26, 20)),
            "vicar" => (T("CLANVICAR"), Palette.Turquoise, Ui.Icon(Icons.Star, 22, Palette.Turquoise)),
            "user" => (T("CLANMEMBER"), Palette.Mist, null),
            _ => (role, Palette.Mist, null),
        };
        return new Row(6).With(look.Emblem is null ? [] : [look.Emblem]).With(Ui.Small(look.Title).Colored(look.Ink).Elided().Shrink());
    }

    static Row Figure(Node icon, string value, SKColor ink) => new Row(6) { icon, Ui.Caption(value).Colored(ink).Elided().Grow() }.KeptClear();
}
