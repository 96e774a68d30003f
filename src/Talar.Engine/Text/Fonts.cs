/*
 * Chooses typefaces for the text that Shaper lays out and caches each choice for the whole
 * process. Shaper hands Mapper to the text block, which asks it for a style's family and weight;
 * characters that the family lacks go through Matcher to Covering. Both routes end in the
 * concurrent caches, so any thread may ask.
 */
using System.Collections.Concurrent;
using Topten.RichTextKit;

namespace Talar.Engine;

/// <summary>The system's fonts: Noto where it is installed, otherwise whatever covers the script.</summary>
public static class Fonts
{
    public const string Sans = "Noto Sans";
    public const string Serif = "Noto Serif";
    public const string Arabic = "Noto Sans Arabic";
    public const string Emoji = "Noto Color Emoji";

    static readonly ConcurrentDictionary<(string Family, bool Bold), SKTypeface> Families = new();
    /// <summary>
    /// A null result is kept too, so a character that no font covers is not searched for again.
    /// </summary>
    static readonly ConcurrentDictionary<(int Character, bool Bold), SKTypeface?> Fallbacks = new();

    /// <summary>
    /// Runs before the first use of Mapper, so the fallback is in place before Shaper lays anything
    /// out.
    /// </summary>
    static Fonts() => FontFallback.CharacterMatcher = new Matcher();

    internal static FontMapper Mapper { get; } = new FamilyMapper();

    /// <summary>A shared typeface; do not dispose it.</summary>
    public static SKTypeface Get(string family, bool bold = false) =>
        Families.GetOrAdd((family, bold), key => SKTypeface.FromFamilyName(key.Family, StyleOf(key.Bold)) ?? SKTypeface.Default);

    /// <summary>Left alone, the system picks DejaVu for Persian and draws many emoji in black and white.</summary>
    public static SKTypeface? Covering(int character, bool bold) => Fallbacks.GetOrAdd((character, bold), static key =>
    {
        // U+0633 tries the Arabic family first; U+1F600 lies outside these ranges and tries the
        // emoji family, regardless of bold.
        var arabic = key.Character is (>= 0x0600 and <= 0x08FF) or (>= 0xFB50 and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFF);
        var preferred = arabic ? Get(Arabic, key.Bold) : Get(Emoji);
        using var font = new SKFont(preferred);
        return font.ContainsGlyph(key.Character) ? preferred : SKFontManager.Default.MatchCharacter(Sans, StyleOf(key.Bold), null, key.Character);
    });

    static SKFontStyle StyleOf(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;

    /// <summary>
    /// Shaper passes 400 or 700, which fall on either side of this limit.
    /// </summary>
    static bool IsBold(int weight) => weight >= 600;

    sealed class FamilyMapper : FontMapper
    {
        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => Get(style.FontFamily, IsBold(style.FontWeight));
    }

    sealed class Matcher : ICharacterMatcher
    {
        public SKTypeface? MatchCharacter(string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character) =>
            Covering(character, IsBold(weight));
    }
}
