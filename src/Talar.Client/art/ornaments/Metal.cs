namespace Talar.Client.Art;

/// <summary>The tones of a polished metal, from its highlight to its engraved lines.</summary>
sealed record Metal(SKColor Light, SKColor Body, SKColor Dark, SKColor Line)
{
    public static readonly Metal Gold = new(0xFFFFF0B8, Palette.Gold, Palette.GoldDark, 0xFF8A5A14);
    public static readonly Metal Silver = new(0xFFFFFFFF, 0xFFD3DBE6, 0xFF94A1B5, 0xFF5C687C);
    public static readonly Metal Bronze = new(0xFFFFD2A6, 0xFFDB9558, 0xFFA8622E, 0xFF6B3815);

    /// <summary>Lit from the first height and darkest at the second.</summary>
    public SKPaint Face(float lit, float shaded) => Brush.Linear(new(0, lit), new(0, shaded), Light, Body, Dark);

    /// <summary>The shine of something turned on a lathe.</summary>
    public SKPaint Turned(float left, float right) => Brush.Linear(new(left, 0), new(right, 0), Dark, Light, Body, Body, Dark, Line);

    public SKPaint Engraving(float width) => Brush.Stroke(Line, width);
}
