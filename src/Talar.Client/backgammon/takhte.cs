/*
 * Runs a backgammon match. Start builds the layout, the kit and the helpers for seating, dice,
 * score and ending, then connects taps and server messages to the methods here. A roll or a move
 * sends a request and starts time_wait; a "timer" message that arrives after it has run out
 * becomes a TakhteSnapshot and goes to the seating, the scoreboard, the dice and the board, in
 * that order. The board, the dice and this screen share one Position. An "end_game" message stops
 * the score, clears the dice and opens the result.
 */
using Talar.Client.Tables;

namespace Talar.Client.Backgammon;

/// <summary>
/// The backgammon table. The server rolls the dice and keeps the boards, but a move is shown before the server has heard of it:
/// if it is refused, the next snapshot takes it back.
/// </summary>
sealed class takhte : Screen
{
    const double HoldAfterRoll = 1;
    /// <summary>
    /// Each move starts the hold again: moves at 0 and 1 seconds keep snapshots out until about
    /// 2.5.
    /// </summary>
    const double HoldAfterMove = 1.5;
    const double NoticeSeconds = 2;

    internal readonly Position position = new();

    /// <summary>While it runs, snapshots are ignored: they may have left the server before the player's roll or move reached it.</summary>
    readonly Countdown time_wait = new(0);
    /// <summary>
    /// Once a snapshot has said "0" this stays true, because later values are only or-ed in; the
    /// emoji button then remains hidden while this screen lives.
    /// </summary>
    bool emojiOff;

    internal TakhteLayout view { get; private set; } = null!;

    internal TableKit kit { get; private set; } = null!;

    internal TakhteSeating seating { get; private set; } = null!;

    internal TakhteDice dice { get; private set; } = null!;

    internal WinLosePanel ending { get; private set; } = null!;

    protected override Orientation Orientation => Orientation.Landscape;

    static TableOptions Options => new("takhte", new LeaveOptions("takhte_talar") { OnRetry = OnExitRetry.Leave, TurnBackSeconds = 0.1 })
    {
        Shell = new ShellOptions { WorldMessages = false, GreenBelow = 200 },
        Chat = new ChatOptions { FromRight = true, PlainSwipes = true, DoubleTap = DoubleTap.Report, SellsOpenChat = false, Size = new(560, 696), Top = 12 },
        EmojiCount = 66,
        EmojiColumns = 11,
        SeasonTabs = ["1", "2", "4"],
        SeasonsOpenOn = "4",
        ReportsProfiles = false,
    };

    /// <summary>
    /// Made on first use because view is null until Start sets it; asking earlier would give the
    /// scoreboard a null layout.
    /// </summary>
    Scoreboard scoreboard => field ??= new Scoreboard(view);

    protected override void Start()
    {
        // The order matters: the kit takes the seats' spots from the layout, the seating takes the
        // kit and the layout, and the ending takes the kit.
        view = new TakhteLayout(new BoardView(position, BoardFit.change_location(Scene.Stage.Host.Display.Pixels)));
        kit = new TableKit(Options, [view.user1.Spot, view.user2.Spot]);
        seating = new TakhteSeating(kit, view);
        dice = new TakhteDice(position, view);
        ending = new WinLosePanel(kit) { OffersNextGame = false };
        Show(view.Assemble(kit, seating.view), view.rules.ClosedBy(close_rules), view.not_remaining_msg);
        Add(kit, seating, scoreboard, dice, ending);
        kit.shell.Battery.battry.Show();
        // Goes in just before the menu's last entry: with three entries the index is 2. The menu
        // must already hold at least one, or the index would be -1.
        kit.menu.Menu.Body.Insert(kit.menu.Menu.Body.Children.Count - 1, view.automatic_btn);

        view.board.Played += move_checker;
        view.role_dice_btn.Tapped += role_dice;
        view.role_dice_first_btn.Tapped += role_dice_first;
        view.role_option.Tapped += change_role_dice_option;
        view.automatic_btn.Tapped += automatic;
        view.rules_btn.Tapped += open_rules;
        view.exit_btn.Tapped += kit.leave.exit;
        // Without this tick the hold would not run down, and snapshots would stay ignored after
        // the first roll.
        EveryStep(() => time_wait.Tick(Stage.FixedStep));
        On("timer", timer);
        On("not_remaining", not_remaining);
        On("end_game", end_game);
    }

    void role_dice()
    {
        dice.WaitForAnimation();
        Roll("role_dice");
    }

