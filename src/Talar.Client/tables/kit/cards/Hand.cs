namespace Talar.Client.Tables;

/// <param name="Request">The event that asks the server for the hand.</param>
sealed record HandOptions(string Request, Fan Fan, DealRhythm Rhythm)
{
    /// <summary>The cards of a full hand.</summary>
    public int Slots { get; init; } = 13;

    /// <summary>Whether a hand that was never dealt counts as empty slots, or as none.</summary>
    public bool EmptyBeforeFirstDeal { get; init; } = true;

    /// <summary>Whether a spectator asks for each new hand too.</summary>
    public bool AsksWhileWatching { get; init; }
}

/// <summary>The local player's cards: asked for, dealt onto the fan, sorted, and taken off as the server accepts them.</summary>
sealed class Hand(TableRoom room, HandOptions options) : Component
{
    /// <summary>Twice a full hand; a longer list is no hand, and would take minutes to deal.</summary>
    const int MostEntries = 26;

    const double FlightSeconds = 0.22;

    static readonly SKPoint Dealer = new(0, -380);

    bool dast_dadan_int;
    bool dealt;

    /// <summary>A hand has arrived, whether or not it can be dealt now.</summary>
    public event Action? Arrived;

    public event Action<cardScript>? Laid;

    public event Action<cardScript>? Tapped;

    /// <summary>The parent of the cards.</summary>
    public Box main_page { get; } = new();

    public IEnumerable<cardScript> Array_cards_btn => main_page.Children.Cast<cardScript>();

    public bool IsDealing => dast_dadan_int;

    /// <summary>How many cards are missing from a full hand, which the snapshots compare with the tricks played.</summary>
    public int EmptySlots => dealt || options.EmptyBeforeFirstDeal ? Math.Max(0, options.Slots - main_page.Children.Count) : 0;

    /// <summary>Asks the server for the hand. Each sign that it is missing or out of step asks on its own.</summary>
    public void AskIf(bool needed)
    {
        if (needed)
        {
            room.RequestForCards(options.Request);
        }
    }

    protected override void Start()
    {
        On("dast", dastshow);
        On("new_dast", new_dast);
        On("rm_card", rm_card);
    }

    void new_dast() => AskIf(!room.viewer || options.AsksWhileWatching);

    void rm_card(Reply reply) => Array_cards_btn.Where(card => card.card_adad == reply.Text("card")).ToList().ForEach(card => card.Remove());

    void dastshow(Reply reply)
    {
        Arrived?.Invoke();
        int[] codes = reply.Entries("dast") is var entries and not [""] ? Array.ConvertAll(entries, Numbers.ToInt) : [];
        if (codes.Length > MostEntries)
        {
            throw new ReplyException("field 'dast' is too long for a hand");
        }

        // A hand that arrives during a deal is dropped; the next snapshot notices and asks again.
        if (!dast_dadan_int)
        {
            Run(() => dast_dadan(codes));
        }
    }

    async Task dast_dadan(int[] codes)
    {
        main_page.Clear();
        var count = codes.Count(code => code != 0);
        if (count == 0)
        {
            return;
        }

        (dast_dadan_int, dealt) = (true, true);
        for (var place = 0; place < codes.Length; place++)
        {
            if (codes[place] != 0)
            {
                Lay(codes, place, Dealer);
                await Pause(options.Rhythm.PauseAfter(codes.Take(place + 1).Count(code => code != 0), count));
            }
        }

        if (options.Rhythm.Sorts(count))
        {
            LaySorted(codes);
        }

        await Pause(options.Rhythm.Hold(count));
        dast_dadan_int = false;
    }

    Task Pause(double seconds) => seconds > 0 ? Wait(seconds) : Task.CompletedTask;

    // Empty places sort to the left, so a hand restored in mid-play lies at the right end of the fan.
    void LaySorted(int[] codes)
    {
        var before = Array_cards_btn.ToLookup(card => card.card_adad, card => (card.Offset, card.Rotation));
        main_page.Clear();
        Array.Sort(codes);
        foreach (var place in Enumerable.Range(0, codes.Length).Where(place => codes[place] != 0))
        {
            var (offset, rotation) = before[codes[place].ToText()].FirstOrDefault((Dealer, 0));
            Lay(codes, place, offset, rotation);
        }
    }

    void Lay(int[] codes, int place, SKPoint from, float fromRotation = 0)
    {
        var card = new cardScript(codes[place].ToText(), options.Fan.Scale, tapped => Tapped?.Invoke(tapped));
        main_page.Add(card);
        options.Fan.Lay(card, place, codes.Length);
        var rotation = card.Rotation;
        card.Offset = from;
        card.SlideTo(card.Home, FlightSeconds);
        card.Animate(nameof(card.Rotation), FlightSeconds, t => card.Rotation = float.Lerp(fromRotation, rotation, t));
        Laid?.Invoke(card);
    }
}
