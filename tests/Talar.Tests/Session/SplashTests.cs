using SkiaSharp;
using Talar.Client.Session;
using Talar.Engine;

namespace Talar.Tests.Session;

public class SplashTests
{
    [Fact]
    public void The_start_screen_takes_over_the_wall_and_the_emblem_where_they_are()
    {
        using var player = new Lab().Launch();
        player.UntilOn("startSc");
        player.Host.Paint();
        using var splash = new SKBitmap(540, 960, isOpaque: true);
        using (var canvas = new SKCanvas(splash))
        using (var ahead = Splash.Ahead(splash.Info.Size))
        {
            ahead.Paint(canvas);
        }

        var emblem = player.Shown<Wordmark>()[0].Emblem;
        var aboveTheName = (int)player.Stage.Viewport.ToPixels.MapRect(emblem.ToCanvas.MapRect(emblem.Bounds)).Bottom * splash.Width;
        var changed = splash.Pixels.Zip(player.Host.Screen.Pixels).Take(aboveTheName).Count(pair => pair.First != pair.Second);
        Assert.True(changed == 0, $"{changed} pixels change; the layout puts the emblem at {emblem.ToCanvas.MapRect(emblem.Bounds)}.");
    }

    [Theory]
    [InlineData(540, 960, 540, 960)]
    [InlineData(540, 960, 1080, 1920)]
    [InlineData(540, 960, 960, 540)]
    public void A_picture_painted_ahead_is_shown_only_at_the_size_it_was_painted_for(int expectedWidth, int expectedHeight, int width, int height)
    {
        var ahead = Splash.Ahead(new SKSizeI(expectedWidth, expectedHeight));
        using var shown = Splash.For(new SKSizeI(width, height), ahead);
        using var painted = Splash.Ahead(new SKSizeI(width, height));

        Assert.Equal(expectedWidth == width && expectedHeight == height, ReferenceEquals(ahead, shown));
        Assert.True(Pixels(shown, width, height).SequenceEqual(Pixels(painted, width, height)));
    }

    static byte[] Pixels(PaintedAhead picture, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, isOpaque: true);
        using (var canvas = new SKCanvas(bitmap))
        {
            picture.Paint(canvas);
        }

        return bitmap.Bytes;
    }
}
