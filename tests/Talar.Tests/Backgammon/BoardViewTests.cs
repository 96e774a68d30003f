/*
 * Drives a backgammon board in a headless landscape host by taps and by server snapshots, and
 * checks what it shows. The constructor opens a board for the host's size, and Open can replace it
 * with one for another fit. Position is shared with the board: Snapshot writes the dice into it
 * and hands over the checkers, while moves made by taps are collected in played.
 */
using SkiaSharp;
using Talar.Client.Backgammon;
using Talar.Net;

namespace Talar.Tests.Backgammon;

public sealed class BoardViewTests : IDisposable
{
    /// <summary>
    /// Whatever the host reports through this callback fails the running test.
    /// </summary>
    readonly HeadlessHost host = new(new SKSizeI(960, 540), Assert.Fail);
    readonly Position position = new();
    readonly List<Step> played = [];
    BoardView board = null!;

    public BoardViewTests() => Open(BoardFit.change_location(host.Display.Pixels));

    /// <summary>
    /// Runs from 1 up to and including Step.Bar, so the bar is checked for light as well.
    /// </summary>
    IEnumerable<int> Lit => Enumerable.Range(1, Step.Bar).Where(place => board[place].Lit);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Two_taps_move_a_checker_and_the_next_snapshot_can_take_it_back()
    {
        // Stacks are written as point:count, first the player's, then the opponent's, and last the
        // dice. From 10, the dice 2 and 5 reach 12 and 15.
        Snapshot("10:2", "12:1", "2 5");

        Tap(10);
        Assert.Equal([12, 15], Lit);
        Assert.Equal("2 lit", Seen(10));

        Tap(12);
        Assert.Equal([new Step(10, 12)], played);
        Assert.Empty(Lit);
        // The board shows the move and the hit at once, before any snapshot confirms them: the
        // black checker has left 12 and appears in the opponent's kicked slot.
        Assert.Equal(("1 white", "1 white", true), (Seen(10), Seen(12), board.Slots.btn_kick_op[0].Shown));

        // The same state sent again undoes the move, because a snapshot overrides what the taps
        // have shown.
        Snapshot("10:2", "12:1", "2 5");
        Assert.Equal(("2 white", "1 black", false), (Seen(10), Seen(12), board.Slots.btn_kick_op[0].Shown));
    }

    [Fact]
    public void A_hit_that_arrives_by_snapshot_shows_in_its_owners_colour()
    {
        Snapshot("10:2", "12:1");
        // The checker that stood on 12 is now listed under 26, and the mover's checker has taken
        // its place. The next snapshot plays the reverse case.
        Snapshot("10:1 12:1", "26:1");
        Assert.Equal("1 white", Seen(12));

        Snapshot("10:1 26:1", "12:1");
        Assert.Equal("1 black", Seen(12));
    }

    [Fact]
    public void A_snapshot_between_the_taps_keeps_the_lights_true()
    {
        Snapshot("10:2", "", "2 5");
        Tap(10);

        // The 2 has been used, so of the two targets only 10 + 5 = 15 stays lit. The selection of
        // 10 itself outlives the snapshot.
        Snapshot("10:1 12:1", "", "0 5");
        Assert.Equal([15], Lit);
        Assert.Equal("1 lit", Seen(10));

        // With no dice left there is nowhere to go, so the selected stack loses its light too.
        Snapshot("10:1 12:1", "");
        Assert.Empty(Lit);
        Assert.Equal("1 white", Seen(10));
    }

    [Fact]
    public void Only_the_stacks_that_changed_are_repainted()
    {
        Snapshot("1:2 12:5", "24:2 13:5");
        // Uses up the repaints of the first snapshot, so that the later calls return only what
        // changed since.
        host.Paint();

        Snapshot("1:2 12:5", "24:2 13:5");
        Assert.Empty(host.Paint());

        Snapshot("1:1 2:1 12:5", "24:2 13:5");
        // One checker moved from 1 to 2, so a single region is repainted, and its width shows that
        // the rest of the board was left alone.
        Assert.InRange(Assert.Single(host.Paint()).Width, 64, 130);
    }

