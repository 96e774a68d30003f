namespace Talar.Client.Tables;

/// <summary>The auction: every seat's latest call, and the bid panel on the local player's turn.</summary>
sealed class Bidding(CardTable table, ShelemTerms terms) : Component
{
    /// <summary>By display position, from 0.</summary>
    internal readonly BidBadge[] points_back = [.. Seats.All.Select(_ => new BidBadge())];

    internal BidPanel points_panel => field ??= new BidPanel(points_set);

    public void Apply(ShelemSnapshot snapshot)
    {
        if (!snapshot.IsBidding)
        {
            Array.ForEach(points_back, badge => badge.Reset());
            points_panel.Hide();
            return;
        }

        var calls = Array.ConvertAll(snapshot.s_point, Numbers.ToInt);
        var highest = Bids.Highest(calls);
        foreach (var seat in Seats.All)
        {
            points_back[Seats.PositionOf(seat, table.players.BottomSeat) - 1].Announce(calls[seat - 1], highest);
        }

        if (table.players.IsMine(snapshot.points_panel))
        {
            points_panel.show_hokm_cards(terms.joker, highest);
        }
        else
        {
            points_panel.Hide();
        }
    }

    protected override void Start()
    {
        // Just above each picture, but beside the player's own, whose hand lies over the room above it.
        var places = table.view.Plan.Seats.Select((seat, i) => i == 0 ? new SKPoint(seat.X - 116, seat.Y) : new SKPoint(seat.X, seat.Y - 74));
        table.view.extras.With(points_back.Zip(places, (badge, place) => badge.At(place.X, place.Y)));
        table.view.panels.Add(points_panel.At(360, 598));
    }

    void points_set(int card_value) =>
        Send("setpoint_shelem", ("points", card_value.ToText()), ("user_id", table.room.MyId), ("room", table.room.room_name));
}
