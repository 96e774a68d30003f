/*
 * Paints the scene from back to front: the board's points, a checker on either side, then two
 * tilted dice. GameArt passes Paint to its Tile, which puts the origin on the arch's sill, so the
 * scene is built upwards in negative y. Checker and Die draw about their own origin and leave
 * placing and tilting to Paint.
 */
namespace Talar.Client.Art;

/// <summary>Backgammon's emblem: a throw of six and five over the points of a board. The origin is at its foot.</summary>
static class DiceStillLife
{
    static readonly SKColor Shadow = SKColors.Black.Faded(0.55f);

    public static void Paint(Sketch sketch)
    {
        for (var i = -3; i <= 3; i++)
        {
            // The remainder of a negative odd number is -1, so the test is against 0.
            var color = i % 2 == 0 ? new SKColor(0xFFEBD3A0) : new SKColor(0xFF5A1E20);
            sketch.At(i * 38, -15, () =>
            {
                // The middle point is 172 high and the outer ones 172 - 3 * 21 = 109, lower
                // towards the sides like the arch. Invariant formatting matters because some
                // cultures write a minus sign that a path parser does not read.
                var point = FormattableString.Invariant($"M-18 0 L0 {-172 + (Math.Abs(i) * 21)} L18 0Z");
                sketch.Fill(point, color);
                sketch.Line(point, Palette.GoldDark, 1);
            });
        }

        sketch.At(-96, -46, () => Checker(sketch, Palette.Ivory, Palette.GoldDark));
        sketch.At(96, -46, () => Checker(sketch, new SKColor(0xFF2A2226), Palette.Gold));
        sketch.At(-40, -88, 1, -15, () => Die(sketch, [(-1, -1), (-1, 0), (-1, 1), (1, -1), (1, 0), (1, 1)]));
        sketch.At(42, -102, 1, 17, () => Die(sketch, [(-1, -1), (-1, 1), (0, 0), (1, -1), (1, 1)]));
    }

    static void Checker(Sketch sketch, SKColor color, SKColor inlay)
    {
        sketch.Disc(0, 4, 27, Brush.Soft(Shadow, 3));
        sketch.Dot(0, 3, 26, color.Towards(SKColors.Black, 0.4f));
        sketch.Disc(0, 0, 26, Brush.Radial(new(-9, -11), 36, color.Towards(SKColors.White, 0.2f), color));
        sketch.Disc(0, 0, 19, Brush.Stroke(inlay, 1.5f));
        sketch.Star(0, 0, 12, Brush.Fill(inlay));
    }

    static void Die(Sketch sketch, (int X, int Y)[] spots)
    {
        var face = new SKRect(-37, -37, 37, 37);
        sketch.At(0, 8, () => sketch.Box(face, 15, Brush.Soft(Shadow, 6)));
        // The darker box, 5 lower, shows beneath the face as the die's thickness.
        sketch.At(0, 5, () => sketch.Box(face, 15, Brush.Fill(new SKColor(0xFFC2B28E))));
        sketch.Box(face, 15, Brush.Vertical(face, SKColors.White, Palette.Ivory));
        foreach (var (x, y) in spots)
        {
            // Only a spot in the centre is red, so the five has one and the six has none.
            var color = (x, y) == (0, 0) ? Illumination.Vermilion : Palette.Ink;
            sketch.Disc(x * 18, y * 19, 7, Brush.Radial(new(x * 18, (y * 19) + 4), 8, color.Towards(SKColors.White, 0.25f), color));
        }
    }
}
