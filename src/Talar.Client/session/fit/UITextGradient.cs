using System.Numerics;

namespace Talar.Client.Session;

/// <summary>
/// A label shaded from <paramref name="m_color1"/> at the top to <paramref name="m_color2"/> at the foot. The shading
/// spans the line rather than each glyph, because joined Persian letters would show a seam at every join.
/// </summary>
sealed class UITextGradient(TextStyle style, SKColor m_color1, SKColor m_color2) : Label(style)
{
    /// <summary>Degrees; at 90 the first colour lies on the right.</summary>
    public float m_angle { get; init; }

    public float offset { get; init; }

    protected override SKPaint CreateInk(SKRect area)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(m_angle));
        var turn = UIGradientUtils.LocalPositionMatrix(SKRect.Create(offset, offset, 1, 1), new SKPoint(cos, sin));
        SKColor[] corners = [.. UIGradientUtils.VerticePositions.Select(corner => UIGradientUtils.ToColor(
            Color.Channels() * Vector4.Lerp(m_color2.Channels(), m_color1.Channels(), Math.Clamp((turn * corner).Y, 0, 1))))];

        // Four pixels, smoothly stretched so that their centres lie on the area's corners.
        using var swatch = new SKBitmap(2, 2) { Pixels = [corners[0], corners[1], corners[3], corners[2]] };
        var stretch = SKMatrix.CreateScaleTranslation(area.Width, area.Height, area.Left - (area.Width / 2), area.Top - (area.Height / 2));
        using var shader = swatch.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear), stretch);
        return new SKPaint { Shader = shader, IsAntialias = true };
    }
}
