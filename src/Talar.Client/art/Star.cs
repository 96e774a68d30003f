/*
 * Builds the star as one closed polygon of 16 corners, alternating tips and notches; a caller of
 * Path owns and disposes the result, while DrawStar disposes its own.
 */
namespace Talar.Client.Art;

/// <summary>The eight-pointed star of Persian tilework: two squares, one turned by an eighth.</summary>
static class Star
{
    /// <summary>
    /// Where the sides of the two squares cross, as a share of the tip's radius: cos 45° / cos
    /// 22.5° = 0.7654.
    /// </summary>
    const float Notch = 0.7654f;

    public static SKPath Path(float x, float y, float radius)
    {
        Span<SKPoint> corners = stackalloc SKPoint[16];
        for (var i = 0; i < corners.Length; i++)
        {
            // Corner 0 points straight up and each step turns 22.5 degrees clockwise, so i = 4
            // gives (x + radius, y).
            var (sin, cos) = MathF.SinCos(i * MathF.PI / 8);
            var reach = i % 2 == 0 ? radius : radius * Notch;
            corners[i] = new SKPoint(x + (reach * sin), y - (reach * cos));
        }

        using var outline = new SKPathBuilder();
        outline.AddPoly(corners, true);
        return outline.Detach();
    }

    public static void DrawStar(this SKCanvas canvas, float x, float y, float radius, SKPaint paint)
    {
        using var star = Path(x, y, radius);
        canvas.DrawPath(star, paint);
    }
}
