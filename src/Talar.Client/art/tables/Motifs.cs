using static Talar.Engine.Brush;

namespace Talar.Client.Art.Tables;

/// <summary>The ornaments that Persian crafts share, each drawn around the origin.</summary>
static class Motifs
{
    /// <summary>A ring of round lobes: a flower when small, a medallion when large.</summary>
    public static void Lobed(this Sketch sketch, float radius, int lobes, params ReadOnlySpan<SKPaint> paints)
    {
        var dent = radius * (1 - (2.2f / lobes));
        var bulge = radius + ((radius - dent) * 0.42f);
        SKPoint On(float lobe, float reach) => Polar(lobe / lobes, reach);

        using var ring = new SKPathBuilder();
        ring.MoveTo(On(-0.5f, dent));
        for (var i = 0; i < lobes; i++)
        {
            ring.CubicTo(On(i - 0.4f, bulge), On(i + 0.4f, bulge), On(i + 0.5f, dent));
        }

        ring.Close();
        sketch.Layers(ring.Detach(), paints);
    }

    /// <summary>A star of any number of points, with its notches at <paramref name="notch"/> times the radius.</summary>
    public static void Sun(this Sketch sketch, float radius, int points, float notch, params ReadOnlySpan<SKPaint> paints)
    {
        var corners = Enumerable.Range(0, points * 2).Select(i => Polar(i / 2f / points, i % 2 == 0 ? radius : radius * notch));
        using var star = new SKPathBuilder();
        star.AddPoly([.. corners], true);
        sketch.Layers(star.Detach(), paints);
    }

    public static void Blossom(this Sketch sketch, float radius, SKColor petals, SKColor heart)
    {
        sketch.Lobed(radius, 8, Fill(petals));
        sketch.Disc(0, 0, radius * 0.42f, Fill(heart));
    }

    /// <summary>A pointed petal, 20 long at scale 1, standing <paramref name="distance"/> above the origin.</summary>
    public static void Petal(this Sketch sketch, float distance, float scale, SKPaint paint) =>
        sketch.At(0, -distance, scale, 0, () => sketch.Path("M0 0C-10-7-4-14 0-20C4-14 10-7 0 0Z", paint));

    /// <summary>The lotus palmette of carpets and tiles, about 40 across.</summary>
    public static void Palmette(this Sketch sketch, SKColor leaves, SKColor heart)
    {
        sketch.Path("M0 15C-12 19-21 11-20 2L-13 3Q-19-4-16-12L-8-8Q-7-16 0-21Q7-16 8-8L16-12Q19-4 13 3L20 2C21 11 12 19 0 15Z", Fill(leaves));
        sketch.Petal(-12, 1.15f, Fill(heart));
    }

    /// <summary>One curl of a running vine, about 50 long.</summary>
    public static void Scroll(this Sketch sketch, SKColor stem, SKColor leaves)
    {
        sketch.Path("M-25 0C-12-22-4-8 0 0S12 22 25 0M0 0C4-14 17-15 16-6q-2 5-6 1M0 0C-4 14-17 15-16 6q2-5 6-1", Stroke(stem, 1.7f));
        sketch.Path("M-12-11q4-10 14-7q-5 8-14 7ZM12 11q-4 10-14 7q5-8 14-7Z", Fill(leaves));
    }

    /// <summary>The boteh: a cypress bent by the wind, about 60 tall.</summary>
    public static void Boteh(this Sketch sketch, SKColor edge, SKColor body, SKColor heart)
    {
        const string drop = "M0 30C-24 30-25 2-12-14C-4-25 10-33 19-25Q23-19 17-16Q15-23 9-18C2-9 19 0 18 14Q16 30 0 30Z";
        sketch.Path(drop, Fill(body), Stroke(edge, 2));
        sketch.At(-1.5f, 5, 0.62f, 0, () => sketch.Path(drop, Fill(heart)));
        sketch.At(-1.5f, 13, () => sketch.Blossom(7, edge, body));
    }

    /// <summary>The point at a fraction of a turn, clockwise from the top.</summary>
    public static SKPoint Polar(float turn, float reach) => new(reach * float.SinPi(turn * 2), -reach * float.CosPi(turn * 2));
}
