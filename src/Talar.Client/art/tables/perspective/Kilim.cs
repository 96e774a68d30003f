/*
 * Spreads a rug over a plank border: ground, end stripes, corner and centre diamonds, then the
 * indigo border. Diamonds supplies the stepped figures at three sizes, and Stripe the toothed
 * bars. The weave comes last, from the rug's edge inwards, so its texture lies over the coloured
 * shapes but not over the planks.
 */
using static Talar.Engine.Brush;

namespace Talar.Client.Art.Tables;

/// <summary>A nomad's kilim of stepped diamonds, spread on a plank table.</summary>
static class Kilim
{
    static readonly SKColor Rust = 0xFFB24A22;
    static readonly SKColor Madder = 0xFF7A281B;
    /// <summary>
    /// A colour here, unlike the Faded method that other tables call on colours.
    /// </summary>
    static readonly SKColor Faded = 0xFF93361E;
    static readonly SKColor Ochre = 0xFFDDA23E;
    static readonly SKColor Indigo = 0xFF1F3550;
    static readonly SKColor Wool = 0xFFEADBB8;
    static readonly SKColor Sage = 0xFF4E7A62;

    public static void Paint(TableTop top)
    {
        var sketch = top.Sketch;
        top.Band(0, 28, Fill(0xFF7C4A26), top.Wood());
        top.Field(26, Fill(Rust));
        // The half turn copies the stripes to the other end and, with the mirroring, puts a
        // diamond in four corners.
        sketch.Around(2, () =>
        {
            Stripe(sketch, -520, Sage, Wool);
            Stripe(sketch, -448, Ochre, Rust);
            sketch.Mirrored(() => sketch.At(222, -300, () => Diamonds(sketch, 10, (5, Wool), (4, Sage), (2, Ochre))));
        });
        Diamonds(sketch, 15, (20, Indigo), (18, Ochre), (17, Sage), (15, Madder), (10, Faded), (8, Madder), (4, Faded), (2, Madder));
        top.Band(26, 88, Fill(Indigo));
        top.Lines(Ochre, 5, 28, 86);
        top.Along(57, 48, i => Diamonds(sketch, 7, (3, i % 2 == 0 ? Wool : Rust), (1, i % 2 == 0 ? Rust : Ochre)));
        top.Field(26, top.Weave());
    }

    static void Stripe(Sketch sketch, float y, SKColor ground, SKColor teeth) => sketch.At(0, y, () =>
    {
        sketch.Path("M-315-22H315V22H-315Z", Fill(ground), Stroke(Indigo, 7));
        // Fifteen teeth, 42 wide, run from -315 to 315 and so fill the bar exactly.
        for (var x = -294; x <= 294; x += 42)
        {
            sketch.At(x, 0, () => sketch.Path("M-21 4 0-15 21 4V15L0-4-21 15Z", Fill(teeth)));
        }
    });

    /// <summary>Diamonds one inside another. A loom makes no slanting line, so their sides are steps.</summary>
    static void Diamonds(Sketch sketch, float step, params ReadOnlySpan<(int Steps, SKColor Color)> rings)
    {
        // Rings are filled solid, one over another, so they have to be listed from largest to
        // smallest.
        foreach (var (steps, color) in rings)
        {
            using var diamond = new SKPathBuilder();
            for (var i = 0; i < steps; i++)
            {
                // As i grows the rectangle gets wider and lower, and their union is the staircase.
                // Two steps of 10 give half sizes 5.25 by 20.25 and 15.75 by 6.75.
                var (x, y) = ((i + 0.5f) * step * 1.05f, (steps - i - 0.5f) * step * 1.35f);
                diamond.AddRect(new SKRect(-x, -y, x, y));
            }

            sketch.Layers(diamond.Detach(), Fill(color));
        }
    }
}
