namespace Talar.Client.Tables;

/// <summary>Emoji pictures inside chat texts: "emoji_12" is sticker 12.</summary>
static class Stickers
{
    public const string Prefix = "emoji_";

    /// <summary>The picture number of each reaction code; code 0 is no reaction.</summary>
    static readonly int[] Reactions = [200, 52, 29, 67, 68, 69, 38, 12, 56, 49, 35, 65, 10, 3];

    public static int LastReaction => Reactions.Length - 1;

    /// <summary>Null for a number that has no sticker.</summary>
    public static Drawing? get_sprite(int number) => EmojiArt.Picture(number);

    /// <summary>The picture that a whole message names, or null when it is plain text.</summary>
    public static Drawing? Of(string text) =>
        text.StartsWith(Prefix, StringComparison.Ordinal) && Numbers.TryInt(text[Prefix.Length..], out var number) ? get_sprite(number) : null;

    public static Drawing? OfReaction(int code) => get_sprite(Reactions[code]);

    /// <summary>Splits a quote that ends in a sticker into its words and that sticker's picture.</summary>
    public static (string Text, Drawing? Picture) InQuote(string quote)
    {
        var sticker = Prefix + quote[quote.AsSpan().TrimEnd("0123456789").Length..];
        return quote.EndsWith(sticker, StringComparison.Ordinal) && Of(sticker) is { } picture
            ? (quote.Replace(sticker, " ", StringComparison.Ordinal), picture)
            : (quote, null);
    }
}
