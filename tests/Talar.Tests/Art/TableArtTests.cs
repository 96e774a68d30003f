/*
 * Checks that exactly the listed table numbers have a picture, and that the pictures differ
 * clearly at thumbnail size. Each is rendered once to 72 x 94 pixels and then compared with the
 * others pixel by pixel.
 */
using SkiaSharp;
using Talar.Client.Art;

namespace Talar.Tests.Art;

public class TableArtTests
{
    [Fact]
    public void Thirteen_numbers_have_a_table_and_no_two_look_alike_even_as_thumbnails()
    {
        int[] numbers = [.. TableArt.Perspective, .. TableArt.Flat];
        Assert.Equal([0, 1, 2, 3, 4, 5, 10, 11, 12, 13, 14, 15, 16], numbers);
        Assert.Equal(numbers, Enumerable.Range(-1, 30).Where(number => TableArt.Picture(number) is not null));

        var thumbnails = numbers.ToDictionary(number => number, Thumbnail);
        // Each pair is compared once, by the mean distance of its pixels; 765 is the most
        // possible, 3 channels of 255.
        Assert.All(numbers, number => Assert.All(numbers.Where(other => other > number), other =>
            Assert.InRange(thumbnails[number].Zip(thumbnails[other], Distance).Average(), 30, 765)));
    }

    static SKColor[] Thumbnail(int number)
    {
        using var bitmap = new SKBitmap(72, 94);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        TableArt.Picture(number)!.Draw(canvas, SKRect.Create(72, 94));

        // The bottom left corner must stay transparent and the centre be opaque.
        Assert.Equal(0, bitmap.GetPixel(0, 93).Alpha);
        Assert.Equal(255, bitmap.GetPixel(36, 47).Alpha);
        return bitmap.Pixels;
    }

    static int Distance(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
}
