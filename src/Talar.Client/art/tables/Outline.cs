namespace Talar.Client.Art.Tables;

/// <summary>The shape of a table top, centred on the origin.</summary>
/// <param name="quarter">The top right quarter, clockwise, given the half width, the half height and how far inside the edge.</param>
sealed class Outline(Func<float, float, float, IEnumerable<SKPoint>> quarter)
{
    public static Outline Rectangle { get; } = new((x, y, _) => [new(x, -y)]);

    public static Outline Rounded(float radius) => new((x, y, inset) =>
    {
        var r = Math.Max(radius - inset, 4);
        return Arc(24, (sin, cos, _) => new(x - r + (r * sin), r - y - (r * cos))).Prepend(new(0, -y));
    });

    /// <summary>An ellipse at a fullness of 2, and squarer above that.</summary>
    public static Outline Oval(float fullness) => Scalloped(fullness, 0);

    /// <summary>An oval whose outer edge alone is cut into lobes.</summary>
    public static Outline Scalloped(float fullness, int lobes) => new((x, y, inset) => Arc(96, (sin, cos, angle) =>
    {
        var dent = lobes > 0 && inset < 20 ? 16 * (1 - MathF.Abs(MathF.Cos(angle * lobes / 2))) : 0;
        var reach = MathF.Pow(MathF.Pow(sin, fullness) + MathF.Pow(cos, fullness), -1 / fullness);
        return new((x - dent) * reach * sin, (dent - y) * reach * cos);
    }));

    public static Outline Bevelled(float across, float down) => new((x, y, inset) =>
    {
        // Bevels shorten inwards, which keeps a border equally wide all round.
        var shrink = 1 - (inset * (across + down - float.Hypot(across, down)) / (across * down));
        return [new(x - (across * shrink), -y), new(x, (down * shrink) - y)];
    });

    public static Outline Notched(float notch) => new((x, y, _) => [new(x - notch, -y), new(x - notch, notch - y), new(x, notch - y)]);

    /// <summary>Both ends rise to a point, like the arch of an iwan.</summary>
    public static Outline Arched(float rise) => new((x, y, inset) => Enumerable.Range(0, 33).Select(step =>
    {
        var t = step / 32f;
        var across = 1 - MathF.Pow(1 - t, 2.2f);
        var down = (0.55f * t) + (0.45f * t * t * t);
        return new SKPoint(x * across, (down * (rise - (inset * 0.6f))) - y);
    }));

    /// <summary>The corners, clockwise from the top, of the outline drawn <paramref name="inset"/> inside the edge.</summary>
    public SKPoint[] Corners(SKSize half, float inset)
    {
        SKPoint[] top = [.. quarter(half.Width - inset, half.Height - inset, inset)];
        SKPoint[] right = [.. top, .. Enumerable.Reverse(top).Select(point => new SKPoint(point.X, -point.Y))];
        return [.. right, .. right.Select(point => new SKPoint(-point.X, -point.Y))];
    }

    static IEnumerable<SKPoint> Arc(int steps, Func<float, float, float, SKPoint> point) => Enumerable.Range(0, steps + 1).Select(step =>
    {
        var angle = step * MathF.PI / 2 / steps;
        return point(MathF.Sin(angle), MathF.Abs(MathF.Cos(angle)), angle);
    });
}
