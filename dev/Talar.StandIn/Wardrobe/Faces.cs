/*
 * Draws the avatars in layers on a 100-unit square. Bust lays down the ground, whatever belongs
 * behind the head, then shirt, neck, ears and head; an avatar adds its face, hair and ornaments
 * after that, and later strokes cover earlier ones. The shared paths and stroke arrays above the
 * list are spread into several avatars, so a change to one shows in each that uses it. Model
 * builds the plain figure on which AvatarShop displays caps and neck items.
 */
using SkiaSharp;
using static Talar.StandIn.Dye;
using static Talar.StandIn.Stroke;

namespace Talar.StandIn;

/// <summary>The avatars. All have the same head and shoulders, so that every cap and neck item fits each of them.</summary>
static class Faces
{
    /// <summary>
    /// Its lower edge is the hairline, which leaves the face open, so it can be painted after the
    /// features.
    /// </summary>
    const string ShortHair = "M30 48Q24 21 50 20Q76 21 70 48L67 38Q54 39 44 32Q40 38 33 39Z";
    const string PartedHair = "M29 53Q26 21 50 21Q74 21 71 53Q66 39 50 31Q34 39 29 53Z";
    /// <summary>
    /// Closed across the whole face, and therefore handed to Bust as something behind the head;
    /// painted later, it would hide the skin.
    /// </summary>
    const string LongHair = "M28 46Q26 20 50 20Q74 20 72 46Q73 62 80 80Q50 90 20 80Q27 62 28 46Z";
    const string Moustache = "M50 58Q44 55 40 59Q36 61 33 56Q34 66 44 63Q48 62 50 60Q52 62 56 63Q66 66 67 56Q64 61 60 59Q56 55 50 58Z";
    /// <summary>
    /// Covers the middle of the face from about y = 57 to 78, so it goes before Features and Smile,
    /// whose mouth lies between 62 and 65.
    /// </summary>
    const string Beard = "M31 50Q30 76 50 78Q70 76 69 50Q66 60 59 59Q50 55 41 59Q34 60 31 50Z";

    /// <summary>
    /// Opaque, so that the head hides the hair behind it.
    /// </summary>
    static readonly SKColor Fair = 0xFFF6CFA8, Olive = 0xFFE2AE7E, Tan = 0xFFC68B5C;

    /// <summary>
    /// Static fields are set in the order they are written: this must stay above Features, which
    /// spreads it, and the parts must stay above All. Round caps add the line's width to its
    /// length, so a pupil 1.5 long and 4.4 wide comes out 5.9 high. The steps of .01 give a cap
    /// something to sit on and so make dots.
    /// </summary>
    static readonly Stroke[] Eyes =
    [
        new("M42 49v1.5M58 49v1.5", Ink, 4.4f), new("M42.8 48.4h.01M58.8 48.4h.01", SKColors.White, 1.5f),
        new("M37 57h2M61 57h2", Rose.WithAlpha(90), 6),
    ];

    /// <summary>
    /// Adds brows and a nose to the eyes. The cat, the lion and white_div take Eyes alone and bring
    /// their own parts.
    /// </summary>
    static readonly Stroke[] Features =
        [.. Eyes, new("M37.5 44Q42 41 46 43.5M62.5 44Q58 41 54 43.5", Ink, 1.7f), new("M48 56Q50 58 52 56", 0x55000000, 1.2f)];

    static readonly Stroke Smile = new("M44.5 62Q50 68 55.5 62", 0xFF8E2A37, 1.7f);
    /// <summary>
    /// Takes the place of Smile, and adds a short lash at the outer side of each eye.
    /// </summary>
    static readonly Stroke[] Lips =
        [new("M44 62Q47 60 50 61.3Q53 60 56 62Q50 69 44 62Z", Ruby), new("M40 48l-2.5-1.5M60 48l2.5-1.5", Ink, 1.2f)];
    /// <summary>
    /// A filled nose, then the line of the mouth, for the cat and the lion.
    /// </summary>
    static readonly Stroke[] Muzzle = [new("M46.5 55h7L50 59Z", Ruby), new("M50 59v2Q46 66 43 62M50 61Q54 66 57 62", Ink, 1.2f)];

