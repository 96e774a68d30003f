/*
 * Paints four independent ornaments, each in fixed coordinates of its own, so the picture that
 * holds one must match its centre: (200, 200) for Burst, (60, 60) for TrumpStar, (100, 100) for
 * LevelBadge and (200, 12) for Divider. They share no state, only the tones of Gold.
 */
using static Talar.Client.Art.Metal;
using static Talar.Engine.Brush;

namespace Talar.Client.Art;

/// <summary>Gilding that frames something else: a number, a suit, a heading, a prize.</summary>
static class Flourishes
{
    public static void Burst(Sketch sketch) => sketch.At(200, 200, () =>
    {
        // The gradient starts at the origin, so a ray fades along its length whichever way Around
        // turns it.
        SKPaint Glow(float radius, float opacity) =>
            Radial(default, radius, Gold.Light.Faded(opacity), Gold.Body.Faded(opacity / 2), Gold.Body.Faded(0));

        sketch.Disc(0, 0, 150, Glow(150, 0.6f));
        sketch.Around(12, () => sketch.Path("M0 0-22-199H22Z", Glow(200, 0.7f)));
        // Twelve rays stand 30 degrees apart, and the start of 15 puts these narrower ones midway
        // between the wide ones.
        sketch.Around(12, () => sketch.Path("M0 0-7-170H7Z", Glow(170, 0.6f)), 15);
    });

    public static void TrumpStar(Sketch sketch)
    {
        sketch.Star(60, 62, 54, Soft(0x70000000, 2));
        sketch.Star(60, 60, 55, Linear(new(0, 5), new(0, 115), SKColors.White, 0xFFF0E6CE), Gold.Face(-20, 115).AsStroke(4));
        sketch.Star(60, 60, 48.5f, Stroke(Gold.Dark.Faded(0.4f), 1));

        // A faint rosette, so that the star is not blank while no trump has been named.
        sketch.At(60, 60, () => sketch.Around(8, () => sketch.Path("M0-5Q10-17 0-30Q-10-17 0-5Z", Fill(Palette.Gold.Faded(0.3f)))));
    }

    public static void LevelBadge(Sketch sketch) => sketch.At(100, 100, () =>
    {
        sketch.At(0, 0, 1, 22.5f, () =>
            sketch.Star(0, 0, 92, Radial(default, 92, Palette.Emerald, Palette.Emerald, Palette.Turquoise), Stroke(Gold.Dark, 2)));
        sketch.Star(0, 0, 97, Gold.Face(-97, 97), Gold.Engraving(1.5f));
        sketch.Star(0, 0, 87, Stroke(Gold.Line.Faded(0.6f), 1.2f));
        sketch.Around(8, () => sketch.Path("M0-80l5 7-5 7-5-7Z", Fill(Palette.Ruby)));
        // The ring's gradient is reversed, lit at the bottom while the star is lit at the top,
        // which makes the middle look sunken.
        sketch.Disc(0, 0, 59, Radial(new(0, -20), 80, Palette.PanelTop, Palette.Deep), Gold.Engraving(8), Gold.Face(70, -70).AsStroke(5));
    });

    public static void Divider(Sketch sketch)
    {
        // Only the left half is described. The star and disc lie on the axis and stay outside, or
        // they would be painted twice.
        sketch.Mirrored(200, () =>
        {
            sketch.Path("M2 12 146 10.5v3Z", Linear(new(0, 0), new(146, 0), Gold.Body.Faded(0.2f), Gold.Body));
            sketch.Path("M186 12C176 12 172 1 164 4q-4 3 1 5M186 12C176 12 172 23 164 20q-4-3 1-5", Stroke(Gold.Body, 1.6f));
            sketch.Path("M144 12l7-4.5 7 4.5-7 4.5Z", Fill(Gold.Body));
        });
        sketch.Star(200, 12, 11.5f, Gold.Face(0, 24));
        sketch.Disc(200, 12, 4, Fill(Palette.Emerald));
    }
}
