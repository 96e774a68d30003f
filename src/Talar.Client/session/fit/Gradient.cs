using System.Numerics;

namespace Talar.Client.Session;

/// <summary>Tints a shape from left to right, or from its foot to its top.</summary>
sealed record Gradient
{
    public enum Axis
    {
        Horizontal,
        Vertical,
    }

    public enum Blend
    {
        Override,
        Add,
        Multiply,
    }

    public Axis GradientType { get; init; }

    public Blend BlendMode { get; init; } = Blend.Multiply;

    /// <summary>Moves the colours along the axis, as a share of the shape.</summary>
    public float Offset { get; init; }

    /// <summary>Colours at rising positions from 0 to 1.</summary>
    public IReadOnlyList<(float At, SKColor Color)> EffectGradient { get; init; } = [(0, SKColors.Black), (1, SKColors.White)];

    /// <summary>The paint for a shape of one colour that spans <paramref name="area"/>: its two ends are tinted, and blend evenly.</summary>
    public SKPaint Ink(SKRect area, SKColor color) => Brush.Linear(
        new SKPoint(area.Left, area.Bottom),
        GradientType == Axis.Horizontal ? new SKPoint(area.Right, area.Bottom) : area.Location,
        Tint(color, 0),
        Tint(color, 1));

    SKColor Tint(SKColor color, float position)
    {
        var shade = Evaluate(position - Offset);
        return UIGradientUtils.ToColor(BlendMode switch
        {
            Blend.Add => color.Channels() + shade,
            Blend.Multiply => color.Channels() * shade,
            _ => shade,
        });
    }

    Vector4 Evaluate(float position)
    {
        var before = EffectGradient.LastOrDefault(key => key.At <= position, EffectGradient[0]);
        var after = EffectGradient.FirstOrDefault(key => key.At > position, EffectGradient[^1]);
        var share = after.At > before.At ? (position - before.At) / (after.At - before.At) : 0;
        return Vector4.Lerp(before.Color.Channels(), after.Color.Channels(), share);
    }
}
