namespace Talar.Client.Tables;

/// <summary>The large ring around the local player's own.</summary>
enum BigRing
{
    None,

    /// <summary>Follows the player's turn, and is full while somebody else moves.</summary>
    FullBetweenTurns,

    /// <summary>Follows the player's turn, and stays as it was left.</summary>
    KeptBetweenTurns,
}

/// <summary>The ring of the player to move: filled by each snapshot, and drained between them while the link is up.</summary>
sealed class TurnRing(IReadOnlyList<SeatView> views, BigRing bigRing) : Component
{
    internal readonly RingFill user1_timer_fill_big = new(Palette.Gold.Faded(0.45f), 3);

    double my_timer;

    // What each seat's clock text says, read again only when a snapshot replaces the text: the rings drain fifty times
    // a second, and reading a number was a good part of each step.
    readonly (string? Text, double Seconds)[] clocks = new (string?, double)[views.Count];

    SeatView Mine => views[0];

    /// <summary>Starts one seat's ring and empties the others. Once the trick is complete, nobody's time runs.</summary>
    public void Show(SeatView mover, TurnClock clock, bool trickComplete = false)
    {
        ShowText(mover, clock);
        foreach (var view in views)
        {
            view.timer_fill.Fill = view == mover && !trickComplete ? clock.Fill : 0;
        }

        mover.clock.Visible &= !trickComplete;
        if (mover == Mine)
        {
            user1_timer_fill_big.Fill = Mine.timer_fill.Fill;
            Mine.timer.Text = Mine.clock.Visible ? clock.Text : "";
        }
        else if (bigRing == BigRing.FullBetweenTurns)
        {
            user1_timer_fill_big.Fill = 1;
        }
    }

    /// <summary>Writes one seat's clock and leaves the rings alone.</summary>
    public void ShowText(SeatView mover, TurnClock clock)
    {
        mover.timer.Text = clock.Text;
        my_timer = mover == Mine ? clock.Seconds : my_timer;
        foreach (var view in views)
        {
            view.clock.Visible = view == mover && clock.Seconds > 0;
        }
    }

    protected override void Start()
    {
        if (bigRing != BigRing.None)
        {
            Mine.Insert(0, user1_timer_fill_big.Sized(138).At(50, 50));
        }

        EveryStep(Drain);
    }

    void Drain()
    {
        for (var seat = 0; seat < views.Count && socket.IsUp; seat++)
        {
            var view = views[seat];
            if (SecondsOn(seat) is var seconds && !double.IsNaN(seconds) && TurnClock.DrainOf(view.timer_fill.Fill, seconds) is > 0 and var loss)
            {
                view.timer_fill.Fill -= loss;
                if (view == Mine)
                {
                    user1_timer_fill_big.Fill -= loss;
                    CountDownMine();
                }
            }
        }
    }

    double SecondsOn(int seat)
    {
        var text = views[seat].timer.Text;
        if (!ReferenceEquals(text, clocks[seat].Text))
        {
            clocks[seat] = (text, Numbers.TryReal(text, out var seconds) ? seconds : double.NaN);
        }

        return clocks[seat].Seconds;
    }

    // Only the player's own clock is counted between snapshots.
    void CountDownMine()
    {
        my_timer -= Stage.FixedStep;
        Mine.clock.Visible = Math.Round(my_timer, 1) > 0;
        Mine.timer.Text = Mine.clock.Visible ? my_timer.ToText("0.0") : "";
    }
}
