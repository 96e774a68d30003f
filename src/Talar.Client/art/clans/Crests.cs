/*
 * Turns a clan's name into a coat of arms by arithmetic alone, so nothing has to be stored for it.
 * Of reduces the name to a design number through DesignOf, Next splits that number into one index
 * for each list, and Draw wraps Paint in a picture. Drawings are cached by design, not by name, so
 * names that meet in one design share a picture and the cache cannot outgrow Designs. The lists
 * must stay above Designs and Blank, whose initialisers read them.
 */
using System.Collections.Concurrent;
using static Talar.Client.Art.Metal;
using static Talar.Engine.Brush;

namespace Talar.Client.Art;

/// <summary>A coat of arms for every clan, picked by its name, so that a clan looks the same on every screen.</summary>
static class Crests
{
    public const float Width = 120;
    public const float Height = 136;

    static readonly string[] Shields =
    [
        "M0-62Q24-48 52-50V4Q52 44 0 64Q-52 44-52 4V-50Q-24-48 0-62Z",
        "M0-64C12-48 52-48 52-16V20Q52 42 24 48Q8 52 0 64Q-8 52-24 48Q-52 42-52 20V-16C-52-48-12-48 0-64Z",
        "M-38-58H38Q38-44 52-44V26L0 64-52 26V-44Q-38-44-38-58Z",
    ];

    /// <summary>
    /// These reach past the shield's edge, and Paint clips them to its outline.
    /// </summary>
    static readonly string[] Divisions =
    [
        "M0-70H60V70H0Z",
        "M-60-70H0V0H-60ZM0 0H60V70H0Z",
        "M-60 50 0-6 60 50V80H-60Z",
        "M-60-70H-28L60 36V70H44L-60-46Z",
        "M-36-70h24V70h-24ZM12-70h24V70H12Z",
    ];

    static readonly SKColor[] Tinctures = [0xFFB3283A, 0xFF14937A, 0xFF2F69C4, 0xFF6D45B5, 0xFFC2621F, 0xFF1493A8, 0xFFA83474];

    /// <summary>
    /// 3 * 5 * 7 * 8 = 840 designs. A change to the length of a list shifts the arms of existing
    /// names.
    /// </summary>
    static readonly int Designs = Shields.Length * Divisions.Length * Tinctures.Length * Charges.All.Count;

    static readonly ConcurrentDictionary<int, Drawing> Drawn = new();

    /// <summary>The shield of a clan that has no name yet.</summary>
    public static Drawing Blank { get; } = Draw(Shields[0], Divisions[0], Palette.PanelTop, sketch => sketch.Star(0, 0, 28, Stroke(Gold.Body, 3)));

    /// <summary>Two crossed sabres behind a shield.</summary>
    public static Drawing War { get; } = Sketch.Of(280, 200, sketch => sketch.At(140, 100, () =>
    {
        sketch.Mirrored(() => sketch.At(0, 4, 3.5f, 52, () => Charges.Sabre(sketch, Silver)));
        sketch.At(0, 4, 1.05f, 0, () => Paint(sketch, Shields[0], Divisions[1], Tinctures[0], Charges.Sun));
    }));

    /// <summary>
    /// Arguments are evaluated from left to right, which fixes the order of the digits. "A" hashes
    /// to 65: shield 2 leaves 21, division 1 leaves 4, tincture 4 leaves 0, and charge 0 is the
    /// sun. What remains for the charge is below its count because the design is below the product
    /// of the four lengths.
    /// </summary>
    public static Drawing Of(string name) => name.Length == 0 ? Blank : Drawn.GetOrAdd(DesignOf(name), design => Draw(
        Shields[Next(ref design, Shields.Length)],
        Divisions[Next(ref design, Divisions.Length)],
        Tinctures[Next(ref design, Tinctures.Length)],
        Charges.All[design]));

    // Not string.GetHashCode, which differs from one run to the next.
    static int DesignOf(string name) => (int)(name.Aggregate(0u, (hash, letter) => (hash * 31) + letter) % Designs);

    /// <summary>
    /// Returns the remainder as the index and leaves the quotient in design for the next call.
    /// </summary>
    static int Next(ref int design, int choices)
    {
        (design, var choice) = Math.DivRem(design, choices);
        return choice;
    }

    static Drawing Draw(string shield, string division, SKColor tincture, Action<Sketch> charge) =>
        Sketch.Centred(Width, Height, sketch => Paint(sketch, shield, division, tincture, charge));

    static void Paint(Sketch sketch, string shield, string division, SKColor tincture, Action<Sketch> charge)
    {
        using var outline = SKPath.ParseSvgPathData(shield);
        sketch.Path(outline, Linear(new(0, -60), new(0, 64), tincture, tincture.Towards(Palette.Deep, 0.4f)));
        sketch.Inside(outline, () =>
        {
            sketch.Path(division, Fill(Palette.Deep.Faded(0.32f)));
            sketch.Disc(-30, -52, 70, Radial(new(-30, -52), 70, SKColors.White.Faded(0.22f), SKColors.White.Faded(0)));
        });
        // The dark stroke of 7.5 lies under the gold one of 5, which leaves a dark edge of 1.25 on
        // both sides of the rim.
        sketch.Path(shield, Gold.Engraving(7.5f), Gold.Face(-64, 70).AsStroke(5));
        sketch.At(0, 0, 0.85f, 0, () => sketch.Path(outline, Stroke(Gold.Light.Faded(0.45f), 1.2f)));
        charge(sketch);
    }
}
