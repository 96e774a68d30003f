/*
 * Shows the room's terms on chips fed by three kinds of reply. Start places the chips and
 * subscribes; after that the seat panel's updates fill the seating chips, room_status fills the
 * menu's, and Apply takes the game's snapshots. The joker property and kind_game_show have two
 * sources each, so the latest reply wins.
 */
namespace Talar.Client.Tables;

/// <summary>What a Shelem room is played with and to: shown among the seats before the game, and in the table's menu throughout.</summary>
sealed class ShelemTerms(CardTable table) : Component
{
    internal readonly Chip end_point_txt = Term(Icons.Flag).Skinned(Theme.EdgedPill).AtMost(width: 124).KeptClear();
    internal readonly Chip end_point_show = Term(Icons.Flag);
    internal readonly Chip kind_game_show = Term(Icons.Trophy);

    readonly Chip seatingJoker = Term(Icons.Cards);
    readonly Chip seatingEndPoint = Term(Icons.Flag);
    readonly Chip seatingWinKind = Term(Icons.Trophy);

    /// <summary>The room plays with the two jokers.</summary>
    public bool joker { get; private set; }

    public void Apply(ShelemSnapshot snapshot)
    {
        joker = snapshot.joker;
        if (!table.room.viewer)
        {
            // An end score of 0 becomes empty text, which hides the chip; 650 is written out and
            // shows it.
            Write(end_point_txt, snapshot.end_point == 0 ? "" : snapshot.end_point.ToText());
        }
    }

    protected override void Start()
    {
        table.view.extras.Add(end_point_txt.At(72, 150));
        table.kit.menu.Facts.With(end_point_show, kind_game_show.Shrink());
        table.seatPanel.view.details.With(new Row(8) { seatingJoker, seatingEndPoint.Shrink() }.Centred(), seatingWinKind.Centred());
        table.seatPanel.Updated += ShowSeatingTerms;
        On("room_status", room_status);
    }

    static Chip Term(Drawing icon)
    {
        var chip = new Chip("", Ui.Icon(icon, 24)).Hidden();
        chip.Label.Color = Palette.Ivory;
        return chip;
    }

    /// <summary>
    /// Sets text and visibility together, so a chip that Term made hidden appears with its first
    /// text and goes again on an empty one.
    /// </summary>
    static void Write(Chip chip, string text) => (chip.Label.Text, chip.Visible) = (text, text != "");

    void ShowSeatingTerms(Reply reply)
    {
        Write(seatingEndPoint, reply.Text("end_point"));
        Write(seatingWinKind, reply.Int("winkind") != 0 ? T("WITHENDPOINT") : T("WITHDIFFRENCE"));
        // Copies what was just written to the seating chip, so the two must stay in this order.
        Write(kind_game_show, seatingWinKind.Label.Text);
        Write(seatingJoker, reply.Int("joker") != 0 ? T("WITHJOKER") : T("NOJOKER"));
    }

    void room_status(Reply reply)
    {
        table.kit.chat.Allowed = reply.Int("chat_status") == 1;
        joker = reply.Int("joker_status") == 1;
        Write(end_point_show, reply.Text("end_ponint"));
        Write(kind_game_show, reply.Int("winkind") != 0 ? "با امتیاز نهایی" : "با اختلاف");
    }
}
