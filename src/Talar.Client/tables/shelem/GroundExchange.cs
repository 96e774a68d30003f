namespace Talar.Client.Tables;

/// <summary>The hakem sees the ground, picks as many cards from it and the hand, and lays them aside.</summary>
sealed class GroundExchange(CardTable table) : Component
{
    const double RefusalSeconds = 3;

    /// <summary>As many as a hand holds; a ground has four, or six with the jokers.</summary>
    const int MostCards = 12;

    internal readonly GroundPanel rad_cards = new();

    readonly CardSelection discards = new(GroundPanel.Lift);
    readonly Toast waiting = new(Icons.Cards, T("HAKEMHASGROUND"));

    /// <summary>A card of the ground was tapped.</summary>
    public event Action<cardScript>? Tapped;

    bool IsOnShow => rad_cards.Array_cards_ground_btn.Any();

    public void Apply(ShelemSnapshot snapshot)
    {
        // A player whose link was down for the rest of the hand next sees the bidding of another.
        if (snapshot.back_card == 1 || snapshot.IsBidding)
        {
            PutAway();
        }

        var awaited = snapshot.IsGroundPhase && !IsOnShow;
        waiting.Visible = awaited && !table.players.IsMine(snapshot.Common.is_hakem);
        if (awaited)
        {
            show_grounds_to_me();
        }
    }

    /// <summary>Picks a card or puts it back. The slots of an earlier hand's ground are no reason to raise one.</summary>
    public void Toggle(cardScript card)
    {
        if (IsOnShow)
        {
            discards.Toggle(card);
            ShowCount();
        }
    }

    protected override void Start()
    {
        table.view.panels.With(waiting.AtMost(width: 400).Margin().At(360, table.view.Plan.Centre.Y), rad_cards.At(360, 546));
        rad_cards.send.Tapped += go_to_ground;
        table.hand.Laid += KeepChoice;
        On("dast_ground_show", dast_ground_show);
        On("go_back_status", go_back_status);
    }

    void show_grounds_to_me() => table.room.RequestForCards("get_ground");

    // Free slots go too: the server judges the choice.
    void go_to_ground() => table.room.RequestForCards("go_to_ground", ("dast", discards.Joined));

    void dast_ground_show(Reply reply)
    {
        var dast = reply.Entries("dast");

        // Only the first ground counts, so a garbled one must not be laid: the next snapshot then asks again.
        if (dast.Length > MostCards || !dast.All(code => code == "" || Numbers.TryInt(code, out _)))
        {
            throw new ReplyException("field 'dast' is no ground");
        }

        waiting.Hide();
        rad_cards.Show();
        if (!IsOnShow)
        {
            discards.Reset(dast.Length);
            rad_cards.Lay(dast.Where(code => code is not ("0" or "")), card => Tapped?.Invoke(card));
            ShowCount();
        }
    }

    void go_back_status(Reply reply)
    {
        if (reply.Text("status") == "404")
        {
            rad_cards.ShowRefusal();
            After(RefusalSeconds, rad_cards.ShowHint);
        }
    }

    // A rejoin deals the hand again in mid-choice.
    void KeepChoice(cardScript card)
    {
        if (IsOnShow)
        {
            discards.Refresh(card);
        }
    }

    void ShowCount() => rad_cards.ShowCount(discards.Picked, discards.Array_cards_ground_btn_hazf.Length);

    void PutAway()
    {
        rad_cards.PutAway();
        foreach (var card in table.hand.Array_cards_btn)
        {
            discards.Raise(card, raised: false);
        }
    }
}
