namespace Talar.Client.Backgammon;

/// <summary>The board on the table: it shows a position, and turns taps into steps. It places itself on the landscape canvas.</summary>
sealed class BoardView : Box
{
    const float TrayPadding = 5;
    const float DiceApart = 96;

    readonly Position position;
    readonly MoveInput input;
    readonly SKPoint stretch;
    readonly BoardPlace[] places;
    readonly StackView[] stacks;

    public BoardView(Position position, BoardFit fit)
    {
        (this.position, stretch, KeepsDirection) = (position, fit.Stretch, true);
        input = new MoveInput(position);
        Slots = new CheckerSlots(position);
        places = [.. Enumerable.Range(1, Step.Bar).Select(MakePlace)];
        stacks = [.. Enumerable.Range(1, Step.LastPoint).Select(PointStack), .. BarAndTrayStacks()];

        this.Sized(BoardShape.Width * stretch.X, BoardShape.Height * stretch.Y).At(fit.Centre.X, fit.Centre.Y);
        this.With(Markers(fit)).With(places).With(stacks).With(
            Beside(BoardShape.RightField, dice_1, -DiceApart),
            Beside(BoardShape.RightField, dice_2, DiceApart),
            Beside(BoardShape.LeftField, dice_3, -DiceApart),
            Beside(BoardShape.LeftField, dice_4, DiceApart));
        Slots.reset_checkers();
    }

    /// <summary>The player has completed a step, which the position and the board already show.</summary>
    public event Action<Step>? Played;

    public CheckerSlots Slots { get; }

    /// <summary>The local player's dice are 1 and 2, the opponent's 3 and 4.</summary>
    public DieView dice_1 { get; } = new(PieceArt.dice_show_w, tilt: -10);

    public DieView dice_2 { get; } = new(PieceArt.dice_show_w, tilt: 13);

    public DieView dice_3 { get; } = new(PieceArt.dice_show_b, tilt: 8);

    public DieView dice_4 { get; } = new(PieceArt.dice_show_b, tilt: -12);

    /// <summary>Points 1 to 24, <see cref="Step.Tray"/> or <see cref="Step.Bar"/>.</summary>
    public BoardPlace this[int place] => places[place - 1];

    /// <summary>Takes over the server's boards. Call it once the snapshot's dice and hits are in the position.</summary>
    public void ShowBoards(int[] mine, int[] theirs)
    {
        var mineChanged = !mine.SequenceEqual(position.my_checkers);
        var theirsChanged = !theirs.SequenceEqual(position.op_checkers);

        // Both go in before either is drawn, or a checker that has just hit would take the colour of the one it hit.
        (position.my_checkers, position.op_checkers) = (mine, theirs);
        if (mineChanged)
        {
            Slots.update_board_my();
        }
        else if (theirsChanged)
        {
            Slots.update_board_op();
        }

        input.light_up_update();
        ShowSelection();
    }

    /// <summary>Puts a selected checker down, for when the turn has passed.</summary>
    public void Deselect()
    {
        input.Deselect();
        ShowSelection();
    }

    /// <summary>Pins a child to the middle line of a field, so far from its centre.</summary>
    public T Beside<T>(SKRect field, T node, float across) where T : Node => node.At((field.MidX + across) * stretch.X, field.MidY * stretch.Y);

    protected override void Paint(Painter painter)
    {
        painter.Draw(BoardArt.Board, Bounds);
        base.Paint(painter);
    }

    void click(int adad)
    {
        var played = input.click(adad);
        Slots.update_board_my();
        ShowSelection();
        if (played is { } step)
        {
            Played?.Invoke(step);
        }
    }

    void ShowSelection()
    {
        Slots.reset_light_to_checker();
        Slots.set_light_to_checker(input.move);
        for (var place = 1; place <= Step.Bar; place++)
        {
            this[place].Lit = place == Step.Bar ? input.move == Step.Bar : input.Lit.Contains(place);
        }

        Array.ForEach(stacks, stack => stack.Refresh());
    }

    BoardPlace MakePlace(int place)
    {
        var (area, light) = place switch
        {
            Step.Tray => (BoardShape.MyTray, BoardArt.checker_box_light),
            Step.Bar => (BoardShape.Bar, BoardArt.bar_light),
            _ => (BoardShape.Column(place), BoardShape.IsOnTop(place) ? BoardArt.row_light : BoardArt.row_light_bottom),
        };
        return Over(area, new BoardPlace(place, light) { VeilRadius = 6 }).OnTapped(() => click(place));
    }

    StackView PointStack(int point)
    {
        var (column, onTop) = (BoardShape.Column(point), BoardShape.IsOnTop(point));
        var top = onTop ? column.Top : column.Bottom - BoardShape.PointLength;
        return Over(SKRect.Create(column.Left, top, column.Width, BoardShape.PointLength), new StackView(Slots.btn[point - 1], onTop));
    }

    /// <summary>A hit checker waits near the middle of the bar, on the side where it will come back in.</summary>
    StackView[] BarAndTrayStacks()
    {
        var bar = BoardShape.Bar;
        return
        [
            Over(bar with { Top = bar.Top + 20, Bottom = bar.MidY - 22 }, new StackView(Slots.btn_kick_mine, fromTop: false)),
            Over(bar with { Top = bar.MidY + 22, Bottom = bar.Bottom - 20 }, new StackView(Slots.btn_kick_op, fromTop: true)),
            Over(SKRect.Inflate(BoardShape.MyTray, 0, -TrayPadding), new StackView(Slots.my_out, fromTop: false, thickness: 19)),
            Over(SKRect.Inflate(BoardShape.TheirTray, 0, -TrayPadding), new StackView(Slots.op_out, fromTop: true, thickness: 19)),
        ];
    }

    /// <summary>A star beside each side's first point, and one in its tray.</summary>
    Picture[] Markers(BoardFit fit)
    {
        var (mine, theirs) = (BoardShape.MyTray, BoardShape.TheirTray);
        var divider = (BoardShape.RightField.Right + mine.Left) / 2;
        var start_white = Marker(BoardArt.WhiteMarker, 14, divider, theirs.Top + 27, up: -fit.Starts);
        var start_black = Marker(BoardArt.BlackMarker, 14, divider, mine.Bottom - 27, up: fit.Starts);
        var end_white = Marker(BoardArt.WhiteMarker, 24, mine.MidX, mine.MidY, up: fit.EndWhite);
        var end_black = Marker(BoardArt.BlackMarker, 24, theirs.MidX, theirs.MidY, up: fit.EndBlack);
        return [start_white, start_black, end_white, end_black];
    }

    Picture Marker(Sprite star, float size, float x, float y, float up) =>
        new Picture(star).Sized(size).At(x * stretch.X, (y * stretch.Y) - (up * BoardFit.WorldUnit));

    /// <summary>The board is stretched by layout, not by scaling, so that its checkers stay round and its pictures sharp.</summary>
    T Over<T>(SKRect area, T node) where T : Node =>
        node.Sized(area.Width * stretch.X, area.Height * stretch.Y).At(area.MidX * stretch.X, area.MidY * stretch.Y);
}
