/*
 * Paints the devices that Crests sets on its shields, as actions that lay gilded paths and small
 * accents over one another, so the order of calls decides what covers what. Crests picks one from
 * All by index, and calls Sun and Sabre directly for its war picture. Gild gives the larger shapes
 * a common gold and outline.
 */
using Talar.Client.Art.Tables;
using static Talar.Client.Art.Metal;
using static Talar.Engine.Brush;

namespace Talar.Client.Art;

/// <summary>The golden figures on a clan's shield, each about 70 units across, around the origin.</summary>
static class Charges
{
    /// <summary>
    /// Crests indexes this list with the last part of a design number and counts it in Designs, so
    /// adding, removing or moving an entry changes the arms of existing names.
    /// </summary>
    public static IReadOnlyList<Action<Sketch>> All { get; } = [Sun, Cypress, Falcon, Peak, Sabres, Crown, Moon, Spade];

    public static void Sun(Sketch sketch)
    {
        sketch.Sun(35, 12, 0.6f, Gold.Face(-35, 40), Gold.Engraving(1));
        sketch.Disc(0, 0, 16, Fill(Gold.Light), Gold.Engraving(1.2f));
        sketch.Star(0, 0, 11, Fill(Palette.Emerald));
    }

    /// <summary>A curved blade, point upwards.</summary>
    public static void Sabre(Sketch sketch, Metal blade)
    {
        sketch.Path("M-2.5 20C-5 2-4-22 7-39C3-20 3 2 2.5 20Z", blade.Turned(-6, 8), blade.Engraving(0.5f));
        sketch.Path("M-1.8 22H1.8V33H-1.8Z", Fill(Palette.Walnut), Gold.Engraving(0.5f));
        // The guard spans 19 to 22.6 and hides the gap between the blade, which ends at 20, and
        // the grip, which starts at 22.
        sketch.Path("M-8 19H8a1.8 1.8 0 0 1 0 3.6H-8a1.8 1.8 0 0 1 0-3.6Z", Gold.Face(18, 24), Gold.Engraving(0.5f));
        sketch.Disc(0, 34.5f, 2.8f, Gold.Face(31, 38), Gold.Engraving(0.5f));
    }

    static void Sabres(Sketch sketch) => sketch.Mirrored(() => sketch.At(0, 0, 1.12f, 36, () => Sabre(sketch, Gold)));

    static void Cypress(Sketch sketch)
    {
        Gild(sketch, "M-3 26H3V34H13V39H-13V34H-3Z");
        Gild(sketch, "M7-42C-10-30-21-8-19 10C-18 22-10 29 0 29C10 29 18 22 19 10C20-8 4-24 7-42Z");
        sketch.Mirrored(() => sketch.Path("M0 26V-20M0 21 11 11M0 10 10 0M0-1 7-9", Gold.Engraving(1.4f)));
    }

    static void Falcon(Sketch sketch)
    {
        sketch.Mirrored(() =>
        {
            Gild(sketch, "M4-8Q22-10 35-31Q39-17 31-10L36-10Q34 0 25 2L29 4Q23 12 4 11Z");
            sketch.Path("M10-2Q22-3 31-10M10 4Q18 5 25 2", Gold.Engraving(1));
        });
        // Tail and body follow the wings so that the body covers the roots of both. The eye is
        // outside Mirrored because the head faces one way.
        Gild(sketch, "M-4 14-15 33-6 31 0 40 6 31 15 33 4 14Z");
        Gild(sketch, "M-6-14C-10-32 8-34 9-25L15-20 6-18C11-4 9 10 0 22C-9 10-10-4-6-14Z");
        sketch.Disc(3, -24, 1.5f, Fill(Gold.Line));
    }

    static void Peak(Sketch sketch)
    {
        sketch.Star(21, -25, 9, Fill(Gold.Light));
        Gild(sketch, "M-36 24-8-26H0L14 1 20-6 36 24Z");
        // The snow shares the summit edge and ends on the slopes, so it must be reshaped together
        // with the mountain.
        sketch.Path("M-8-26H0L11-5 3-9-3-1-9-9-20-4Z", Fill(Palette.Ivory), Gold.Engraving(1));
        sketch.Path("M-22 32q5.5-5 11 0t11 0t11 0t11 0", Stroke(Gold.Body, 3));
    }

    /// <summary>
    /// The prize crown is drawn around x = 32, and 32 * 1.1 is about 35, which the shift takes back
    /// to centre it.
    /// </summary>
    static void Crown(Sketch sketch) => sketch.At(-35, -30, 1.1f, 0, () => Prizes.Crown(sketch));

    static void Moon(Sketch sketch)
    {
        Gild(sketch, "M14-28A31 31 0 1 0 27 16A25 25 0 1 1 14-28Z");
        sketch.Star(13, -4, 12, Fill(Gold.Light), Gold.Engraving(1));
    }

    static void Spade(Sketch sketch)
    {
        sketch.At(0, 0, 0.7f, 0, () => Gild(sketch, Suit.Spades.Symbol));
        sketch.Star(0, 0, 10, Fill(Palette.Ruby));
    }

    /// <summary>
    /// The gradient runs over a fixed range of heights, not over the bounds of the path, so the
    /// separate pieces of a figure are shaded as one.
    /// </summary>
    static void Gild(Sketch sketch, string path) => sketch.Path(path, Gold.Face(-40, 48), Gold.Engraving(1));
}
