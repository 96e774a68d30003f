namespace Talar.Client.Backgammon;

/// <summary>
/// Shows one stack of slots along its own height. A stack too tall for that closes up, and its top checker bears the count.
/// </summary>
/// <param name="thickness">The room that a checker takes while there is enough.</param>
sealed class StackView(Slot[] slots, bool fromTop, float thickness = BoardShape.Checker) : Node
{
    /// <summary>Closing up by less than this is not worth a count: a row of five on a board that was fitted a little shorter.</summary>
    const float Slack = 0.95f;

    Slot[] drawn = [];

    protected override float Overhang => 10;

    /// <summary>Asks for a repaint if the slots no longer show what was drawn.</summary>
    public void Refresh()
    {
        var shown = Array.FindAll(slots, slot => slot.Shown);
        if (!shown.AsSpan().SequenceEqual(drawn))
        {
            drawn = shown;
            Invalidate();
        }
    }

    protected override void Paint(Painter painter)
    {
        var pitch = Math.Min(thickness, (Size.Height - thickness) / Math.Max(1, drawn.Length - 1));
        for (var i = 0; i < drawn.Length; i++)
        {
            Draw(painter, drawn[i].Picture, i * pitch);
        }

        if (pitch < thickness * Slack)
        {
            Draw(painter, PieceArt.Counts[drawn.Length - 1], (drawn.Length - 1) * pitch);
        }
    }

    void Draw(Painter painter, Sprite sprite, float along)
    {
        var (width, height) = (sprite.Size.Width, sprite.Size.Height);
        var y = fromTop ? along + (thickness / 2) : Size.Height - along - (thickness / 2);
        painter.Draw(sprite, SKRect.Create(Bounds.MidX - (width / 2), y - (height / 2), width, height));
    }
}