    [Theory]
    [InlineData("[1,2,3]")]
    [InlineData("[1,2,3,4,5]")]
    [InlineData("[1,2,x,4]")]
    [InlineData("[]")]
    public void A_list_of_the_wrong_shape_is_refused(string list)
    {
        var snapshot = Reply.Parse($$"""{"list":"{{list}}"}""");

        // Both readers must refuse each list, whether it has too few or too many entries, one that
        // is no number, or none.
        Assert.Throws<ReplyException>(() => snapshot.Dice("list"));
        Assert.Throws<ReplyException>(() => snapshot.Board("list"));
    }

    [Fact]
    public void A_die_tumbles_until_it_lands_and_then_lies_still()
    {
        board.dice_3.Roll();
        // Ten frames of 0.1 s must show six different sprites between them.
        var faces = Enumerable.Range(0, 10).Select(_ =>
        {
            host.Frame(0.1);
            return board.dice_3.Sprite;
        }).ToHashSet();
        Assert.Equal(6, faces.Count);

        board.dice_3.Land(5);
        host.Frame(0.3);
        // Painting here clears what the landing changed; a repaint after the next frame would mean
        // that the die is still moving.
        host.Paint();
        host.Frame(0.3);

        // Faces are indexed from zero, so a 5 is at index 4.
        Assert.Same(PieceArt.dice_show_b[4], board.dice_3.Sprite);
        Assert.Empty(host.Paint());
    }

    [Theory]
    [InlineData(1440, 3040, -0.2f, 0)]
    [InlineData(3000, 1440, -0.1f, 15)]
    [InlineData(1080, 2300, -0.17f, 6)]
    [InlineData(2340, 1080, -0.21f, -5.6f)]
    [InlineData(1080, 2200, 0, 70)]
    public void An_exact_screen_size_wins_over_a_range_either_way_up(int width, int height, float scale, float lift)
    {
        var fit = BoardFit.change_location(new SKSizeI(width, height));

        Assert.Equal((scale, lift), (fit.ScaleY, fit.Y));
    }

    [Fact]
    public void On_every_screen_the_whole_board_is_in_view_and_every_place_can_be_tapped()
    {
        int[] shortSides = [480, 640, 720, 750, 768, 828, 1080, 1125, 1170, 1200, 1242, 1284, 1440, 1536, 1620, 1640, 1668, 1768, 2048];
        // Pairs each short side with 2000 longer sides, itself included. Many sizes share a fit,
        // and Distinct keeps the number of boards to open small.
        var fits = shortSides.SelectMany(side => Enumerable.Range(side, 2000).Select(other => BoardFit.change_location(new(side, other))));
        foreach (var fit in fits.Distinct())
        {
            Open(fit);
            Assert.True(new SKRect(188, 0, 1172, 720).Contains(board.Frame), $"{fit}");
            // The control found at a place's centre must be that very place, so a neighbour or an
            // overlay covering it fails the test.
            Assert.All(
                Enumerable.Range(1, Step.Bar),
                place => Assert.Same(board[place], host.Stage.Scene!.Pointer.ControlAt(board[place].CentreOnCanvas)));
        }
    }

    void Open(BoardFit fit)
    {
        // The new board gets the same position and reports to the same list as the one before.
        board = new BoardView(position, fit);
        board.Played += played.Add;
        host.Stage.Orientation = Orientation.Landscape;
        host.Stage.Load("room-takhte");
        // This frame lets the scene load before its root is used, and the one after the board is
        // added lets the board settle before it is measured or tapped.
        host.Frame(0);
        host.Stage.Scene!.Root.Add(board);
        host.Frame(0);
    }

    void Snapshot(string mine, string theirs, string dice = "")
    {
        var sent = Positions.Of(mine, theirs, dice);
        // The dice go in before ShowBoards, which works out the lights of a selected stack afresh.
        position.moves = sent.moves;
        board.ShowBoards(sent.my_checkers, sent.op_checkers);
    }

    string Seen(int point) => CheckerSlotsTests.Seen(board.Slots, point);

    void Tap(int place)
    {
        // Pointer events are given in screen pixels, while the board knows its places in canvas
        // units.
        var pixel = host.Stage.Viewport.ToPixels.MapPoint(board[place].CentreOnCanvas);
        host.Stage.Post(new PointerDown(pixel));
        host.Stage.Post(new PointerUp(pixel));
        // Posted events take effect when a frame runs.
        host.Frame(0.02);
    }
}
