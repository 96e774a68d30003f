using System.Text;
using Topten.RichTextKit;

namespace Talar.Engine;

/// <summary>Runs the bidirectional, shaping and line-breaking algorithms over plain text.</summary>
static class Shaper
{
    // The library shares its per-typeface shapers among all threads.
    static readonly Lock Gate = new();

    public static void Shape(TextBlock block, string text, TextStyle style, bool rightToLeft, float maxWidth = float.PositiveInfinity)
    {
        lock (Gate)
        {
            block.Clear();
            block.FontMapper = Fonts.Mapper;
            block.Alignment = TextAlignment.Left;
            block.BaseDirection = rightToLeft ? TextDirection.RTL : TextDirection.LTR;
            block.MaxWidth = float.IsFinite(maxWidth) ? Math.Max(maxWidth, style.Size * 2) : null;
            block.AddText(text, new Style { FontFamily = style.Family, FontSize = style.Size, FontWeight = style.Bold ? 700 : 400 });
            block.Layout();
        }
    }

    /// <summary>
    /// A text reads from the side of its first letter; but on a Persian screen any Persian text reads from the right,
    /// even when it opens with a Latin name.
    /// </summary>
    public static bool ReadsRightToLeft(string text, bool onPersianScreen)
    {
        foreach (var letter in text.EnumerateRunes())
        {
            if (Rune.IsLetter(letter) && (IsRightToLeft(letter) || !onPersianScreen))
            {
                return IsRightToLeft(letter);
            }
        }

        return false;
    }

    static bool IsRightToLeft(Rune letter) => letter.Value is (>= 0x0590 and <= 0x08FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFF);
}
