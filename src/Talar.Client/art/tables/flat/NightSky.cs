/*
 * Paints from the back forwards: cloth, stars, astrolabe, then the rim, laid over the cloth's
 * edge. Stars and Astrolabe work in coordinates centred on the table, with negative y upwards. The
 * scatter comes from a seeded generator, so the sky is the same from run to run.
 */
using static Talar.Engine.Brush;

namespace Talar.Client.Art.Tables;

/// <summary>Midnight velvet, sewn with constellations around an astrolabe, in a graduated silver rim.</summary>
static class NightSky
{
    /// <summary>
    /// DrawPoints joins consecutive points but does not close a figure, so a closed one repeats a
    /// point: the third ends on its start, (-250, -110).
    /// </summary>
    static readonly SKPoint[][] Constellations =
    [
        [new(-150, -262), new(-104, -292), new(-62, -286), new(-16, -280), new(8, -246), new(76, -262), new(72, -312), new(-16, -280)],
        [new(130, -290), new(150, -236), new(186, -240), new(196, -190), new(246, -186)],
        [new(-250, -110), new(-236, -176), new(-190, -200), new(-204, -146), new(-250, -110)],
        [new(-226, 150), new(-204, 214), new(-160, 226), new(-140, 280), new(-86, 304), new(-60, 266)],
        [new(70, 310), new(112, 250), new(170, 262), new(222, 196), new(176, 186), new(112, 250)],
    ];

    public static void Paint(TableTop top)
    {
        var sketch = top.Sketch;
        top.Field(34, top.Lamp(0xFF4A3596, 0xFF2A1C66, 0xFF0F0A30), top.Nap());
        Stars(sketch);
        Astrolabe(sketch);
        top.Recess(38);
        top.Band(0, 38, Fill(0xFF171638));
        top.Inlay(Metal.Silver, 6, 3, 36);
        top.Along(20, 10.5f, i => sketch.Path(i % 4 == 0 ? "M0-8V13" : "M0 6V13", Stroke(Metal.Silver.Dark, 1.4f)));
    }

    static void Stars(Sketch sketch)
    {
        // Scatter and sparkles share this generator, so another star count or an extra draw
        // changes the sizes that follow.
        var random = new Random(8);
        for (var i = 0; i < 260; i++)
        {
            var at = Motifs.Polar(random.NextSingle(), random.Between(120, 300));
            sketch.Disc(at.X, at.Y * 1.32f, random.Between(0.6f, 1.9f), Fill(Palette.Ivory.Faded(random.Between(0.25f, 0.9f))));
        }

        using var thread = Stroke(Palette.GoldLight.Faded(0.45f), 1.2f);
        foreach (var stars in Constellations)
        {
            sketch.Canvas.DrawPoints(SKPointMode.Polygon, stars, thread);
            // Without Distinct a repeated point such as (-16, -280) would get two glows and two
            // sparkles.
            foreach (var star in stars.Distinct())
            {
                sketch.Disc(star.X, star.Y, 13, Radial(star, 13, 0x60FFE9B0, 0x00FFE9B0));
                sketch.Sparkle(star.X, star.Y, random.Between(7, 12), Palette.GoldLight);
            }
        }
    }

    static void Astrolabe(Sketch sketch)
    {
        var brass = Palette.Gold.Faded(0.45f);
        // A stroke of 26 centred on 183 spans 170 to 196, the space between the two brass circles.
        sketch.Disc(0, 0, 183, Stroke(0x30080420, 26));
        sketch.Disc(0, 0, 196, Stroke(brass, 2));
        sketch.Disc(0, 0, 170, Stroke(brass, 1.2f));
        sketch.Around(72, () => sketch.Path("M0-170v-7", Stroke(brass, 1)));
        sketch.Around(12, () => sketch.Star(0, -185, 7, Fill(brass)));
        // 62 + 108 = 170, so these circles touch the inner brass circle from within.
        sketch.Around(6, () => sketch.Disc(0, -62, 108, Stroke(brass.Faded(0.35f), 1)));
        sketch.Path("M14-38A40 40 0 1 0 38 14A31 31 0 1 1 14-38Z", Fill(brass));
    }
}