    void role_dice_first()
    {
        dice.WaitForAnimation_first();
        Roll("role_dice_first");
    }

    /// <summary>
    /// Both roll buttons end here once their own dice animation has begun. The hold is set before
    /// the request goes out, so an older snapshot cannot disturb the rolling dice.
    /// </summary>
    void Roll(string request)
    {
        (position.kicker, position.i_kick_it, time_wait.Left) = (0, false, HoldAfterRoll);
        kit.room.Sound(Sounds.Dice);
        kit.room.Request(request);
    }

    /// <summary>
    /// Reports a step played on the board. An entry makes no checker sound here, but it is sent and
    /// held like any other step.
    /// </summary>
    void move_checker(Step step)
    {
        if (!step.IsEntry)
        {
            kit.room.Sound(Sounds.Checker);
        }

        kit.room.Request("move_checker", ("from", step.From.ToText()), ("to", step.To.ToText()));
        time_wait.Left = HoldAfterMove;
        dice.DimSpent();
    }

    void change_role_dice_option()
    {
        view.role_option.Spin();
        kit.room.Request("change_auto_role");
    }

    void automatic()
    {
        kit.room.Request("automatic");
        kit.menu.close_menu();
    }

    void open_rules() => view.rules.Show();

    void close_rules() => view.rules.Hide();

    void not_remaining()
    {
        view.not_remaining_msg.Show();
        After(NoticeSeconds, hide_remaining);
    }

    void hide_remaining() => view.not_remaining_msg.Hide();

    /// <summary>
    /// A snapshot that comes during the hold is dropped, not queued; the screen catches up with the
    /// first one after it.
    /// </summary>
    void timer(Reply reply)
    {
        if (!time_wait.RanOut)
        {
            return;
        }

        var snapshot = new TakhteSnapshot(reply, kit.room.MyId);
        ShowOptions(reply);
        seating.Apply(snapshot);
        if (snapshot.Started)
        {
            view.ShowGameControls(playing: true);
            kit.vote.Offered = true;
            kit.moderation.HideButtons();
            scoreboard.Apply(snapshot);
        }

        // Somebody without a seat gets the score but no dice or checkers. For a seated player both
        // are applied even before the match has started.
        if (snapshot.IsSeated)
        {
            dice.Apply(snapshot);
            ShowBoards(snapshot);
        }
    }

    void ShowOptions(Reply reply)
    {
        view.text_end.Text = $"{T("ENDPOINT")} {reply.Text("end_point")}";
        // The player is found by name, and the seat's number picks the matching flag. An onlooker
        // matches neither, so role_option stays as it was.
        foreach (var (name, automatic) in new[] { ("user1_name", "auto_role_1"), ("user2_name", "auto_role_2") })
        {
            if (reply.Text(name) == kit.room.MyName)
            {
                view.role_option.ShowAutomatic(reply.Text(automatic) == "1");
            }
        }

        // Any value but "0" or "1" leaves the permission unchanged.
        kit.chat.Allowed = reply.Text("chat") switch { "0" => false, "1" => true, _ => kit.chat.Allowed };
        emojiOff |= reply.Text("emoji") == "0";
        kit.emoji.emoji_open_btn.Visible = !emojiOff;
    }

    void ShowBoards(TakhteSnapshot snapshot)
    {
        var (mine, theirs) = snapshot.Boards;
        (position.kicker, position.kicker1) = snapshot.MyHits;
        // Only a number above 0 counts as a hit: (0, 7) sets the flag and (0, 0) clears it.
        position.i_kick_it = position.kicker > 0 || position.kicker1 > 0;
        view.board.ShowBoards(mine, theirs);
    }

    /// <summary>
    /// Does not look at time_wait, so a result that follows right after the last move is handled at
    /// once.
    /// </summary>
    void end_game(Reply reply)
    {
        view.ShowGameControls(playing: false);
        scoreboard.Stop();
        dice.PutAway();
        ending.ShowEnd(reply, ShowVerdict);
    }

    void ShowVerdict(Reply reply)
    {
        var winner = reply.Text("barande");
        if (winner == view.user1.Spot.Name || winner == kit.room.MyName)
        {
            // A prize left blank is the usual one; a result without one is no result.
            ending.open_end_win(reply.IsNull("points") ? WinLosePanel.UsualXp : reply.Int("points"), pause: 1);
        }
        else
        {
            ending.lose_show();
        }
    }
}
