using System.Collections.Concurrent;

namespace Talar.Client.Art;

/// <summary>Emoji as pictures, 100 by 100, from the system's colour emoji font.</summary>
static class EmojiArt
{
    public const int Count = 69;

    // Players exchange these by number, so the order is fixed. The card tables offer only the first fourteen.
    static readonly string[] Numbered =
    [
        "😀", "😎", "😂", "😉", "😍", "🤔", "😜", "😭", "😱", "😡",
        "😴", "👏", "🌹", "💪", "😊", "😁", "😅", "🤣", "😇", "🙂",
        "🙃", "😘", "😋", "🤗", "🤩", "🥳", "😏", "😒", "👍", "🙄",
        "😬", "😐", "🤐", "🤫", "😢", "😔", "🥺", "😮", "😳", "🤯",
        "😤", "😈", "🤑", "🤓", "🥱", "🤒", "🥶", "🤦", "🙏", "👋",
        "👌", "❤", "💔", "🤝", "👑", "🎉", "🏆", "🎲", "🍀", "☕",
        "🍉", "🎁", "⏰", "👀", "💯", "🌙", "👎", "🔥", "🥰",
    ];

    static readonly ConcurrentDictionary<string, Drawing> Pictures = new();

    public static Drawing? Picture(int number) => number is >= 1 and <= Count ? Of(Numbered[number - 1]) : null;

    /// <summary>The picture of an emoji that is a single code point.</summary>
    public static Drawing Of(string emoji) =>
        Pictures.GetOrAdd(emoji, static key => new Drawing(100, 100, canvas => Paint(canvas, char.ConvertToUtf32(key, 0))));

    static void Paint(SKCanvas canvas, int codePoint)
    {
        using var font = new SKFont(Fonts.Covering(codePoint, bold: false) ?? SKTypeface.Default, 80);
        using var paint = Brush.Fill(Palette.Gold);
        var text = char.ConvertFromUtf32(codePoint);
        font.MeasureText(text, out var bounds);
        canvas.DrawText(text, 50 - bounds.MidX, 50 - bounds.MidY, SKTextAlign.Left, font, paint);
    }
}
