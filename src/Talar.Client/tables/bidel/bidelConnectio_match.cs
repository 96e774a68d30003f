namespace Talar.Client.Tables;

/// <summary>The table of a clan war: Bidel between players whom the server seats, with a countdown and fewer social features.</summary>
sealed class bidelConnectio_match : Screen
{
    static readonly TableOptions Kit = new("bidel", new LeaveOptions("online") { OnRetry = OnExitRetry.Ignore })
    {
        Shell = new ShellOptions { WhileDown = WhileLinkDown.Send, ReconnectBanner = false, Notifications = false },
        Chat = new ChatOptions
        {
            Replies = false,
            QuickPhrases = false,
            DoubleTap = DoubleTap.Report,
            OffersOpenChat = NamesAPrice,
            SwipePixels = 50,
            SwipesOffline = true,
        },
        Moderation = new ModerationOptions { BlackListSearch = false, KickRefusals = false },
        EmojiCount = 10,
        ReportsProfiles = false,
    };

    static readonly SeatOptions Seating = new("seat_names_bidel_match") { Game = 3, PollSeconds = 0.2, CountSeparator = "" };

    internal readonly MatchClock diff_container = new();

    readonly CardTable table =
        new(BidelPlay.TableOf(Kit, Seating, handRequest: "get_dast_bidel_match") with { LastBackground = 11, Celebrates = false });

    BidelPlay game => field ??= new(table, new BidelOptions(
        "playCardBidel_match", "go_to_next_match", new CardSelection(lift: 50, alongAngle: false), _ => table.kit.emoji.emoji_open_btn.Show()));

    protected override void Start()
    {
        Add(table, game);
        table.seatPanel.view.room.Text = T("WARTABLE");
        table.view.panels.Add(diff_container);
        table.hand.Tapped += play_bidel_match;
        table.players.Started += diff_container.Hide;
        table.players.Started += game.scores.Show;
        On("diff", diff_show);
    }

    // Here even a price of 0 is an offer.
    static bool NamesAPrice(string gm) =>
        gm != "" && (Numbers.TryInt(gm, out _) ? true : throw new ReplyException("field 'gm' is not a whole number"));

    void play_bidel_match(cardScript card) => game.taps.PickOrPlay(card);

    void diff_show(Reply reply)
    {
        var seconds = reply.Number("diff");
        diff_container.DisplayTime(seconds);

        // The last seconds only run a shown clock down: one that arrives late must not cover a game that has begun.
        diff_container.Visible |= seconds > 3;
    }
}
