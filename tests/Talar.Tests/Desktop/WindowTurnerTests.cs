/*
 * Checks that WindowTurner fits a turned window into the display's area and later undoes the turn,
 * using one turner for both calls because the second depends on the first.
 */
using SkiaSharp;
using Talar.Desktop;

namespace Talar.Tests.Desktop;

public class WindowTurnerTests
{
    static readonly SKRectI Area = SKRectI.Create(0, 30, 1200, 1400);

    readonly WindowTurner turner = new();

    [Theory]
    [InlineData(400, 405, 720, 720, 405)]
    [InlineData(660, 540, 960, 960, 540)]
    [InlineData(0, 720, 1280, 1200, 675)]
    public void A_turned_window_stays_on_the_display_and_comes_back_to_its_place(int x, int width, int height, int across, int down)
    {
        var upright = SKRectI.Create(x, 100, width, height);

        var turned = Turn(Orientation.Landscape, upright);

        // The sides swap, then shrink together if too wide: 720 by 1280 would be 1280 across, so
        // it becomes 1200 by 720 * 1200 / 1280 = 675.
        Assert.Equal(new SKSizeI(across, down), turned.Size);
        Assert.True(Area.Contains(turned));
        Assert.Equal(upright, Turn(Orientation.Portrait, turned));
    }

    [Fact]
    public void What_the_player_does_to_the_window_is_kept()
    {
        var turned = Turn(Orientation.Landscape, SKRectI.Create(400, 100, 405, 720));
        turned.Offset(50, 70);
        Assert.Equal(SKRectI.Create(450, 170, 405, 720), Turn(Orientation.Portrait, turned));

        var wide = SKRectI.Create(20, 100, 1100, 700);
        // This window is wide already, so the landscape call leaves it and the portrait call has
        // no turn to undo.
        Assert.Equal(wide, Turn(Orientation.Landscape, wide));
        Assert.Equal(wide, Turn(Orientation.Portrait, wide));
    }

    SKRectI Turn(Orientation orientation, SKRectI window) => turner.Turn(orientation, window, Area);
}
