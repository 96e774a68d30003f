using Talar.Client.Tables;

namespace Talar.Client.Spectate;

/// <summary>The table of a replay, seen from one seat. It is told about seats, and works out where they are drawn.</summary>
sealed class ReplayTable : Box
{
    const int FaceDown = 250;

    // Tighter than a live table, to leave room for an open hand and the controls. The bottom seat sits among those.
    static readonly TablePlan Plan = new(
        Centre: new(360, 520),
        Seats: [new(92, 1164), new(644, 480), new(360, 222), new(76, 480)],
        Trick: [new(0, 104), new(126, 0), new(0, -104), new(-126, 0)],
        TrickScales: [0.8f, 0.8f, 0.8f, 0.8f],
        Foreshortening: 1);

    static readonly SKPoint[] Notes = [new(92, 1088), new(644, 610), new(480, 222), new(76, 610)];
    static readonly float[] Tilts = [2, 6, -3, -7];

    public readonly Picture Back_ground = new Picture().Sized(720, 940).At(360, 620);

    // The watched seat's hand, and the ground that it takes up. The hand is drawn small enough to stay on the cloth.
    public readonly OpenCards Array_cards_btn = new() { Scale = new(0.86f, 0.86f), Pivot = new(0.5f, 0.67f) };
    public readonly OpenCards Array_cards_btn_add = new();

    public readonly ReplayScores scores = new(Notes);

    // By display position, from 0.
    public readonly SeatView[] seats = [.. Plan.Seats.Select((place, index) => new SeatView(index + 1).Untouchable().At(place.X, place.Y).Hidden())];
    public readonly SeatNote[] p_r = [.. Notes.Select(place => new SeatNote(place))];
    public readonly cardScript[] card_play = [.. Plan.Trick.Select((place, index) =>
        new cardScript("0", Plan.TrickScales[index]) { Rotation = Tilts[index] }.At(Plan.Centre.X + place.X, Plan.Centre.Y + place.Y).Hidden())];

    /// <param name="console">Lies on the table's picture, under the bottom seat.</param>
    public ReplayTable(Node console)
    {
        Array.ForEach(seats, seat => seat.portrait.Untouchable());
        this.With(Back_ground, console).With(seats).With(p_r).With(scores, card_play[2], card_play[3], card_play[1], card_play[0])
            .With(Array_cards_btn_add, Array_cards_btn);
    }

    /// <summary>The seat at the bottom, whose hand is shown.</summary>
    public int vision_num { get; private set; } = 1;

    public void LookFrom(int seat, string[] users)
    {
        vision_num = seat;
        string[] names = [.. Seats.All.Select(position => users[Seats.SeatAt(position, seat) - 1])];
        foreach (var (view, name) in seats.Zip(names))
        {
            view.txt.Text = view.image.Name = name;
            view.Show();
        }

        scores.LookFrom(seat, names);
    }

    /// <summary>Plays a seat's card, which leaves the hand. 0 empties the place; a code that is no card leaves it as it is.</summary>
    public void adad_to_sprite(int seat, int code)
    {
        var index = Seats.PositionOf(seat, vision_num) - 1;
        var card = card_play[index];
        Array_cards_btn.Take(code);
        if (code == 0)
        {
            card.Hide();
        }
        else if (code != FaceDown && Deck.Picture(code) is not null)
        {
            card.card_adad = code.ToText();
            card.Show();
            card.SlideFrom(Plan.Trick[index], 0.2);
        }
    }

    public void ClearTrick() => Array.ForEach(card_play, card => card.Hide());

    public void ShowBid(int seat, string bid)
    {
        if (Seats.IsSeat(seat))
        {
            var note = p_r[Seats.PositionOf(seat, vision_num) - 1];
            note.Text = bid;
            note.Pop();
        }
    }

    public void ClearBids() => Array.ForEach(p_r, note => note.Text = "");
}
