/*
 * Feeds the backgammon table scripted server events and checks what it shows, sends and stores.
 * Snapshot builds a complete "timer" event for sara's turn and lets the given fields override the
 * defaults, so a test names only what differs. Fields ending in 1 belong to omid and appear in
 * View.user2; those ending in 2 are sara's and appear in View.user1. Order and waiting matter,
 * since dice tumble, clocks run and a fresh move is held for a while against older snapshots.
 */
using Talar.Client.Art;
using Talar.Client.Backgammon;
using Talar.Client.Tables;
using Talar.StandIn;

namespace Talar.Tests.Backgammon;

/// <summary>The table against a scripted server. The player, sara, holds seat 2 in omid's room, so every pair of fields is swapped.</summary>
public sealed class TakhteTableTests : IDisposable
{
    /// <summary>
    /// One list serves both sides, because each side counts from its own end.
    /// </summary>
    static readonly int[] Opening = Side.Opening.ToList();

    readonly Player player = Player.Scripted("room-takhte", player => player.Settings.Set("room", "omid"));

    TakhteLayout View => player.Takhte.view;

    BoardView Board => View.board;

    Position Position => player.Takhte.position;

    TableKit Kit => player.Takhte.kit;

    /// <summary>The faces of the player's dice and then the opponent's: "-" for one put away, 0 for one in the air.</summary>
    string Faces => string.Concat(new[] { Board.dice_1, Board.dice_2, Board.dice_3, Board.dice_4 }.Select(die => die.Visible ? $"{die.Value}" : "-"));

    public void Dispose() => player.Dispose();

    [Fact]
    public void SeatsFollowTheSnapshotsUntilTheMatchBegins()
    {
        var plate = player.Takhte.seating.view;
        // With start at 0 and no second name, sara is only looking on: omid takes the top box and
        // the lower one stays free for her.
        Snapshot(new { start = 0, user2 = "", user2_name = "", user1_dice_first = 0, user2_dice_first = 0 });
        Assert.Equal(("", "omid"), (View.user1.Spot.Name, View.user2.Spot.Name));

        player.Tap("SITHERE");
        player.Push("seat_status", new { status = 1 });
        Snapshot(new { start = 0, user1_dice_first = 0, user2_dice_first = 0 });
        Assert.Equal(("sara", "omid"), (View.user1.Spot.Name, View.user2.Spot.Name));
        Assert.False(plate.start_game.Visible || plate.ready_btn.Visible || View.role_dice_first_btn.Visible);
        player.Tap("STANDUP");
        Assert.Equal(("omid", "omid"), (player.Sent("set_seat_takhte").Single()["room"], player.Sent("unset_seat_takhte").Single()["room"]));

        // From here start is 1, so the match is running. omid's 4 points and red mark land in the
        // top box, while online_2 = 0 lights the connection sign on sara's own.
        Snapshot(new { points_1 = 4, points_2 = 1, red1 = 1, online_2 = 0 });
        Assert.Equal(("1", false, true), (View.user1.points_txt.Text, View.user1.red.Visible, View.user1.con.Visible));
        Assert.Equal(("4", true, false), (View.user2.points_txt.Text, View.user2.red.Visible, View.user2.con.Visible));
        // An empty name in a running match must neither clear omid's box nor bring back the seat
        // plate or the exit button.
        Snapshot(new { user1_name = "" });
        Assert.Equal(("omid", false, false), (View.user2.Spot.Name, plate.Visible, View.exit_btn.Visible));
    }

    /// <summary>Each step is the two seated names. The boxes are read after the last one, the top first: a name, "free", or "-" for none.</summary>
    [Theory]
    [InlineData("- -", "omid ali")]
    [InlineData("omid -", "omid -", "omid ali")]
    [InlineData("ali -", "- ali", "omid ali")]
    [InlineData("ali free", "omid -", "omid ali", "- ali")]
    [InlineData("ali free", "omid -", "ali -")]
    [InlineData("- -", "omid -", "omid ali", "reza ali")]
    [InlineData("free free", "omid -", "omid ali", "- -")]
    public void SomebodyWithoutASeatIsShownOnlyTheLonePlayerAndWhoStillSits(string boxes, params string[] steps)
    {
        // The ids stay filled even when a name is empty, so an empty seat has to be recognised by
        // its name. The steps share one table, and what it showed earlier affects the result: "-
        // ali" after "omid ali" shows nobody, but after a lone omid it leaves ali beside a free
        // box.
        foreach (var names in steps.Select(step => step.Split(' ').Select(name => name == "-" ? "" : name).ToArray()))
        {
            Snapshot(new { start = 0, user1 = "omid's id", user1_name = names[0], user2 = "ali's id", user2_name = names[1] });
        }

        Assert.Equal(boxes, string.Join(' ', new[] { View.user2, View.user1 }.Select(box => !box.Visible ? "-" : box.Spot.Name is "" ? "free" : box.Spot.Name)));
    }

