namespace Talar.Client.Tables;

/// <summary>The four cards of the current trick. A tap on somebody else's shows it large.</summary>
sealed class TrickDisplay : Box
{
    const float FlightDistance = 1.1f;

    static readonly float[] Tilts = [2, 7, -3, -8];

    internal readonly cardScript card_play_bigger;

    readonly Enlargement enlargement = new();
    readonly TableRoom room;
    readonly TablePlan plan;
    readonly bool jokers;
    int show_bigger;

    /// <param name="jokers">Whether this game's tricks can hold the jokers.</param>
    public TrickDisplay(TableRoom room, TablePlan plan, bool jokers)
    {
        (this.room, this.plan, this.jokers) = (room, plan, jokers);
        card_play = [.. Seats.All.Select(CreatePlace)];
        card_play_bigger = new cardScript("0", 2.1f, _ => ToggleBigger(0));
        enlargement.With(card_play_bigger).At(plan.Centre.X, plan.Centre.Y).Hidden();
        var cloth = new Box { Scale = new SKPoint(1, plan.Foreshortening) }.Sized(0).At(plan.Centre.X, plan.Centre.Y);

        // From the far side forwards, so that nearer cards lie on top.
        this.With(cloth.With(card_play[2], card_play[3], card_play[1], card_play[0]), enlargement);
    }

    /// <summary>By display position, from 0. An empty place is hidden.</summary>
    public IReadOnlyList<cardScript> card_play { get; }

    public void show_ground_card(string[] dast, int my_pos)
    {
        foreach (var position in Seats.All)
        {
            adad_to_sprite(position, dast[Seats.SeatAt(position, my_pos) - 1].ToInt());
        }

        show_bigger_updating();
    }

    /// <summary>Puts the enlarged card away until the trick is drawn again.</summary>
    public void show_clear() => enlargement.Hide();

    cardScript CreatePlace(int position)
    {
        var place = plan.Trick[position - 1];
        var card = new cardScript("0", plan.TrickScales[position - 1], position == 1 ? null : _ => ToggleBigger(position));
        card.Rotation = Tilts[position - 1];
        return card.At(place.X, place.Y).Hidden();
    }

    void adad_to_sprite(int position, int adad)
    {
        var card = card_play[position - 1];
        if (adad == 0)
        {
            card.Hide();
        }
        else if (Deck.Picture(adad) is not null && (adad < 91 || (jokers && adad is 91 or 92)))
        {
            card.card_adad = adad.ToText();
            if (!card.Visible)
            {
                var place = plan.Trick[position - 1];
                card.Show();
                card.SlideFrom(new SKPoint(place.X * FlightDistance, place.Y * FlightDistance), 0.2);
                room.Sound(Sounds.Card);
            }
        }
    }

    void ToggleBigger(int position)
    {
        show_bigger = show_bigger == 0 ? position : 0;
        show_bigger_updating();
    }

    // The enlarged card follows its place from trick to trick until it is tapped away.
    void show_bigger_updating()
    {
        var shown = show_bigger == 0 ? null : card_play[show_bigger - 1];
        enlargement.Visible = shown is { Visible: true };
        card_play_bigger.card_adad = shown?.card_adad ?? "0";
    }

    /// <summary>The card that a player holds up to look at; it may lie over anything until they tap it away.</summary>
    internal sealed class Enlargement : Box, IOverlay;
}
