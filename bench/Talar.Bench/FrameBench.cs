using Talar.Client.Backgammon;

namespace Talar.Bench;

/// <summary>What single frames cost, on the headless host: it paints the window's very pixels, but presents none.</summary>
static class FrameBench
{
    const double Frame = 1.0 / 60;

    static readonly SKSizeI[] Sizes = [new(540, 960), new(1080, 1920)];

    public static void Run()
    {
        IdleRepaints();
        RingAgainstRepaint();
        Scrolling("table chat", 2000, LongLists.TableChat);
        Scrolling("private chat", 2000, LongLists.PrivateChat);
        Scrolling("friends", 500, LongLists.Friends);
        Scrolling("leader board", 1000, LongLists.Board);
        BackgammonTap();
    }

    static void IdleRepaints()
    {
        using var player = new Lab().SignIn();
        player.Wait(3);
        player.Host.Paint();
        var repaints = 0;
        player.FrameEnded += () => repaints += player.Host.Paint().Length;
        player.Wait(30);
        Report.Limit("idle home: repaints in 30 s", repaints, "", 0);
    }

    static void RingAgainstRepaint()
    {
        foreach (var size in Sizes)
        {
            using var player = new Lab().SignIn().DealHokm();
            player.Host.Resize(size);
            var (ring, full) = Timing.Compare(
                () => RunFrame(player, Stage.FixedStep),
                () =>
                {
                    player.Stage.RepaintAll();
                    player.Host.Paint();
                });
            if (!player.HasTurn)
            {
                throw new RigException("The ring ran out before the measuring ended.");
            }

            Report.Ratio($"frame in which a ring moves, {size.Width} × {size.Height}", ring, "ms", "full repaint", full, limit: 0.2);
        }
    }

    static void Scrolling(string what, int rows, Func<int, Player> fill)
    {
        using var many = fill(rows);
        using var few = fill(20);
        foreach (var size in Sizes)
        {
            var (subject, yardstick) = Timing.Compare(Scroller(many, rows, size), Scroller(few, 20, size));
            Report.Ratio($"scrolling {what}, {rows} rows, {size.Width} × {size.Height}", subject, "ms", "20 rows", yardstick, limit: 1.5);
        }
    }

    /// <summary>Each call scrolls on by a frame of a brisk drag, and turns round at the ends. A long list keeps meeting new rows.</summary>
    static Action Scroller(Player player, int rows, SKSizeI size)
    {
        player.Host.Resize(size);
        player.Wait(1);
        var list = player.Shown<ScrollList>().Single(list => list.Rows.Children.Count >= rows);
        list.Position = 0.5f;
        var step = 40;
        return () =>
        {
            step = list.AtEnd ? -Math.Abs(step) : list.AtTop ? Math.Abs(step) : step;
            list.ScrollBy(step);
            RunFrame(player, Frame);
        };
    }

    /// <summary>Picking a checker up judges every step it could take, and what each would leave for the other dice.</summary>
    static void BackgammonTap()
    {
        int[] opening = [2, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 5, 0, 0, 0, 0, 3, 0, 5, 0, 0, 0, 0, 0, 0, 0];
        var slowest = 0.0;
        var taps =
            from first in Enumerable.Range(1, 6)
            from second in Enumerable.Range(1, first)
            from point in (int[])[1, 12, 17, 19]
            select (first, second, point);
        foreach (var (first, second, point) in taps)
        {
            var position = new Position { my_checkers = opening, op_checkers = opening };
            position.Roll(first, second);
            slowest = Math.Max(slowest, Enumerable.Range(0, 9).Select(_ => Timing.Milliseconds(() => new MoveInput(position).click(point))).Median());
        }

        Report.Ratio("judging a backgammon tap, slowest opening roll", slowest, "ms", "a frame", Frame * 1000, limit: 0.1);
    }

    // Downloads and decoding run beside the frames in the window, so they are not waited for.
    static void RunFrame(Player player, double seconds)
    {
        player.Stage.Frame(seconds);
        player.Host.Paint();
    }
}