    [Theory]
    [InlineData(2, "15", "30", 0, 0.5, 0)]
    [InlineData(1, "5", "1", 0, 0, 0.5)]
    [InlineData(1, "5", "abc", 0, 0, 0.5)]
    [InlineData(2, "-3", "30", 0, 0, 0)]
    [InlineData(3, "15", "30", 0, 0, 0)]
    [InlineData(0, "15", "30", 0, 0.5, 0.5)]
    [InlineData(0, "15", "30", 1, 1, 0)]
    public void TheClockOfTheSeatOnTurnIsFilled(int nobat, string timer, string max_timer, int points_1, double mine, double theirs)
    {
        // The ordinary snapshot comes first so that the second one is an update to a table already
        // in play.
        Snapshot();
        Snapshot(new { nobat, timer, max_timer, points_1 });
        // A clock shows timer over max_timer, 15 of 30 being 0.5. For a limit of 1 or "abc" the
        // expected 0.5 is what 5 of 10 would give. A turn of 0 fills both clocks alike until a
        // point has been scored; then sara's is full and omid's empty, whatever the timer says.
        Assert.Equal(mine, View.user1.TimeLeft, 0.01);
        Assert.Equal(theirs, View.user2.TimeLeft, 0.01);
    }

    [Fact]
    public void AClockRunsDownBetweenSnapshots()
    {
        Snapshot(new { timer = 5, max_timer = 10 });
        player.Wait(1);
        // The clock starts at 5 of 10 and loses about 0.048 in a second, less than the 0.1 that
        // plain division by max_timer would take.
        Assert.Equal(0.452, View.user1.TimeLeft, 0.003);
    }

    [Fact]
    public void TheOpeningIsRolledAgainAfterATie()
    {
        Snapshot(new { nobat = 0, user1_dice_first = 0, user2_dice_first = 0 });
        player.Tap("TAKHTEROLLFIRST");
        player.Wait(1.1);
        Snapshot(new { nobat = 0, user1_dice_first = 4, user2_dice_first = 4 });
        player.Wait(1.4);
        // Each side throws one die for the opening, so sara's is in the first place and omid's in
        // the third. Zeros in the next snapshot must put both away before the button returns.
        Assert.Equal(("4-4-", "omid"), (Faces, player.Sent("role_dice_first").Single()["room"]));

        Snapshot(new { nobat = 0, user1_dice_first = 0, user2_dice_first = 0 });
        Assert.Equal(("----", true), (Faces, View.role_dice_first_btn.Visible));

        // This time the player dawdles, and the server rolls for them.
        Snapshot(new { nobat = 0, user1_dice_first = 6, user2_dice_first = 2 });
        player.Wait(1.4);
        Assert.Equal(("2-6-", false), (Faces, View.role_dice_first_btn.Visible));
    }

    [Theory, InlineData(5, 3, new[] { 5, 3, 0, 0 }), InlineData(4, 4, new[] { 4, 4, 4, 4 })]
    public void TheDiceTumbleUntilTheirResultIsKnown(int random1, int random2, int[] moves)
    {
        Snapshot(new { wait = 1 });
        Assert.False(View.role_dice_btn.Visible);
        Snapshot();
        player.Tap("TAKHTEROLL");
        // A snapshot with empty dice during the tumble must not end it; after three seconds both
        // dice are still in the air.
        Snapshot();
        player.Wait(3);
        Assert.Equal(("00--", false), (Faces, View.role_dice_btn.Visible));

        player.Push("dice_res", new { random1, random2, user = 2 });
        player.Wait(0.1);
        // A double shows two faces but gives four dice to play.
        Assert.Equal($"{random1}{random2}--", Faces);
        Assert.Equal(moves, Position.moves);
    }

    [Fact]
    public void ADiePlayedWhileItTumblesIsNotHandedBackWhenItLands()
    {
        Snapshot();
        player.Tap("TAKHTEROLL");
        player.Wait(1.05);
        Snapshot(new { user2_dice = "[3,1,0,0]" });
        // The result is known here although the dice have not landed, so the 3 can already be
        // spent. The landing then shows both faces, but must not write 3 and 1 back into the
        // position.
        player.Move(new Step(1, 4));
        player.Wait(0.5);
        Assert.Equal("31--", Faces);
        Assert.Equal([1], Position.Dice);
    }

