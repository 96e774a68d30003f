namespace Talar.Client.Backgammon;

/// <summary>Two taps make a move: the first picks a checker up and lights where it may go, the second puts it there.</summary>
sealed class MoveInput(Position position)
{
    /// <summary>The selected point or the bar; 0 for none.</summary>
    public int move { get; private set; }

    /// <summary>The lit destinations: points and the tray.</summary>
    public IReadOnlyList<int> Lit { get; private set; } = [];

    /// <summary>Takes a tap on a point, the tray or the bar. A step that it completes is played on the position and returned.</summary>
    public Step? click(int adad)
    {
        if (adad is < 1 or > Step.Bar || (adad == Step.Tray && move == 0) || !position.Dice.Any())
        {
            return null;
        }

        if (move == 0)
        {
            Select(adad);
            return null;
        }

        var step = new Step(move, adad);
        switch (adad == move ? Verdict.Dropped : new MoveRules(position).Judge(step))
        {
            case Verdict.Accepted:
                position.Play(step);
                Deselect();
                return step;
            case Verdict.Refused:
                reset_row_hover();
                break;
            case Verdict.Dropped:
                Deselect();
                break;
        }

        return null;
    }

    /// <summary>Brings the lights in line with a position that the server changed between the two taps.</summary>
    public void light_up_update()
    {
        if (move != 0)
        {
            Select(move);
        }
    }

    public void Deselect()
    {
        move = 0;
        reset_row_hover();
    }

    void Select(int adad)
    {
        move = adad;
        Lit = adad == Step.Bar ? show_possible_moves_enter() : show_possible_moves(adad);
        num_hover();
    }

    IReadOnlyList<int> show_possible_moves(int adad) => new MoveRules(position).Destinations(adad);

    /// <summary>No forcing rule applies to the bar: each die enters where its point is open.</summary>
    IReadOnlyList<int> show_possible_moves_enter() => [.. position.Dice.Distinct().Where(point => position.Allows(new Step(Step.Bar, point)))];

    /// <summary>A checker with nowhere to go is put down at once.</summary>
    void num_hover() => move = Lit.Count > 0 ? move : 0;

    void reset_row_hover() => Lit = [];
}
