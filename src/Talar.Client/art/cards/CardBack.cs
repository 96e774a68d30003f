/*
 * Paints the face-down card about its centre, each layer covering the one before: ruby ground and
 * beads, patterned field, shaded disc, pendants and last the medallion.
 */
namespace Talar.Client.Art;

/// <summary>The back of every card, laid out like a carpet: a border, a tiled field and a medallion with two pendants.</summary>
static class CardBack
{
    const string Field = "M-54 -84 H54 V84 H-54Z";

    public static void Paint(Sketch sketch)
    {
        sketch.Box(new SKRect(-64, -94, 64, 94), 7, Brush.Fill(Palette.Ruby));
        // The path follows the top and right edges only; the half turn supplies the bottom and
        // left.
        sketch.Around(2, () => sketch.Beads("M-59 -89 H59 M59 -89 V89", Palette.GoldLight, 2.4f, 5.92f));
        sketch.Fill(Field, Illumination.Midnight);
        sketch.Girih(Field, 27, new SKColor(0xFF214A96), Palette.Gold.Faded(0.7f));
        sketch.Line(Field, Palette.Gold, 1.6f);
        sketch.Disc(0, 0, 58, Brush.Radial(default, 58, Palette.Deep, Palette.Deep, Palette.Deep.Faded(0)));
        sketch.Around(2, () => sketch.At(0, -43, 1.2f, 0, () => sketch.Pendant(Palette.Ruby)));
        sketch.At(0, 0, 0.9f, 0, () =>
        {
            sketch.Shamseh(Palette.Ruby, Illumination.Midnight);
            sketch.Star(0, 0, 28, Illumination.Gilt(28));
            // Turned by half a step, its tips point at the gilt star's notches, and at 20 they
            // stay inside those, which lie at 28 × 0.7654 = 21.4.
            sketch.At(0, 0, 1, 22.5f, () => sketch.Star(0, 0, 20, Brush.Fill(Palette.Ruby)));
            sketch.Star(0, 0, 14, Illumination.Gilt(14));
            sketch.Dot(0, 0, 6, Illumination.Glaze);
        });
    }
}
