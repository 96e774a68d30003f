namespace Talar.Client.Art;

/// <summary>The back of every card, laid out like a carpet: a border, a tiled field and a medallion with two pendants.</summary>
static class CardBack
{
    const string Field = "M-54 -84 H54 V84 H-54Z";

    public static void Paint(Quill quill)
    {
        quill.Box(new SKRect(-64, -94, 64, 94), 7, Brush.Fill(Palette.Ruby));
        quill.Around(2, () => quill.Beads("M-59 -89 H59 M59 -89 V89", Palette.GoldLight, 2.4f, 5.92f));
        quill.Fill(Field, Illumination.Midnight);
        quill.Girih(Field, 27, new SKColor(0xFF214A96), Palette.Gold.Faded(0.7f));
        quill.Line(Field, Palette.Gold, 1.6f);
        quill.Disc(0, 0, 58, Brush.Radial(default, 58, Palette.Deep, Palette.Deep, Palette.Deep.Faded(0)));
        quill.Around(2, () => quill.At(0, -43, 1.2f, 0, () => quill.Pendant(Palette.Ruby)));
        quill.At(0, 0, 0.9f, 0, () =>
        {
            quill.Shamseh(Palette.Ruby, Illumination.Midnight);
            quill.Star(0, 0, 28, Illumination.Gilt(28));
            quill.At(0, 0, 1, 22.5f, () => quill.Star(0, 0, 20, Brush.Fill(Palette.Ruby)));
            quill.Star(0, 0, 14, Illumination.Gilt(14));
            quill.Dot(0, 0, 6, Illumination.Glaze);
        });
    }
}
