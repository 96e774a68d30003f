namespace Talar.Client.Art;

/// <summary>The gilded ornament of Persian books and tilework, drawn about the origin.</summary>
static class Illumination
{
    public static readonly SKColor Midnight = new(0xFF14295C);
    public static readonly SKColor Glaze = new(0xFF23A9A0);
    public static readonly SKColor Vermilion = new(0xFFC8323A);

    /// <summary>Gold leaf lit from the upper left, for a shape that reaches this far from the origin.</summary>
    public static SKPaint Gilt(float reach) =>
        Brush.Linear(new(-reach / 2, -reach), new(reach / 2, reach), Palette.GoldLight, Palette.Gold, Palette.GoldDark);

    /// <summary>The star-and-cross pattern: eight-pointed stars that touch at their tips.</summary>
    public static void Girih(this Quill quill, string area, float pitch, SKColor tile, SKColor line) => quill.Tiled(area, pitch, () =>
    {
        quill.Star(0, 0, pitch / 2, Brush.Fill(tile));
        quill.Star(0, 0, pitch / 2, Brush.Stroke(line, pitch / 30));
        quill.Star(0, 0, pitch / 5, Brush.Fill(line));
        quill.Dot(pitch / 2, pitch / 2, pitch / 16, line);
    });

    /// <summary>A sun medallion of radius 50, whose sixteen petals surround a field of radius 31.</summary>
    public static void Shamseh(this Quill quill, SKColor petals, SKColor field)
    {
        const string Petal = "M-6.5 -32 C-10 -41 -3 -44 0 -50 C3 -44 10 -41 6.5 -32Z";
        void Petals(SKColor color) => quill.Around(8, () =>
        {
            quill.Fill(Petal, color);
            quill.Line(Petal, Palette.Gold, 1.1f);
            quill.Fill("M0 -44 Q4 -39 0 -36.5 Q-4 -39 0 -44Z", Palette.GoldLight);
        });

        quill.At(0, 0, 0.94f, 22.5f, () => Petals(Glaze));
        Petals(petals);
        quill.Disc(0, 0, 35, Gilt(35));
        quill.Around(32, () => quill.Dot(0, -33, 0.9f, petals));
        quill.Dot(0, 0, 31, field);
    }

    /// <summary>The pendant that a carpet sets above its medallion, rising 30 from the origin.</summary>
    public static void Pendant(this Quill quill, SKColor color)
    {
        const string Bud = "M0 -3 C-5 -7 -12 -7 -11 -13 C-10 -19 -3 -19 0 -27 C3 -19 10 -19 11 -13 C12 -7 5 -7 0 -3Z";
        quill.Line("M0 2 V-29", Palette.GoldDark, 1.3f);
        quill.Fill(Bud, color);
        quill.Line(Bud, Palette.Gold, 1.2f);
        quill.Star(0, -13, 4.2f, Brush.Fill(Palette.GoldLight));
        quill.Dot(0, -29, 1.5f, Palette.GoldDark);
    }

    /// <summary>A small five-petalled flower.</summary>
    public static void Blossom(this Quill quill, float x, float y, float radius, SKColor petals, SKColor heart) => quill.At(x, y, () =>
    {
        quill.Around(5, () => quill.Dot(0, -radius * 0.6f, radius * 0.42f, petals));
        quill.Dot(0, 0, radius * 0.32f, heart);
    });
}
