namespace Talar.Engine;

/// <summary>Shows a sprite, as large as fits without distortion; nothing when it has none.</summary>
public class Picture(Sprite? sprite = null) : Node
{
    public Sprite? Sprite { get; set => SetAndLayOut(ref field, value); } = sprite;

    /// <summary>Paints the sprite's shape in one colour, for icons.</summary>
    public SKColor? Tint { get; set => Set(ref field, value); }

    /// <summary>Fills a disc with the sprite instead of fitting it.</summary>
    public bool Round { get; init; }

    /// <summary>The sprite points along the reading direction, so it is flipped in Persian.</summary>
    public bool Directional { get; init; }

    protected override SKSize MeasureContent(SKSize available)
    {
        if (Sprite is not { Size: var natural })
        {
            return SKSize.Empty;
        }

        // With one side given, the other follows it; otherwise the picture only ever shrinks.
        var fit = Math.Min(available.Width / natural.Width, available.Height / natural.Height);
        var scale = Placement is { Width: null, Height: null } ? Math.Min(1, fit) : fit;
        return new SKSize(natural.Width * scale, natural.Height * scale);
    }

    protected override void Paint(Painter painter)
    {
        if (Sprite is null)
        {
            return;
        }

        if (Directional && Mirrored)
        {
            painter.Canvas.Scale(-1, 1, Bounds.MidX, 0);
        }

        painter.Draw(Sprite, Round ? Bounds : Bounds.AspectFit(Sprite.Size), Tint, Round);
    }
}
