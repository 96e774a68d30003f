/*
 * Checks how nodes are placed, scaled and painted for a given display. Tests of components use
 * Carrying, which starts a scripted player on that display and opens the components in its scene.
 * Tests of painting put one node on a BareStage and read single pixels or the whole picture.
 * Layout is counted in canvas units, which the viewport's density turns into pixels.
 */
using SkiaSharp;
using Talar.Client;
using Talar.Client.Session;
using Talar.Client.Widgets;
using Talar.Tests.Engine;

namespace Talar.Tests.Session;

public class ScreenFitTests
{
    /// <summary>
    /// Both size and shape count. 1536 by 2048 has a diagonal of 2560 pixels, which is 6.4 inches
    /// at 400 dpi and passes, but about 5.7 at 450 and fails. The two displays at 100 dpi measure
    /// over 24 inches and still fail, being at least twice as long as wide.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 320, true)]
    [InlineData(1080, 2160, 100, false)]
    [InlineData(2400, 1080, 100, false)]
    [InlineData(1536, 2048, 400, true)]
    [InlineData(1536, 2048, 450, false)]
    public void Nodes_are_adjusted_on_tablets_only(int width, int height, float dpi, bool tablet)
    {
        var (moved, resized, points) = (new Box(), new Box { Offset = new(10, 10) }, new Box { Scale = new(0.8f, 0.8f) });
        using var player = Carrying(
            new Display(new(width, height), dpi, SKRectI.Create(width, height)),
            new tablet_move(moved, 40, -30),
            new ResizeforTablet(resized, new(2, 3), right_location: true),
            new pointsPanel(points));

        // With right_location the offset is multiplied by the new scale: (10, 10) times (2, 3)
        // gives (20, 30). Off a tablet each node keeps the values it was built with.
        Assert.Equal<SKPoint[]>(
            tablet ? [new(40, -30), new(2, 3), new(20, 30), new(1, 1)] : [new(0, 0), new(1, 1), new(10, 10), new(0.8f, 0.8f)],
            [moved.Offset, resized.Scale, resized.Offset, points.Scale]);
    }

    [Fact]
    public void A_share_of_the_width_comes_to_that_share_of_the_pixels()
    {
        var node = new Box();
        using var player = Carrying(new Display(new(1080, 1920), 320, SKRectI.Create(1080, 1920)), new scale(node, 50, 0.5f, pos_x: 10));
        var density = player.Stage.Viewport.Density;

        // Half of 1080 is 540, the height is 0.5 of that width, and pos_x is a percentage too: 10
        // % of 1080 is 108.
        Assert.Equal((540, 270, 108), (node.Placement.Width * density, node.Placement.Height * density, node.Offset.X * density));
    }

    [Theory, InlineData("en"), InlineData("pr")]
    public void A_screen_keeps_clear_of_cut_outs_on_the_side_where_they_are(string language)
    {
        // The safe area starts at (10, 30) and reaches the right and lower edges. The canvas is
        // 720 wide for 360 pixels, so the insets double to 20 and 60, and neither language mirrors
        // them.
        using var player = Player.Scripted("update", fresh => fresh.Host.Display = new(new(360, 640), 400, new(10, 30, 360, 640)), language);

        Assert.Equal(new SKRect(20, 60, 720, 1280), player.App.Screen!.Layers.Frame);
    }

    /// <summary>
    /// The gradient runs from black to white over a grey image. Multiply leaves grey under white,
    /// Add leaves grey under black, and Override with an offset of 0.5 gets only halfway to white,
    /// 0x80, at the right end.
    /// </summary>
    [Theory]
    [InlineData("Multiply", 0, 0xFF000000, 0xFF808080)]
    [InlineData("Add", 0, 0xFF808080, 0xFFFFFFFF)]
    [InlineData("Override", 0.5f, 0xFF000000, 0xFF808080)]
    public void A_gradient_tints_a_band_from_left_to_right(string blend, float offset, uint left, uint right)
    {
        var effect = new Gradient { BlendMode = Enum.Parse<Gradient.Blend>(blend), Offset = offset };
        using var stage = new BareStage(new SkewedImage(SKColors.Gray) { diff = 0, Effect = effect });

        Assert.Equal<SKColor>([left, right], [stage.PixelAt(0, 600), stage.PixelAt(719, 600)]);
    }

    [Fact]
    public void A_skewed_band_is_wider_at_its_foot()
    {
        using var stage = new BareStage(new SkewedImage(SKColors.White).Sized(200).At(300, 300));

        // Both columns are 130 from the centre at x 300, beyond half the width of 200, so only the
        // wider foot can reach them.
        Assert.Equal([SKColors.Black, SKColors.White, SKColors.White], [stage.PixelAt(170, 210), stage.PixelAt(170, 390), stage.PixelAt(430, 390)]);
    }

    [Fact]
    public void Shaded_text_has_its_first_colour_at_the_top()
    {
        using var stage = new BareStage(
            new UITextGradient(new(200, SKColors.White, Bold: true), SKColors.Red, SKColors.Blue) { Text = "I" }.At(360, 300));

        var (top, foot) = (stage.PixelAt(360, 240), stage.PixelAt(360, 355));
        Assert.True(top.Red > top.Blue && foot.Blue > foot.Red, $"{top} over {foot}");
    }

    [Fact]
    public void A_wrapped_right_to_left_text_keeps_its_lines_in_order()
    {
        string[] lines = ["داد داد داد", "زود زود زود", "دور"];
        var wrapped = new RtlText(Theme.Body) { Text = string.Join(' ', lines) };
        var broken = new RtlText(Theme.Body) { Text = string.Join(" \n", lines) };
        // Just wide enough for the middle line, so wrapping has to break where the second text has
        // its line ends. The space before each of those stands for the one at which the wrapped
        // text breaks.
        var width = TextLayout.Of(lines[1], Theme.Body, rightToLeft: true).Size.Width + 40;

        Assert.Equal(BareStage.Picture(broken.Wide(width)), BareStage.Picture(wrapped.Wide(width)));
    }

    static Player Carrying(Display display, params Component[] components)
    {
        // The display is set in the callback, before the player starts, so the first layout
        // already uses it.
        var player = Player.Scripted("update", fresh => fresh.Host.Display = display);
        new Carrier(components).Open(player.App, player.Scene);
        return player;
    }
}
