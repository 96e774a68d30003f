namespace Talar.Client.Art;

/// <summary>What the figures on the cards have in common. The origin is the middle of the face.</summary>
static class Portrait
{
    public static readonly SKColor Hair = new(0xFF241A1E);
    public static readonly SKColor Pearl = new(0xFFFFFCF2);

    static readonly SKColor Skin = new(0xFFF8D9B8);
    static readonly SKColor Shade = new(0xFFA8653F);

    /// <summary>The moon face of the miniatures: almond eyes, arched brows and a small mouth.</summary>
    public static void Face(this Sketch sketch)
    {
        sketch.Shape("M-13 -11 C-15 4 -10 16 0 17 C10 16 15 4 13 -11 C10 -18 -10 -18 -13 -11Z", Skin);
        sketch.Mirrored(() =>
        {
            sketch.Disc(8, 6, 5, Brush.Radial(new(8, 6), 5, new SKColor(0x80EE7B6E), new SKColor(0x00EE7B6E)));
            sketch.Fill("M2.6 -0.4 Q6 -4 10.6 -1.4 Q6.6 2.2 2.6 -0.4Z", Pearl);
            sketch.Dot(6.3f, -0.9f, 1.7f, Hair);
            sketch.Line("M2.6 -0.4 Q6 -4.2 11.2 -1.5", Hair, 0.9f);
            sketch.Fill("M1.2 -4.2 Q6 -9.4 12 -4.4 Q6 -7 1.2 -4.2Z", Hair);
        });
        sketch.Line("M-1 -2 Q-0.8 3 -2.2 5.6 Q0 7.2 2 5.8", Shade, 0.7f);
        sketch.Fill("M-3.8 10.6 Q-1.6 8.6 0 9.7 Q1.6 8.6 3.8 10.6 Q0 14.2 -3.8 10.6Z", Illumination.Vermilion);
    }

    public static void Neck(this Sketch sketch) => sketch.Shape("M-5.5 10 V18 L-10 21 Q0 38 10 21 L5.5 18 V10Z", Skin);

    /// <summary>Cloth woven with small gold flowers.</summary>
    public static void Brocade(this Sketch sketch, string cut, SKColor color)
    {
        sketch.Shape(cut, color);
        sketch.Tiled(cut, 8, () =>
        {
            sketch.Fill("M0 -2 L1.4 0 L0 2 L-1.4 0Z", Palette.Gold);
            sketch.Dot(4, 4, 0.6f, Pearl);
        });
    }

    /// <summary>A forearm raised from the waist, its hand closed round whatever stands at x = 36.</summary>
    public static void Hand(this Sketch sketch, SKColor sleeve)
    {
        sketch.Shape("M17 47 Q21 36 29 30 L37 37 Q35 43 33 47Z", sleeve);
        sketch.Shape("M27 31.5 L29.5 29 L38 36.5 L36 39.5Z", Palette.Gold);
        sketch.Shape("M30 29.5 Q30 24 34 23.5 H39 Q41.5 24 41.5 28 Q41.5 34 37.5 35.5Z", Skin);
        sketch.Line("M36 26.5 H41 M36 29.2 H41.3 M36 31.9 H40.6", Shade, 0.6f);
    }

    /// <summary>A stone in a gold setting.</summary>
    public static void Jewel(this Sketch sketch, float x, float y, float radius, SKColor color)
    {
        sketch.Dot(x, y, radius + 1.1f, Palette.GoldDark);
        sketch.Dot(x, y, radius, color);
        sketch.Dot(x - (radius / 3), y - (radius / 3), radius / 3.5f, Pearl);
    }
}
