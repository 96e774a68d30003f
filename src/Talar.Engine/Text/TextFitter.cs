using System.Globalization;

namespace Talar.Engine;

/// <summary>Makes a text fit a width and a number of lines: first by shrinking it, then by cutting it short.</summary>
readonly record struct TextFitter(TextStyle Style, int MaxLines, bool Centred, bool RightToLeft, bool InVisualOrder)
{
    const float Tolerance = 0.5f;
    const float DeepestShrink = 0.7f;

    // Far more than can ever show; shaping a hostile megabyte would stall the frame.
    const int CharactersPerLine = 200;
    const int MostCharacters = 20_000;

    /// <summary>Short one-line texts up to this length are kept once fitted.</summary>
    const int ShortText = 12;

    /// <summary>How many fitted short texts are kept before they are all let go.</summary>
    const int KeptShortTexts = 512;

    // Clocks, scores and counts show the same few texts again and again; shaping one anew costs a good part of a frame.
    [ThreadStatic]
    static Dictionary<(TextFitter, string, float), (TextLayout, bool)>? shortTexts;

    public (TextLayout Layout, bool Cut) Fit(string text, float width)
    {
        if (MaxLines != 1 || text.Length > ShortText)
        {
            return FitNow(text, width);
        }

        var fitted = shortTexts ??= [];
        if (!fitted.TryGetValue((this, text, width), out var layout))
        {
            if (fitted.Count >= KeptShortTexts)
            {
                fitted.Clear();
            }

            fitted[(this, text, width)] = layout = FitNow(text, width);
        }

        return layout;
    }

    (TextLayout Layout, bool Cut) FitNow(string text, float width)
    {
        var limit = MaxLines == 0 ? MostCharacters : MaxLines * CharactersPerLine;
        text = text.Length <= limit ? text : text[..(char.IsHighSurrogate(text[limit - 1]) ? limit - 1 : limit)] + "…";
        text = text.ReplaceLineEndings(MaxLines == 1 ? " " : "\n").Replace('\t', ' ');
        var layout = Lay(text, Style, width);
        if (Fits(layout, width))
        {
            return (layout, false);
        }

        var smallest = Math.Min(Style.Size, Math.Max(TextStyle.SmallestSize, Style.Size * DeepestShrink));
        var size = MaxLines == 1 ? Math.Max(smallest, MathF.Floor(Style.Size * width / layout.Size.Width)) : smallest;
        var shrunk = Style with { Size = size };
        layout = Lay(text, shrunk, width);
        return Fits(layout, width) ? (layout, false) : (CutShort(text, shrunk, width), true);
    }

    TextLayout CutShort(string text, TextStyle style, float width)
    {
        var starts = StringInfo.ParseCombiningCharacters(text);
        var best = Lay("…", style, width);
        var (low, high) = (1, starts.Length - 1);
        while (low <= high)
        {
            var kept = (low + high) / 2;

            // Persian that is already in visual order begins at its right end.
            var layout = Lay(InVisualOrder && RightToLeft ? "…" + text[starts[^kept]..] : text[..starts[kept]].TrimEnd() + "…", style, width);
            (best, low, high) = Fits(layout, width) ? (layout, kept + 1, high) : (best, low, kept - 1);
        }

        return best;
    }

    bool Fits(TextLayout layout, float width) => MaxLines == 0 || (layout.Size.Width <= width + Tolerance && layout.LineStarts.Count <= MaxLines);

    // Behind a left-to-right override, each line is drawn in the order given.
    TextLayout Lay(string text, TextStyle style, float width) => TextLayout.Of(
        InVisualOrder ? '\u202D' + text.Replace("\n", "\n\u202D", StringComparison.Ordinal) : text,
        style,
        RightToLeft,
        MaxLines == 1 ? float.PositiveInfinity : width + Tolerance,
        Centred);
}