    [Fact]
    public void TheOpponentsRollIsThrownOnceAndTakesTheTurnAway()
    {
        Snapshot(new { user2_dice = "[3,1,0,0]" });
        player.Tap(Board[1]);
        Assert.True(Board[4].Lit);

        // The new turn drops sara's selection, and her next tap on 1 must not light 4 again.
        Snapshot(new { nobat = 1, user1_dice = "[6,2,0,0]" });
        player.Tap(Board[1]);
        Assert.Equal(("--00", false), (Faces, Board[4].Lit));
        player.Wait(1.4);
        // The 6 has been spent, yet the faces stay as thrown; a second throw would put them back
        // in the air.
        Snapshot(new { nobat = 1, user1_dice = "[0,2,0,0]" });
        Assert.Equal("--62", Faces);

        // After a lost link the next thing heard may be the middle of a later turn.
        Snapshot(new { nobat = 1, user1_dice = "[0,0,5,5]" });
        // The first two slots are already spent, so the faces have to come from the fives that
        // remain.
        player.Wait(1.4);
        Assert.Equal("--55", Faces);
    }

    [Fact]
    public void ARefusedMoveIsUndoneByTheFirstSnapshotAfterTheHold()
    {
        var unmoved = new { user2_dice = "[3,1,0,0]" };
        Snapshot(unmoved);
        player.Move(new Step(17, 20));
        Assert.Equal("""{"room":"omid","from":"17","to":"20"}""", player.Sent("move_checker").Single().Json);

        // At 1.3 seconds the old board is still ignored, because it may have been sent before the
        // move arrived; at 1.6 seconds it is taken as the server's answer, and both the checker
        // and the 3 come back.
        player.Wait(1.3);
        Snapshot(unmoved);
        Assert.True(Board.Slots.btn[19][0].Shown);
        player.Wait(0.3);
        Snapshot(unmoved);
        Assert.False(Board.Slots.btn[19][0].Shown);
        Assert.Equal(Opening, Position.my_checkers);
        Assert.Equal([3, 1], Position.Dice);
    }

    [Fact]
    public void AHitThatArrivesBySnapshotShowsTheHittersColour()
    {
        // omid's 5 is sara's point 5 counted from the other end (25 - 5 = 20), so a lone black
        // checker stands there first. In the next snapshot it is on the bar and sara's checker has
        // come from 24 pips to 20, which is her point 5.
        Snapshot(new { user1_checkers = Side.Opening.Move(6, 5).ToList() });
        Snapshot(new { user1_checkers = Side.Opening.Move(6, Side.Bar).ToList(), user2_checkers = Side.Opening.Move(24, 20).ToList(), kick22 = 5 });
        Assert.Equal(new Slot(PieceArt.checker_white, Shown: true), Board.Slots.btn[4][0]);
        Assert.Equal((0, 5, true), (Position.kicker, Position.kicker1, Position.i_kick_it));
    }

    [Theory]
    [InlineData("user1_checkers", "[1,2,3]")]
    [InlineData("user1_checkers", "[x,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0]")]
    [InlineData("user2_dice", "[6,5]")]
    public void ABadListLeavesTheBoardAsItWas(string field, string list)
    {
        var rolled = new { user2_dice = "[3,1,0,0]" };
        Snapshot(rolled);
        player.ToleratesBadReplies = true;
        // Later arguments win, so the bad list replaces any good one of the same name. In the rows
        // where another list is bad, sara's valid new checkers must be dropped as well: the lists
        // are taken together or not at all.
        Snapshot(Payload.Merge(
            rolled,
            new { user2_checkers = Side.Opening.Move(24, 20).ToList() },
            new Dictionary<string, object?> { [field] = list }));
        Assert.Equal([Opening, Opening, [3, 1, 0, 0]], [Position.my_checkers, Position.op_checkers, Position.moves]);
    }

    [Fact]
    public void TheRollIsOfferedAgainOnlyWhenNothingCanBePlayed()
    {
        Snapshot(new { user2_dice = "[6,0,0,0]" });
        // The 6 can still be played from 1 to 7, so the notice changes nothing until that move has
        // spent it.
        player.Takhte.dice.nobat_bad();
        Assert.False(View.role_dice_btn.Visible);

        player.Move(new Step(1, 7));
        player.Takhte.dice.nobat_bad();
        Assert.Equal((true, "----"), (View.role_dice_btn.Visible, Faces));
    }

    [Fact]
    public void TheRoomsOptionsShowAndEmojiStayOffOnceOff()
    {
        Snapshot(new { chat = 0, emoji = 0, auto_role_1 = 1 });
        // auto_role_1 is omid's setting, so sara still reads "Manual roll"; only auto_role_2
        // changes her label.
        Assert.Equal((false, true), (Kit.chat.Allowed, player.Sees("Manual roll") && player.Sees("Match to 5")));
        player.Tap(View.role_option);
        Assert.Equal("omid", player.Sent("change_auto_role").Single()["room"]);

        Snapshot(new { auto_role_2 = 1 });
        // Chat comes back with the default chat = 1, but the emoji button stays hidden although
        // emoji is 1 again.
        Assert.Equal((true, false, true), (Kit.chat.Allowed, Kit.emoji.emoji_open_btn.Visible, player.Sees("Auto roll")));
    }

