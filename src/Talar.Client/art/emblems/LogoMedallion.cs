/*
 * Builds the medallion in layers from the outside in, so a call that is moved up or down changes
 * what is covered. The outer stars reach 198 from the origin, which just fits the 400 by 400
 * picture that GameArt makes of it.
 */
namespace Talar.Client.Art;

/// <summary>Talar's mark, about the origin: the four suits in a gilded eight-pointed star.</summary>
static class LogoMedallion
{
    public static void Paint(Sketch sketch)
    {
        // Half of the 45 degrees between two tips, so this star's points show between those of the
        // star in front.
        sketch.At(0, 0, 1, 22.5f, () =>
        {
            GiltStar(sketch, 186, 5, Illumination.Glaze.Towards(Illumination.Midnight, 0.2f));
            sketch.Around(8, () => sketch.Cinquefoil(0, -164, 8, Palette.Ivory, Palette.GoldDark));
        });
        sketch.Star(0, 2, 193, Brush.Soft(Palette.Deep.Faded(0.7f), 3));
        GiltStar(sketch, 198, 9, Illumination.Midnight);
        sketch.Star(0, 0, 181, Brush.Stroke(Palette.Gold, 1.2f));
        sketch.Around(8, () => sketch.Mirrored(() =>
        {
            sketch.Line("M0 -146 C4 -160 18 -156 17 -148 C16 -142 9 -144 11 -149 M12 -134 C20 -146 34 -138 30 -131", Palette.Gold, 1.5f);
            sketch.Fill("M0 -174 Q9 -164 0 -156Z", Palette.GoldLight);
        }));
        // The medallion's field of radius 31 grows to 89.9 here, and the disc of 90 that follows
        // covers it exactly.
        sketch.At(0, 0, 2.9f, 0, () => sketch.Shamseh(Palette.Ruby, Palette.Ivory));
        sketch.Disc(0, 0, 90, Brush.Radial(default, 90, SKColors.White, Palette.Ivory, new SKColor(0xFFEBDDB8)));
        sketch.Disc(0, 0, 90, Brush.Stroke(Palette.GoldDark, 1.5f));
        // The turn sets the pendants on the diagonals, between the suits. Their stalks start 14
        // from the centre, where the last small star hides the ends.
        sketch.At(0, 0, 1, 45, () => sketch.Around(4, () =>
        {
            sketch.Line("M0 -14 V-60", Palette.GoldDark, 1.2f);
            sketch.At(0, -58, 0.9f, 0, () => sketch.Pendant(Illumination.Glaze));
        }));
        Suit.Spades.Pip(sketch, 0, -52, 56);
        Suit.Hearts.Pip(sketch, 52, 2, 54);
        Suit.Clubs.Pip(sketch, 0, 51, 54);
        Suit.Diamonds.Pip(sketch, -52, 0, 58);
        GiltStar(sketch, 17, 5, Palette.Ruby);
    }

    /// <summary>
    /// The rim is what the smaller star on top leaves bare, so it must be less than the radius.
    /// </summary>
    static void GiltStar(Sketch sketch, float radius, float rim, SKColor field)
    {
        sketch.Star(0, 0, radius, Illumination.Gilt(radius));
        sketch.Star(0, 0, radius - rim, Brush.Fill(field));
    }
}
