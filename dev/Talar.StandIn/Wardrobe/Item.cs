using SkiaSharp;

namespace Talar.StandIn;

/// <summary>SVG path data on a square of 100 units: filled, or drawn as a line when it has a width.</summary>
sealed record Stroke(string Path, SKColor Color, float Width = 0)
{
    /// <summary>When set, the line is a string of round beads this far apart.</summary>
    public float Pitch { get; init; }

    public static Stroke Dot(float x, float y, float radius, SKColor color) =>
        new(FormattableString.Invariant($"M{x} {y}h.01"), color, 2 * radius);

    public static Stroke Beads(string path, SKColor color, float size, float pitch) => new(path, color, size) { Pitch = pitch };

    public void Draw(SKCanvas canvas)
    {
        using var path = SKPath.ParseSvgPathData(Path);
        using var beads = Pitch > 0 ? SKPathEffect.CreateDash([0, Pitch], 0) : null;
        using var paint = new SKPaint { IsAntialias = true, Color = Color, IsStroke = Width > 0, StrokeWidth = Width, PathEffect = beads };
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(path, paint);
    }
}

/// <summary>Something the avatar shop sells. What costs nothing is everybody's.</summary>
sealed record Item(string Id, int Price, params Stroke[] Strokes)
{
    const int Size = 256;

    /// <summary>The PNG of some items, each drawn over those before it.</summary>
    /// <param name="closeUp">The part of the square to show, when not all of it.</param>
    public static byte[] Picture(IEnumerable<Item?> layers, SKRect? closeUp = null)
    {
        var shown = closeUp ?? SKRect.Create(100, 100);
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size));
        surface.Canvas.Scale(Size / shown.Width);
        surface.Canvas.Translate(-shown.Left, -shown.Top);
        foreach (var stroke in layers.SelectMany(item => item?.Strokes ?? []))
        {
            stroke.Draw(surface.Canvas);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}

/// <summary>The colours that the items share.</summary>
static class Dye
{
    public static readonly SKColor Gold = 0xFFF0C75E, Brass = 0xFFC8922A, Ivory = 0xFFF7F1E1, Ink = 0xFF231C24, Turquoise = 0xFF35CDB5;
    public static readonly SKColor Ruby = 0xFFB82E45, Rose = 0xFFF07D96, Lapis = 0xFF2B5FB0, Emerald = 0xFF12806A, Plum = 0xFF5B3C96;
    public static readonly SKColor Saffron = 0xFFE89A2C, Chestnut = 0xFF5E3420, Silver = 0xFFD9DCE3, Shade = 0x26000000;
}
