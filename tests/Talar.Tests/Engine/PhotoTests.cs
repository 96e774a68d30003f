/*
 * Checks how pictures are decoded by Photo and fetched by PictureLoader. The decoding tests build
 * their input in memory with Encode, whose red top left quarter shows which way a picture was
 * turned. The fetching test runs a scripted player, swaps the answers on its wire and counts the
 * requests for one address. Fetches must be started on the scene, so its local Fetch posts them
 * there and runs the player until they complete.
 */
using SkiaSharp;
using Talar.Client.Session;

namespace Talar.Tests.Engine;

public class PhotoTests
{
    const string Address = "https://localhost/img/cache/reza.png";

    [Fact]
    public void Damaged_and_absurd_pictures_are_refused()
    {
        var png = Encode(200, 100, SKEncodedImageFormat.Png);
        // 6000 by 6000 is 36 million pixels, yet a plain black picture packs into a small PNG, so
        // a check on the byte count alone would let it through.
        using var huge = new SKBitmap(new SKImageInfo(6000, 6000, SKColorType.Gray8, SKAlphaType.Opaque));
        huge.Erase(SKColors.Black);
        using var bomb = huge.Encode(SKEncodedImageFormat.Png, 100);

        // Four inputs must give null instead of throwing: no bytes, text, a PNG cut in half and
        // the huge picture.
        Assert.All<byte[]>([[], [.. "<html>"u8], png[..(png.Length / 2)], bomb.ToArray()], bytes => Assert.Null(Photo.Decode(bytes, 320)));
    }

    [Theory]
    [InlineData(1, 100, 50, 0, 0)]
    [InlineData(2, 100, 50, 1, 0)]
    [InlineData(3, 100, 50, 1, 1)]
    [InlineData(4, 100, 50, 0, 1)]
    [InlineData(5, 50, 100, 0, 0)]
    [InlineData(6, 50, 100, 1, 0)]
    [InlineData(7, 50, 100, 1, 1)]
    [InlineData(8, 50, 100, 0, 1)]
    public void A_photo_is_scaled_down_and_turned_upright(byte orientation, int width, int height, int redColumn, int redRow)
    {
        var jpeg = Encode(800, 400, SKEncodedImageFormat.Jpeg);
        // An APP1 segment in big-endian order with a single tag, 0x0112, the orientation. Its
        // length of 34 counts itself: 2 + 6 for "Exif\0\0" + 8 for the TIFF header + 2 for the
        // entry count + 12 for the entry + 4 for the end of the directory.
        byte[] exif = [0xFF, 0xE1, 0, 34, .. "Exif\0\0MM\0*"u8, 0, 0, 0, 8, 0, 1, 0x01, 0x12, 0, 3, 0, 0, 0, 1, 0, orientation, 0, 0, 0, 0, 0, 0];

        // The segment goes right after the two bytes that start a JPEG. 800 by 400 shrinks to 100
        // by 50, and orientations 5 to 8 swap the sides to 50 by 100.
        using var upright = SKBitmap.Decode(Photo.Decode([.. jpeg[..2], .. exif, .. jpeg[2..]], maxSide: 100)!.EncodePng());

        Assert.Equal((width, height), (upright.Width, upright.Height));
        // Samples five pixels in from a corner: column 1 of width 100 gives 5 + 90 = 95. The range
        // from 200 leaves room for JPEG loss.
        Assert.InRange(upright.GetPixel(5 + (redColumn * (width - 10)), 5 + (redRow * (height - 10))).Red, 200, 255);
    }

    [Fact]
    public void An_address_is_fetched_once_unless_it_failed_or_is_known_to_have_changed()
    {
        using var player = Player.Scripted("update");
        var loader = new PictureLoader(player.Scene, player.App.Https);
        player.Wire.Intercept = _ => new HttpResponseMessage { Content = new StringContent("no picture") };
        Assert.Null(Fetch(1)[0]);

        player.Wire.Intercept = null;
        Photo?[] photos = [.. Fetch(3), .. Fetch(1)];
        // Three fetches started in one action and one made later must all give the same Photo,
        // although the failed first attempt was not kept.
        Assert.NotNull(Assert.Single(photos.Distinct()));

        var fresh = Fetch(1, afresh: true)[0];
        Assert.NotSame(photos[0], fresh);
        Assert.Same(fresh, Fetch(1)[0]);
        // One request failed, one served the four fetches and one was made afresh.
        Assert.Equal(3, player.Wire.Requests.Count(request => request.Url == Address));

        Photo?[] Fetch(int times, bool afresh = false)
        {
            List<Task<Photo?>> fetches = [];
            player.Scene.Post(() => fetches.AddRange(Enumerable.Range(0, times).Select(_ => loader.Fetch(Address, afresh))));
            // The count is tested first because TrueForAll is true for an empty list, which would
            // end the wait before the posted action ran.
            player.Until(() => fetches.Count > 0 && fetches.TrueForAll(fetch => fetch.IsCompleted));
            return [.. fetches.Select(fetch => fetch.Result)];
        }
    }

    /// <summary>A black picture whose top left quarter is red.</summary>
    static byte[] Encode(int width, int height, SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Black);
        bitmap.Erase(SKColors.Red, SKRectI.Create(width / 2, height / 2));
        using var encoded = bitmap.Encode(format, 90);
        return encoded.ToArray();
    }
}
