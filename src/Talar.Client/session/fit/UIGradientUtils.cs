using System.Numerics;

namespace Talar.Client.Session;

/// <summary>The geometry and the colour arithmetic of the gradient effects. Their unit square has y pointing up.</summary>
static class UIGradientUtils
{
    /// <summary>Top left, top right, bottom right, bottom left.</summary>
    public static IReadOnlyList<SKPoint> VerticePositions { get; } = [new(0, 1), new(1, 1), new(1, 0), new(0, 0)];

    /// <summary>Maps a rectangle onto the unit square, turned about its centre towards <paramref name="direction"/>.</summary>
    public static Matrix2x3 LocalPositionMatrix(SKRect rect, SKPoint direction)
    {
        var (cos, sin) = (direction.X, direction.Y);
        var (ax, ay) = ((rect.Left / rect.Width) + 0.5f, (rect.Top / rect.Height) + 0.5f);
        return new Matrix2x3(
            cos / rect.Width, sin / rect.Height, -((ax * cos) - (ay * sin) - 0.5f),
            sin / rect.Width, cos / rect.Height, -((ax * sin) + (ay * cos) - 0.5f));
    }

    public static Vector4 Channels(this SKColor color) => new Vector4(color.Red, color.Green, color.Blue, color.Alpha) / 255;

    public static SKColor ToColor(Vector4 channels)
    {
        var bytes = Vector4.Round(Vector4.Clamp(channels, Vector4.Zero, Vector4.One) * 255);
        return new SKColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    public readonly record struct Matrix2x3(float m00, float m01, float m02, float m10, float m11, float m12)
    {
        public static SKPoint operator *(Matrix2x3 m, SKPoint p) => new((m.m00 * p.X) + (m.m01 * p.Y) + m.m02, (m.m10 * p.X) + (m.m11 * p.Y) + m.m12);
    }
}