    /// <summary>
    /// AvatarShop puts the first avatar on anyone who wears none, without asking whether they own
    /// it, so that place should keep a free one. Order within an avatar matters as well:
    /// persian_cat has Turquoise discs 9 wide before Eyes, so that the pupils, 4.4 wide, lie on top
    /// of them. The shop compares this array by reference, so it must remain a single instance.
    /// </summary>
    public static Item[] All { get; } =
    [
        new("arash", 0, [.. Bust(Emerald, Ivory, Olive), .. Features, Smile, new(ShortHair, Ink)]),
        new("shirin", 0,
        [
            .. Bust(Saffron, Emerald, Fair, new Stroke(LongHair, Ink)), .. Features, .. Lips, new(PartedHair, Ink),
            Dot(30, 58, 2.2f, Gold), Dot(70, 58, 2.2f, Gold),
        ]),
        new("pahlevan", 120,
        [
            .. Bust(Ruby, Ink, Tan), .. Features, Smile, new(Moustache, Ink), new("M32 44Q31 37 34 33M68 44Q69 37 66 33", Ink, 4),
        ]),
        new("golnar", 150,
        [
            .. Bust(Lapis, Saffron, Fair, new Stroke("M25 50Q23 17 50 17Q77 17 75 50Q76 68 66 78H34Q24 68 25 50Z", Ruby)), .. Features,
            .. Lips,
            new(PartedHair, Chestnut), new("M33 72Q23 52 31 33Q50 11 69 33Q77 52 67 72Q50 82 33 72", Ruby, 8),
            Beads("M33 72Q23 52 31 33Q50 11 69 33Q77 52 67 72Q50 82 33 72", Gold, 2.6f, 6),
        ]),
        new("ostad", 200,
        [
            .. Bust(Plum, Chestnut, Olive), new(Beard, Silver), .. Features, Smile, new(ShortHair, Silver),
            new("M36 50a6 6 0 1 0 12 0a6 6 0 1 0-12 0M52 50a6 6 0 1 0 12 0a6 6 0 1 0-12 0M48 49h4", Brass, 1.3f),
        ]),
        new("darya", 250,
        [
            .. Bust(Turquoise, Plum, Tan, new Stroke(LongHair, Chestnut), Beads("M25 72Q20 22 50 23Q80 22 75 74", Chestnut, 15, 9)),
            .. Features, .. Lips,
            Beads("M33 38Q50 20 68 39", Chestnut, 11, 7), Beads("M64 33a3.5 3.5 0 1 0 7 0a3.5 3.5 0 1 0-7 0", Rose, 5, 4.4f),
            Dot(67.5f, 33, 2, Gold),
        ]),
        new("persian_cat", 400,
        [
            .. Bust(Rose, Plum, Ivory, new Stroke("M29 42 27 17 46 27ZM71 42 73 17 54 27Z", Ivory),
                Beads("M32 42Q24 68 50 68Q76 68 68 40", Ivory, 12, 6)),
            new("M32 32 31 23 38 27ZM68 32 69 23 62 27Z", Rose), new("M42 49.7h.01M58 49.7h.01", Turquoise, 9), .. Eyes, .. Muzzle,
            new("M37 59 22 56M37 62 23 65M63 59 78 56M63 62 77 65", 0x77231C24, 0.8f), new("M50 29v8M44 30l1 5M56 30l-1 5", Silver, 2),
        ]),
        new("lion", 600,
        [
            .. Bust(Lapis, Ruby, Gold, Beads("M25 48a25 25 0 1 0 50 0a25 25 0 1 0-50 0", 0xFFB5651D, 19, 11.2f),
                Dot(34, 31, 6.5f, Gold), Dot(66, 31, 6.5f, Gold)),
            Dot(34, 31, 3, Brass), Dot(66, 31, 3, Brass), new("M45 62h10", Ivory, 13), .. Eyes, .. Muzzle,
            new("M39 25Q50 17 61 25Q56 28 50 37Q44 28 39 25Z", 0xFFB5651D),
        ]),
        new("white_div", 2000,
        [
            .. Bust(Ink, Saffron, Silver, new Stroke("M35 35Q19 29 25 12Q29 24 43 27ZM65 35Q81 29 75 12Q71 24 57 27Z", Gold)), .. Eyes,
            new("M36 42 46 45M64 42 54 45", Ruby, 3), new("M40 60Q50 73 60 60Z", Ink), new("M42 60h4l-2 5ZM54 60h4l-2 5Z", SKColors.White),
            new("M44 33h.01M52 30h.01M57 36h.01M49 38h.01", Lapis, 2.6f), new("M27 57a3 3 0 1 0 6 0a3 3 0 1 0-6 0", Gold, 1.4f),
        ]),
    ];

    /// <summary>What caps and neck items are shown on.</summary>
    public static Item Model(SKColor ground) => new("model", 0, [.. Bust(ground, 0xFF101420, Olive), .. Features, Smile]);

    /// <summary>A head without features, on shoulders, before a starred ground.</summary>
    static Stroke[] Bust(SKColor ground, SKColor shirt, SKColor skin, params Stroke[] behindHead) =>
    [
        new("M0-10H100V110H0Z", ground),
        new("M50 3 64 17H83V36L97 50 83 64V83H64L50 97 36 83H17V64L3 50 17 36V17H36Z", 0x22FFFFFF),
        .. behindHead,
        new("M12 110V100Q14 79 40 76H60Q86 79 88 100V110Z", shirt),
        new("M43 64H57V77Q50 86 43 77Z", skin),
        new("M43 64H57V73Q50 78 43 73Z", Shade),
        new("M31 50v2M69 50v2", skin, 7),
        new("M31 46Q31 25 50 25Q69 25 69 46Q69 71 50 72Q31 71 31 46Z", skin),
    ];
}
