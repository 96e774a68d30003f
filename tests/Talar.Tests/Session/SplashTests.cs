using SkiaSharp;
using Talar.Client.Session;

namespace Talar.Tests.Session;

public class SplashTests
{
    [Fact]
    public void The_start_screen_takes_over_without_moving_the_emblem_or_the_wall()
    {
        using var player = new Lab().Launch();
        player.UntilOn("startSc");
        player.Host.Paint();
        using var splash = new SKBitmap(540, 960, isOpaque: true);
        using var canvas = new SKCanvas(splash);

        Splash.Paint(canvas, splash.Info.Size);

        var emblem = player.Shown<Wordmark>()[0].Emblem;
        var aboveTheName = (int)player.Stage.Viewport.ToPixels.MapRect(emblem.ToCanvas.MapRect(emblem.Bounds)).Bottom * splash.Width;
        var changed = splash.Pixels.Zip(player.Host.Screen.Pixels).Take(aboveTheName).Count(pair => Math.Abs(pair.First.Red - pair.Second.Red) > 24);
        Assert.True(changed < 100, $"{changed} pixels change; the layout puts the emblem at {emblem.ToCanvas.MapRect(emblem.Bounds)}.");
    }

    [Theory]
    [InlineData(540, 960, 540, 960)]
    [InlineData(540, 960, 1080, 1920)]
    [InlineData(540, 960, 960, 540)]
    public void A_picture_painted_ahead_is_shown_only_at_the_size_it_was_painted_for(int expectedWidth, int expectedHeight, int width, int height)
    {
        using var ahead = Splash.Ahead(new SKSizeI(expectedWidth, expectedHeight));
        using var shown = new SKBitmap(width, height, isOpaque: true);
        using var painted = new SKBitmap(width, height, isOpaque: true);
        using (var canvas = new SKCanvas(shown))
        {
            Splash.Paint(canvas, shown.Info.Size, ahead);
        }

        using (var canvas = new SKCanvas(painted))
        {
            Splash.Paint(canvas, painted.Info.Size);
        }

        Assert.True(shown.GetPixelSpan().SequenceEqual(painted.GetPixelSpan()));
    }
}
