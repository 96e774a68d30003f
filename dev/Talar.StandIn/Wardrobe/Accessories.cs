/*
 * Describes as vector strokes the caps and neck items that AvatarShop sells and paints over an
 * avatar. The coordinates are those of the 100-unit square on which Faces draws its heads, so an
 * item sits right only while the head and neck there keep their place. An item's strokes are
 * painted in array order, later ones on top. AvatarShop looks an id up across its shelves and
 * takes the first match, so an id must differ from those of the avatars too.
 */
using static Talar.StandIn.Dye;
using static Talar.StandIn.Stroke;

namespace Talar.StandIn;

/// <summary>The caps and neck items. The first of each is nothing at all, and so takes the others off.</summary>
static class Accessories
{
    /// <summary>
    /// Hangs from (40, 75) and (60, 75) down to (50, 87), where the dots of nazar_bead, centred at
    /// (50, 89), cover its lowest point.
    /// </summary>
    const string Chain = "M40 75Q41 86 50 87Q59 86 60 75";
    /// <summary>
    /// An arch over the brow, from y = 37 at its ends to y = 28 in the middle. In rose_wreath the
    /// Rose and Ruby rows share this path and a pitch of 8.8, so a Ruby bead 3.6 wide lands in the
    /// centre of each Rose one 8.5 wide.
    /// </summary>
    const string Wreath = "M30 37Q50 19 70 37";

    /// <summary>
    /// Built once, and the getter must go on returning this same array: AvatarShop compares shelves
    /// by reference and uses them in dictionary keys. An item's place in it also chooses the ground
    /// of its shop picture.
    /// </summary>
    public static Item[] Caps { get; } =
    [
        new("bareheaded", 0),
        new("felt_cap", 0,
            new("M29 37Q26 12 50 12Q74 12 71 37Q50 31 29 37Z", 0xFFB98A58), new("M30 34Q50 28 70 34", Shade, 3),
            new("M36 23Q39 17 46 16", 0x44FFFFFF, 2)),
        new("velvet_hat", 80,
            new("M32 33 35 14Q43 10 50 14Q57 10 65 14L68 33Z", Ink), new("M33 29H67", Ruby, 4),
            new("M20 33Q50 29 80 33Q50 45 20 33Z", Ink)),
        new("rose_wreath", 120,
            new(Wreath, Emerald, 3), Beads(Wreath, 0xFF4DB36B, 6, 4.4f), Beads(Wreath, Rose, 8.5f, 8.8f),
            Beads(Wreath, Ruby, 3.6f, 8.8f)),
        new("qashqai_cap", 150,
            new("M34 32Q34 14 50 14Q66 14 66 32Z", 0xFFB99B6B),
            new("M30 38Q20 18 29 11Q40 14 46 34ZM70 38Q80 18 71 11Q60 14 54 34Z", 0xFFE6D2A8),
            new("M31 36Q50 30 69 36", 0xFFE6D2A8, 5)),
        new("astrakhan", 200,
            new("M29 37 33 14 65 7 71 37Q50 31 29 37Z", Ink), Beads("M35 18 63 12M34 24 66 20M33 31Q50 26 68 30", 0x33FFFFFF, 2, 4),
            Dot(50, 24, 5, Gold), Dot(50, 24, 2.6f, Emerald)),
        new("turban", 300,
            new("M29 40Q16 22 36 16Q50 9 64 16Q84 22 71 40Q50 30 29 40Z", Ivory),
            new("M27 30Q46 29 62 17M73 30Q60 30 50 24M30 22Q38 22 46 15", Shade, 1.5f),
            new("M50 25Q43 10 58 3Q57 15 50 25Z", Turquoise), Dot(50, 27, 4.6f, Gold), Dot(50, 27, 2.6f, Ruby)),
        new("persepolis_crown", 500,
            new("M31 36 27 14Q50 8 73 14L69 36Q50 31 31 36Z", Gold),
            new("M34 15l2 16M42 13l1 17M50 13V29M58 13l-1 17M66 15l-2 16", Brass, 1.6f),
            new("M32 34Q50 29 68 34", Lapis, 5), Beads("M32 34Q50 29 68 34", Ivory, 2, 4.5f)),
        new("kiani_crown", 1500,
            new("M32 32Q28 11 50 10Q72 11 68 32Z", Ruby), Beads("M34 22Q36 11 50 11Q64 11 67 24", Ivory, 2.4f, 3.4f),
            new("M30 37 26 19 38 27 50 15 62 27 74 19 70 37Q50 32 30 37Z", Gold), Beads("M32 35Q50 30 69 35", Ivory, 2.4f, 3.6f),
            Dot(50, 25, 3, Emerald), Dot(50, 7, 3, Gold), new("M26 19h.01M74 19h.01", Turquoise, 4)),
    ];

    /// <summary>
    /// Dots with a shared centre go from large to small, since a later one covers what lies under
    /// it: the radii 6, 4, 2.7 and 1.3 of nazar_bead leave three rings around an Ink core.
    /// </summary>
    public static Item[] Necks { get; } =
    [
        new("open_collar", 0),
        new("nazar_bead", 0,
            new(Chain, Brass, 1.2f), Dot(50, 89, 6, 0xFF1E4FD8), Dot(50, 89, 4, Ivory), Dot(50, 89, 2.7f, Turquoise),
            Dot(50, 89, 1.3f, Ink)),
        new("bow_tie", 60,
            new("M50 82 37 75V89ZM50 82 63 75V89Z", Ruby), new("M41 81h.01M41 85h.01M59 81h.01M59 85h.01", Ivory, 1.8f),
            Dot(50, 82, 3, Rose)),
        new("turquoise_pendant", 100,
            new(Chain, Silver, 1.4f), new("M50 82Q63 94 50 98Q37 94 50 82Z", Silver), new("M50 85Q59 93 50 96Q41 93 50 85Z", Turquoise)),
        new("termeh_scarf", 150,
            new("M39 76Q50 86 61 76M57 81 61 98", Ruby, 9), Beads("M39 76Q50 86 61 76M58 86 61 98", Gold, 3.6f, 5),
            Beads("M39 76Q50 86 61 76M58 86 61 98", Emerald, 1.6f, 5)),
        new("pearls", 250, Beads(Chain, Ivory, 3.4f, 3.5f), Beads("M36 77Q38 93 50 93Q62 93 64 76", Ivory, 3.8f, 4)),
        new("coin_necklace", 350,
            new("M37 77Q50 92 63 77", Brass, 1.4f), Beads("M35 81Q50 98 66 80", Gold, 6.4f, 7.2f),
            Beads("M35 81Q50 98 66 80", Brass, 2.4f, 7.2f)),
        new("champion_medal", 500,
            new("M40 76 50 88 60 76", Emerald, 5), new("M40 76 50 88 60 76", Ivory, 1.6f), Dot(50, 91, 7, Gold),
            new("M50 86l4 5-4 5-4-5Z", Brass)),
        new("royal_collar", 1200,
            new("M40 75Q50 88 60 75L72 80Q50 111 28 80Z", Gold), Beads("M34 80Q50 99 67 79", Ruby, 4, 8.2f),
            Beads("M40 77Q50 89 60 77", Turquoise, 2, 3),
            Dot(50, 91, 3.6f, Emerald)),
    ];
}
