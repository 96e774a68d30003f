/*
 * Builds one row of the match list from a reply entry and reports taps on it. The constructor does
 * all the work: it reads the room kind, room id and player names, then lays out the emblem column,
 * a box for each pair of partners, and the play icon. Seats 1 and 3 share the first box, seats 2
 * and 4 the second. A tap anywhere on the row passes its room id to the given action.
 */
using Talar.Client.Tables;

namespace Talar.Client.Spectate;

/// <summary>One finished match in the list: its game, its players with partners together, and the final scores.</summary>
sealed class replayBtn : Button
{
    public readonly string room_name;
    public readonly string room_id;

    public replayBtn(Reply entry, Action<string> joinReplay)
    {
        (room_name, room_id) = (entry.Text("room_kind"), entry.Text("room_id"));
        // The kind is null for a room name that has no match; the emblem then falls back to game 0
        // and the title to the raw room name.
        var (kind, users) = (ReplayKind.Of(room_name), Seats.Each(seat => entry.Text("user_" + seat)));
        var game = new Column(2)
        {
            new Picture(GameArt.Emblem(kind?.Game ?? 0)).Sized(132, 104),
            Ui.Strong(kind?.Name ?? room_name).Middle().Elided(),
            Ui.Small(room_id).Middle().Elided(),
        };
        var play = new Box { Ui.Icon(Icons.Play, 30, Palette.Ink) }.Skinned(Theme.Gold).Sized(56);
        this.Skinned(Theme.Panel).Pad(16, 14).Add(new Row(Theme.Gap) { game.Wide(132), new Column(8) { Side(1), Side(2) }.Grow(), play });
        Tapped += enterReplay;

        void enterReplay() => joinReplay(room_id);

        // In Bidel everybody scores alone; elsewhere partners share one score.
        Box Side(int seat) => (room_name == "bidel"
            ? new Column { Line(Player(seat), Points(seat)), Line(Player(seat + 2), Points(seat + 2)) }
            : (Box)Line(new Column { Player(seat), Player(seat + 2) }, Points(seat, size: 34))).Skinned(Theme.Well).Pad(14, 4);

        // Seats count from 1 and the array from 0, so the partner of seat 2, seat 4, is read from
        // users[3].
        Label Player(int seat) => Ui.Body(users[seat - 1]).Elided();

        Label Points(int side, float size = 26) =>
            new Label(Theme.Strong with { Size = size, Color = Palette.Gold }, entry.Text($"points_{side.ToText()}_all")).Elided().AtMost(width: 120);
    }

    static Row Line(Node who, Label points) => new(12) { who.Grow(), points };
}
