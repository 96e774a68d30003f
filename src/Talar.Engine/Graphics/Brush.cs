/*
 * Builds antialiased paints for fills, strokes, gradients and blurs, and derives the colours that
 * go into them. Both gradient kinds end in Shaded, which wraps a new shader in a paint, while
 * Stroke takes a Fill and reshapes it through AsStroke. No state is kept between calls.
 */
namespace Talar.Engine;

/// <summary>Smooth paints for vector art. The caller disposes them.</summary>
public static class Brush
{
    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true };

    public static SKPaint Stroke(SKColor color, float width) => Fill(color).AsStroke(width);

    public static SKPaint Linear(SKPoint from, SKPoint to, params SKColor[] colors) =>
        Shaded(SKShader.CreateLinearGradient(from, to, colors, SKShaderTileMode.Clamp));

    /// <summary>
    /// Both ends share x = 0 because only the difference in y sets the colour.
    /// </summary>
    public static SKPaint Vertical(SKRect area, params SKColor[] colors) => Linear(new(0, area.Top), new(0, area.Bottom), colors);

    public static SKPaint Radial(SKPoint centre, float radius, params SKColor[] colors) =>
        Shaded(SKShader.CreateRadialGradient(centre, radius, colors, SKShaderTileMode.Clamp));

    /// <summary>A blurred fill, for shadows and glows.</summary>
    public static SKPaint Soft(SKColor color, float sigma)
    {
        // The paint keeps its own native reference to the filter, so this handle can go on return.
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        return new SKPaint { Color = color, IsAntialias = true, MaskFilter = blur };
    }

    /// <summary>
    /// Changes the given paint and returns that same object, so there is still only one to dispose.
    /// </summary>
    public static SKPaint AsStroke(this SKPaint paint, float width)
    {
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    /// <summary>The colour with its alpha multiplied by <paramref name="opacity"/>.</summary>
    public static SKColor Faded(this SKColor color, float opacity) => color.WithAlpha((byte)(color.Alpha * Math.Clamp(opacity, 0, 1)));

    public static SKColor Towards(this SKColor color, SKColor other, float amount)
    {
        // Halves round to even: 10 towards 15 by 0.5 is 12.5 and gives 12.
        byte Mix(byte from, byte to) => (byte)MathF.Round(float.Lerp(from, to, amount));
        return new SKColor(Mix(color.Red, other.Red), Mix(color.Green, other.Green), Mix(color.Blue, other.Blue), Mix(color.Alpha, other.Alpha));
    }

    static SKPaint Shaded(SKShader shader)
    {
        using (shader)
        {
            return new SKPaint { Shader = shader, IsAntialias = true };
        }
    }
}
