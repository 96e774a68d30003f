namespace Talar.Engine;

/// <summary>The look of a box: a rounded plate shaded from top to bottom, with an optional border and shadow.</summary>
public sealed record Skin(SKColor Top, SKColor Bottom, float Radius)
{
    /// <summary>A radius that makes any box a pill, and a square one a disc.</summary>
    public const float Round = 1000;

    public Skin(SKColor color, float radius)
        : this(color, color, radius)
    {
    }

    public SKColor Border { get; init; } = SKColors.Transparent;

    public float BorderWidth { get; init; } = 1.5f;

    /// <summary>How softly the plate's shadow spreads; 0 for none.</summary>
    public float Shadow { get; init; }

    internal float Overhang => Shadow * 4;

    public void Paint(SKCanvas canvas, SKRect area)
    {
        var radius = RadiusIn(area, Radius);
        if (Shadow > 0)
        {
            using var shadow = Brush.Soft(new SKColor(0, 0, 0, 120), Shadow);
            canvas.DrawRoundRect(SKRect.Create(area.Left, area.Top + (Shadow * 0.6f), area.Width, area.Height), radius, radius, shadow);
        }

        if (Top.Alpha > 0 || Bottom.Alpha > 0)
        {
            using var fill = Top == Bottom ? Brush.Fill(Top) : Brush.Vertical(area, Top, Bottom);
            canvas.DrawRoundRect(area, radius, radius, fill);
        }

        if (Border.Alpha > 0)
        {
            var inset = BorderWidth / 2;
            using var border = Brush.Stroke(Border, BorderWidth);
            canvas.DrawRoundRect(SKRect.Inflate(area, -inset, -inset), radius - inset, radius - inset, border);
        }
    }

    internal static float RadiusIn(SKRect area, float radius) => Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
}
