using SkiaSharp;
using Talar.Client.Session;
using Talar.Engine;

namespace Talar.Tests.Session;

public class SplashTests
{
    [Fact]
    public void The_start_screen_takes_over_the_wall_and_the_emblem_where_they_are()
    {
        using var ahead = Splash.Ahead(WindowSize.Phone.Pixels);

        AssertShownAsTheStartScreen(ahead, WindowSize.Phone);
    }

    /// <summary>The picture shown is held against the start screen as a window of that size paints it.</summary>
    [Theory]
    [InlineData(540, 960, 540, 960)]
    [InlineData(540, 960, 1080, 1920)]
    [InlineData(540, 960, 960, 540)]
    public void A_picture_painted_ahead_is_shown_only_at_the_size_it_was_painted_for(int expectedWidth, int expectedHeight, int width, int height)
    {
        var ahead = Splash.Ahead(new SKSizeI(expectedWidth, expectedHeight));
        using var shown = Splash.For(new SKSizeI(width, height), ahead);

        Assert.Equal(expectedWidth == width && expectedHeight == height, ReferenceEquals(ahead, shown));
        AssertShownAsTheStartScreen(shown, new WindowSize(width, height));
    }

    /// <summary>Compares the rows down to the emblem's foot: the name below it is set in a font, which the picture has none of.</summary>
    static void AssertShownAsTheStartScreen(PaintedAhead picture, WindowSize window)
    {
        using var player = new Lab { Window = window }.Launch();
        player.UntilOn("startSc");
        player.Host.Paint();
        var screen = player.Host.Screen;
        using var shown = new SKBitmap(screen.Width, screen.Height, isOpaque: true);
        using (var canvas = new SKCanvas(shown))
        {
            picture.Paint(canvas);
        }

        var emblem = player.Shown<Wordmark>()[0].Emblem;
        var aboveTheName = (int)player.Stage.Viewport.ToPixels.MapRect(emblem.ToCanvas.MapRect(emblem.Bounds)).Bottom * screen.Width;
        var changed = shown.Pixels.Zip(screen.Pixels).Take(aboveTheName).Count(pair => pair.First != pair.Second);
        Assert.True(changed == 0 && aboveTheName > 0, $"{changed} of {aboveTheName} pixels change at {window}; the layout puts the emblem at {emblem.ToCanvas.MapRect(emblem.Bounds)}.");
    }
}
