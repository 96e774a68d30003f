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

    /// <summary>Fills a path with a motif repeated on a square grid that passes through the origin.</summary>
    public static void Tiled(this Sketch sketch, string path, float pitch, Action motif)
    {
        using var outline = SKPath.ParseSvgPathData(path);
        var area = outline.TightBounds;
        sketch.Inside(outline, () =>
        {
            for (var row = MathF.Floor(area.Top / pitch); row <= MathF.Ceiling(area.Bottom / pitch); row++)
            {
                for (var column = MathF.Floor(area.Left / pitch); column <= MathF.Ceiling(area.Right / pitch); column++)
                {
                    sketch.At(column * pitch, row * pitch, motif);
                }
            }
        });
    }

    /// <summary>The star-and-cross pattern: eight-pointed stars that touch at their tips.</summary>
    public static void Girih(this Sketch sketch, string area, float pitch, SKColor tile, SKColor line) => sketch.Tiled(area, pitch, () =>
    {
        sketch.Star(0, 0, pitch / 2, Brush.Fill(tile));
        sketch.Star(0, 0, pitch / 2, Brush.Stroke(line, pitch / 30));
        sketch.Star(0, 0, pitch / 5, Brush.Fill(line));
        sketch.Dot(pitch / 2, pitch / 2, pitch / 16, line);
    });

    /// <summary>A sun medallion of radius 50, whose sixteen petals surround a field of radius 31.</summary>
    public static void Shamseh(this Sketch sketch, SKColor petals, SKColor field)
    {
        const string Petal = "M-6.5 -32 C-10 -41 -3 -44 0 -50 C3 -44 10 -41 6.5 -32Z";
        void Petals(SKColor color) => sketch.Around(8, () =>
        {
            sketch.Fill(Petal, color);
            sketch.Line(Petal, Palette.Gold, 1.1f);
            sketch.Fill("M0 -44 Q4 -39 0 -36.5 Q-4 -39 0 -44Z", Palette.GoldLight);
        });

        sketch.At(0, 0, 0.94f, 22.5f, () => Petals(Glaze));
        Petals(petals);
        sketch.Disc(0, 0, 35, Gilt(35));
        sketch.Around(32, () => sketch.Dot(0, -33, 0.9f, petals));
        sketch.Dot(0, 0, 31, field);
    }

    /// <summary>The pendant that a carpet sets above its medallion, rising 30 from the origin.</summary>
    public static void Pendant(this Sketch sketch, SKColor color)
    {
        const string Bud = "M0 -3 C-5 -7 -12 -7 -11 -13 C-10 -19 -3 -19 0 -27 C3 -19 10 -19 11 -13 C12 -7 5 -7 0 -3Z";
        sketch.Line("M0 2 V-29", Palette.GoldDark, 1.3f);
        sketch.Fill(Bud, color);
        sketch.Line(Bud, Palette.Gold, 1.2f);
        sketch.Star(0, -13, 4.2f, Brush.Fill(Palette.GoldLight));
        sketch.Dot(0, -29, 1.5f, Palette.GoldDark);
    }

    /// <summary>A small five-petalled flower.</summary>
    public static void Cinquefoil(this Sketch sketch, float x, float y, float radius, SKColor petals, SKColor heart) => sketch.At(x, y, () =>
    {
        sketch.Around(5, () => sketch.Dot(0, -radius * 0.6f, radius * 0.42f, petals));
        sketch.Dot(0, 0, radius * 0.32f, heart);
    });
}
