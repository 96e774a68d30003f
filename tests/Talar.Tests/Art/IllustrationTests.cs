/*
 * Checks the client's drawn pictures and its sounds as sets: which codes have a picture, that no
 * two in a set look the same, and that each sound keeps to its limits. Pictures are compared by a
 * digest of their rendered pixels, so a single differing pixel tells two apart.
 */
using System.Security.Cryptography;
using SkiaSharp;
using Talar.Client.Art;

namespace Talar.Tests.Art;

public class IllustrationTests
{
    [Fact]
    public void Only_cards_have_pictures_and_each_face_is_told_apart_by_the_corner_that_a_fan_shows()
    {
        // Each suit starts 20 codes after the last and holds 13 cards: 2 to 14, 22 to 34, 42 to 54
        // and 62 to 74.
        int[] cards = [.. Enumerable.Range(0, 4).SelectMany(suit => Enumerable.Range((suit * 20) + 2, 13)), 91, 92, 250];

        // Scans -30 to 299, so a picture for a code in the gaps or below zero fails too.
        Assert.Equal(cards, Enumerable.Range(-30, 330).Where(code => Deck.Picture(code) is not null));
        Assert.Distinct(cards.Select(code => Pixels(Deck.Picture(code)!, 34, 68)));
    }

    [Fact]
    public void Every_emoji_trump_and_game_has_a_picture_of_its_own()
    {
        Drawing?[] pictures =
        [
            .. Enumerable.Range(1, EmojiArt.Count).Select(EmojiArt.Picture),
            .. Enumerable.Range(1, 7).Select(code => Suits.OfTrump(code) ?? Suits.ModeEmblem(code)),
            .. Enumerable.Range(1, 4).Select(GameArt.Emblem),
            GameArt.Logo,
        ];

        Assert.Distinct(pictures.Select(picture => Pixels(picture!, 200, 200)));
        Assert.All([EmojiArt.Picture(0), EmojiArt.Picture(EmojiArt.Count + 1), Suits.OfTrump(0), Suits.ModeEmblem(8)], Assert.Null);
    }

    [Fact]
    public void Sounds_are_audible_unclipped_and_start_and_end_in_silence() =>
        Assert.All(typeof(Sounds).GetProperties(), property =>
        {
            // Reflection takes in each public property of Sounds, so a new one is tested without
            // being listed here.
            var samples = ((Sound)property.GetValue(null)!).Samples.ToArray();
            Assert.InRange(samples.Max(Math.Abs), 0.2f, 1);
            Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.001f);
        });

    /// <summary>A digest of the picture's top left corner.</summary>
    static string Pixels(Drawing picture, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Drawn at its full size, not scaled to the bitmap, so whatever lies beyond width and
        // height is cut off.
        picture.Draw(canvas, SKRect.Create(picture.Size));
        return Convert.ToHexString(SHA256.HashData(bitmap.GetPixelSpan()));
    }
}
