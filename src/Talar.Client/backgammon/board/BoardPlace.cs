namespace Talar.Client.Backgammon;

/// <summary>A point, the tray or the bar: it takes taps, and can be lit.</summary>
sealed class BoardPlace(int number, Sprite light) : Button
{
    public bool Lit { get; set => Set(ref field, value); }

    public override string ToString() => $"{nameof(BoardPlace)} {number.ToText()}";

    protected override void Paint(Painter painter)
    {
        if (Lit)
        {
            painter.Draw(light, Bounds);
        }

        base.Paint(painter);
    }
}
