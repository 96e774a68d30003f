using Topten.RichTextKit;

namespace Talar.Engine;

/// <summary>
/// Shaped text, reduced to positioned glyphs. Lines are spaced by the font size alone, because the fonts' own
/// metrics would make a Persian line half as tall again as a Latin one.
/// </summary>
public sealed class TextLayout
{
    const float LineHeight = 1.4f;
    const float Baseline = 1.04f;

    [ThreadStatic]
    static TextBlock? scratch;

    readonly List<(SKTypeface Typeface, ushort[] Glyphs, SKPoint[] Positions)> runs = [];
    SKTextBlob? blob;

    /// <summary>Each line is shifted by <paramref name="alignment"/> times its slack; null keeps the block's own coordinates.</summary>
    internal TextLayout(TextBlock block, float fontSize, float? alignment)
    {
        FontSize = fontSize;
        var lines = block.Lines;
        var width = lines.Count == 0 ? 0 : lines.Max(line => line.Width);
        Size = new SKSize(width, HeightOf(Math.Max(1, lines.Count), FontSize));
        LineStarts = [.. lines.Select(line => block.CodePointToCharacterIndex(line.Start))];
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var inked = line.Runs.Where(run => run.RunKind == FontRunKind.Normal && run.Glyphs.Length > 0).ToList();
            var shift = new SKPoint(
                alignment is { } share && inked.Count > 0 ? ((width - line.Width) * share) - inked.Min(run => run.XCoord) : 0,
                (((i * LineHeight) + Baseline) * FontSize) - line.YCoord - line.BaseLine);
            runs.AddRange(inked.Select(run => (run.Typeface, run.Glyphs.ToArray(), run.GlyphPositions.Select(at => at + shift).ToArray())));
        }
    }

    public SKSize Size { get; }

    /// <summary>The size that the text was laid out at, after any shrinking.</summary>
    public float FontSize { get; }

    /// <summary>The index of the character that begins each line.</summary>
    public IReadOnlyList<int> LineStarts { get; }

    public static TextLayout Of(string text, TextStyle style, bool rightToLeft, float maxWidth = float.PositiveInfinity, bool centred = false)
    {
        Shaper.Shape(scratch ??= new TextBlock(), text, style, rightToLeft, maxWidth);
        return new TextLayout(scratch, style.Size, centred ? 0.5f : rightToLeft ? 1 : 0);
    }

    public void Paint(SKCanvas canvas, SKPoint topLeft, SKPaint paint)
    {
        if (runs.Count > 0)
        {
            canvas.DrawText(blob ??= BuildBlob(), topLeft.X, topLeft.Y, paint);
        }
    }

    internal static float HeightOf(int lines, float fontSize) => MathF.Ceiling(lines * fontSize * LineHeight);

    SKTextBlob BuildBlob()
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var (typeface, glyphs, positions) in runs)
        {
            using var font = new SKFont(typeface, FontSize) { Subpixel = true, Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.Slight };
            builder.AddPositionedRun(glyphs, font, positions);
        }

        return builder.Build()!;
    }
}
