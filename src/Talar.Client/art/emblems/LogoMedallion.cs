namespace Talar.Client.Art;

/// <summary>Talar's mark, about the origin: the four suits in a gilded eight-pointed star.</summary>
static class LogoMedallion
{
    public static void Paint(Quill quill)
    {
        quill.At(0, 0, 1, 22.5f, () =>
        {
            GiltStar(quill, 186, 5, Illumination.Glaze.Towards(Illumination.Midnight, 0.2f));
            quill.Around(8, () => quill.Blossom(0, -164, 8, Palette.Ivory, Palette.GoldDark));
        });
        quill.Star(0, 2, 193, Brush.Soft(Palette.Deep.Faded(0.7f), 3));
        GiltStar(quill, 198, 9, Illumination.Midnight);
        quill.Star(0, 0, 181, Brush.Stroke(Palette.Gold, 1.2f));
        quill.Around(8, () => quill.Mirrored(() =>
        {
            quill.Line("M0 -146 C4 -160 18 -156 17 -148 C16 -142 9 -144 11 -149 M12 -134 C20 -146 34 -138 30 -131", Palette.Gold, 1.5f);
            quill.Fill("M0 -174 Q9 -164 0 -156Z", Palette.GoldLight);
        }));
        quill.At(0, 0, 2.9f, 0, () => quill.Shamseh(Palette.Ruby, Palette.Ivory));
        quill.Disc(0, 0, 90, Brush.Radial(default, 90, SKColors.White, Palette.Ivory, new SKColor(0xFFEBDDB8)));
        quill.Disc(0, 0, 90, Brush.Stroke(Palette.GoldDark, 1.5f));
        quill.At(0, 0, 1, 45, () => quill.Around(4, () =>
        {
            quill.Line("M0 -14 V-60", Palette.GoldDark, 1.2f);
            quill.At(0, -58, 0.9f, 0, () => quill.Pendant(Illumination.Glaze));
        }));
        Suit.Spades.Pip(quill, 0, -52, 56);
        Suit.Hearts.Pip(quill, 52, 2, 54);
        Suit.Clubs.Pip(quill, 0, 51, 54);
        Suit.Diamonds.Pip(quill, -52, 0, 58);
        GiltStar(quill, 17, 5, Palette.Ruby);
    }

    static void GiltStar(Quill quill, float radius, float rim, SKColor field)
    {
        quill.Star(0, 0, radius, Illumination.Gilt(radius));
        quill.Star(0, 0, radius - rim, Brush.Fill(field));
    }
}
