using static Talar.Client.Backgammon.Step;

namespace Talar.Client.Backgammon;

/// <summary>A place for one checker. It keeps its picture while it is hidden.</summary>
record struct Slot(Sprite Picture, bool Shown = false);

/// <summary>Which checkers are to be seen: fifteen slots on each point, shared by both sides, and on each side's bar and tray.</summary>
sealed class CheckerSlots(Position position)
{
    const int StackHeight = 15;

    /// <summary>The points' stacks in the local player's numbering, point 1 first.</summary>
    public Slot[][] btn { get; } = [.. Enumerable.Range(1, LastPoint).Select(_ => Stack(PieceArt.checker_white))];

    public Slot[] btn_kick_mine { get; } = Stack(PieceArt.checker_white);

    public Slot[] btn_kick_op { get; } = Stack(PieceArt.checker_black);

    public Slot[] my_out { get; } = Stack(PieceArt.WhiteEdge);

    public Slot[] op_out { get; } = Stack(PieceArt.BlackEdge);

    public void reset_checkers()
    {
        foreach (var stack in (Slot[][])[btn_kick_mine, btn_kick_op, .. btn, my_out, op_out])
        {
            Show(stack, 0);
        }
    }

    /// <summary>Draws the local player's checkers, and then the opponent's.</summary>
    public void update_board_my()
    {
        var mine = position.my_checkers;
        Show(my_out, mine[Tray - 1]);
        Show(btn_kick_mine, mine[Bar - 1]);
        for (var i = 0; i < LastPoint; i++)
        {
            if (mine[i] > 0)
            {
                Colour(btn[i], PieceArt.checker_white);
            }

            Show(btn[i], mine[i]);
        }

        update_board_op();
    }

    /// <summary>Draws the opponent's checkers, and leaves alone the points that only the local player holds.</summary>
    public void update_board_op()
    {
        var theirs = position.op_checkers;
        Show(btn_kick_op, theirs[Bar - 1]);
        Show(op_out, theirs[Tray - 1]);
        for (var i = 0; i < LastPoint; i++)
        {
            var count = theirs[LastPoint - 1 - i];
            if (count > 0)
            {
                Colour(btn[i], PieceArt.checker_black);
            }

            if (count != 0 || position.my_checkers[i] == 0)
            {
                Show(btn[i], count);
            }
        }
    }

    /// <summary>Lights the top checker of one of the player's points.</summary>
    public void set_light_to_checker(int row)
    {
        if (row is >= 1 and <= LastPoint && position.Mine(row) is >= 1 and <= StackHeight and var count)
        {
            btn[row - 1][count - 1].Picture = PieceArt.checker_white_light;
        }
    }

    /// <summary>Takes the light off whichever checker still has it; its point may have changed hands since.</summary>
    public void reset_light_to_checker()
    {
        foreach (var stack in btn.Where(stack => Array.Exists(stack, slot => slot.Picture == PieceArt.checker_white_light)))
        {
            Colour(stack, PieceArt.checker_white);
        }
    }

    static Slot[] Stack(Sprite picture) => [.. Enumerable.Repeat(new Slot(picture), StackHeight)];

    /// <summary>A count that no stack can hold leaves the stack as it was.</summary>
    static void Show(Slot[] stack, int count)
    {
        if (count is >= 0 and <= StackHeight)
        {
            for (var slot = 0; slot < StackHeight; slot++)
            {
                stack[slot].Shown = slot < count;
            }
        }
    }

    static void Colour(Slot[] stack, Sprite picture)
    {
        foreach (ref var slot in stack.AsSpan())
        {
            slot.Picture = picture;
        }
    }
}
