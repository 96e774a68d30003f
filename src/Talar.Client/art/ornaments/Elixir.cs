/*
 * Paints a flask from back to front on a 200 by 200 picture: glow and foot, glass, liquid,
 * stopper, then the badge and sparkles. The caller's colour tints the glow, the draught, the
 * bubbles and the badge, and the caller's seal is set on the badge last but for the sparkles.
 */
using static Talar.Engine.Brush;

namespace Talar.Client.Art;

/// <summary>A rosewater flask with a glowing draught in it: the picture of a boost.</summary>
static class Elixir
{
    const string Glass = "M91 36V62C91 84 42 90 42 134C42 166 68 184 100 184C132 184 158 166 158 134C158 90 109 84 109 62V36Z";
    /// <summary>
    /// Keeps about 6 inside the glass at the sides and the bottom, so the two outlines have to
    /// change together.
    /// </summary>
    const string Draught = "M55 112Q78 102 100 112T147 114Q152 123 152 134C152 162 129 178 100 178C71 178 48 162 48 134Q48 122 55 112Z";

    public static Drawing Of(SKColor color, Drawing seal) => Sketch.Of(200, 200, sketch =>
    {
        sketch.Disc(100, 112, 88, Radial(new(100, 112), 88, color.Faded(0.7f), color.Faded(0)));
        sketch.Path("M78 180H122L130 194H70Z", Metal.Gold.Turned(70, 130));
        sketch.Path(Glass, Fill(Palette.Deep.Faded(0.45f)), Fill(0x30FFFFFF), Stroke(0xD0E6F4FF, 3));
        sketch.Path(Draught, Radial(new(84, 124), 80, color.Towards(SKColors.White, 0.4f), color, color.Towards(SKColors.Black, 0.45f)));
        sketch.Path("M57 128Q58 106 78 94", Stroke(0xB0FFFFFF, 4));
        sketch.Path("M100 2Q116 18 108 32H92Q84 18 100 2ZM84 31H116V40H84ZM88 58H112V66H88Z", Metal.Gold.Turned(84, 116));
        sketch.Disc(104, 96, 4, Fill(color));
        sketch.Disc(96, 82, 2.5f, Fill(color));
        sketch.Star(100, 144, 30, Fill(color.Towards(Palette.Deep, 0.7f)), Stroke(Palette.Gold, 2.5f));
        // The 34 by 34 square is centred on (100, 144), the centre of the star behind it.
        sketch.Picture(seal, SKRect.Create(83, 127, 34, 34));
        sketch.Sparkle(152, 66, 13, Palette.GoldLight);
        sketch.Sparkle(46, 72, 8, SKColors.White);
    });
}