    [Fact]
    public void TheSocialFeaturesAreTheBackgammonTables()
    {
        Snapshot();
        player.Push("emoji-get", new { sender = "omid", emoji = 66 });
        Assert.Same(EmojiArt.Picture(66), View.user2.Spot.Emoji.Sprite);

        player.Tap(View.user2);
        Assert.Equal("""{"name":"omid","game":"takhte"}""", player.Sent("profile").Single().Json);

        player.Drag(new(900, 100), new(750, 100), new(600, 100));
        Assert.True(Kit.chat.IsOpen);

        // The string is taken letter by letter, giving seasons for games "1" and "4", and this
        // table must pick "4".
        player.Push("seasons", new { seasons = "14".Select(game => new { game = $"{game}", rank = 7, year = 1404, season = 1 }) });
        Assert.Equal("4", player.Shown<season>().Single().kind);
    }

    [Theory, InlineData("sara", 25, "25"), InlineData("sara", null, "10"), InlineData("sara", 1001, "1,001"), InlineData("omid", 25, null)]
    public void TheWinnerIsCountedTheirPoints(string barande, int? points, string? counted)
    {
        Snapshot();
        // Points are sent as a quoted number or as JSON null, and null is counted as 10. When omid
        // wins, nothing is counted and the losing sheet shows instead.
        player.PushJson("end_game", $$"""{"end_game":"1","barande":"{{barande}}","points":{{(points is null ? "null" : $"\"{points}\"")}}}""");
        Assert.True(View.exit_btn.Visible && !View.role_dice_btn.Visible);

        player.Wait(40);
        var ending = player.Takhte.ending;
        Assert.Equal((counted, counted is null), (ending.win_xp.IsShown ? ending.win_xp.Text : null, ending.end_win_game_lose.Visible));
    }

    [Theory, InlineData(0, 1), InlineData(1, 0)]
    public void TheDiceAreHeardOnlyWithTheSoundOn(int sound, int heard)
    {
        player.Settings.Set("sound", sound);
        Snapshot();
        player.Tap(View.role_dice_btn);
        Assert.Equal(heard, player.Host.Played.Count(played => played == Sounds.Dice));
    }

    [Fact]
    public void AWinWithoutPointsOnlyBringsBackTheWayOut()
    {
        Snapshot();
        // Here points is missing altogether, unlike the null above that still counts as 10, so
        // neither ending sheet opens.
        player.PushBad("end_game", new { end_game = 1, barande = "sara" });
        player.Wait(40);
        var ending = player.Takhte.ending;
        Assert.Equal((true, false, false), (View.exit_btn.Visible, ending.end_win_game_win.Visible, ending.end_win_game_lose.Visible));
        Assert.Equal(0, player.Device.Vibrations);
    }

    [Fact]
    public void AKickedPlayerIsTurnedBackToPortraitBeforeTheLobbyOpens()
    {
        player.Push("kick");
        Assert.Equal("""{"room":"omid","kind":"takhte"}""", player.Sent("exit_room").Single().Json);
        Assert.Equal(Orientation.Landscape, player.Stage.Orientation);

        // The screen turns while the room is still the scene, and the lobby follows within 0.2
        // seconds; opening it first would show it in landscape.
        player.Push("exit_accept", new { exit = 3 });
        Assert.Equal((Orientation.Portrait, "room-takhte"), (player.Stage.Orientation, player.SceneName));
        player.UntilOn("takhte_talar", within: 0.2);
    }

    /// <summary>Pushes a snapshot in which it is sara's turn to roll, but for the given fields.</summary>
    void Snapshot(object? changes = null) => player.Push("timer", Payload.Merge(
        new { start = 1, end_point = 5, chat = 1, emoji = 1, num_users = 2, users = "[]", timer = 30, max_timer = 30, nobat = 2, wait = 0 },
        new { user1 = "omid's id", user1_name = "omid", seat1_img = "", auto_role_1 = 0, red1 = 0, online_1 = 1, points_1 = 0 },
        new { user2 = player.Id, user2_name = "sara", seat2_img = "", auto_role_2 = 0, red2 = 0, online_2 = 1, points_2 = 0 },
        new { user1_dice_first = 2, user1_dice = "[0,0,0,0]", user1_checkers = Opening, kick11 = 0, kick12 = 0 },
        new { user2_dice_first = 5, user2_dice = "[0,0,0,0]", user2_checkers = Opening, kick21 = 0, kick22 = 0 },
        changes ?? new { }));
}
