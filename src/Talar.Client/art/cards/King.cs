/*
 * Paints the king from the waist up with the middle of the face at the origin, to be clipped and
 * turned by CourtCard. Mantle, collar and side hair go under the face, while beard and crown go
 * over it. Red suits hold a sceptre and black ones a sword, both near x = 36, where the hand
 * painted last closes over them.
 */
namespace Talar.Client.Art;

/// <summary>The shah: a tall crown, a long beard and a jewelled mantle.</summary>
static class King
{
    public static void Paint(Sketch sketch, Suit suit)
    {
        var costume = suit.Costume;
        sketch.Brocade("M-48 47 C-47 27 -36 19 -12 14 H12 C36 19 47 27 48 47Z", costume.Robe);
        sketch.Mirrored(() =>
        {
            sketch.Shape("M10 13 L31 19.5 Q30 27 23 28 Q23 36 15 37 Q12 45 0 45 V13Z", Palette.Gold);
            sketch.Beads("M27.5 21 Q26 25 20 25.5 Q20 33 13 34 Q10 41 0 42", costume.Lining, 2.2f, 3.6f);
            sketch.Shape("M12 -13 Q21 -4 18 6 Q21 13 14 15 L8 8Z", costume.Beard);
        });
        sketch.Face();
        Beard(sketch, costume.Beard);
        Crown(sketch, costume);
        if (suit.IsRed)
        {
            Sceptre(sketch, suit);
        }
        else
        {
            Sword(sketch, costume);
        }

        sketch.Hand(costume.Lining);
    }

    static void Beard(Sketch sketch, SKColor color)
    {
        // The upper edge dips to y = 13.5 in the middle, just under the lower lip at 12.4, so the
        // mouth painted by Face stays visible.
        sketch.Shape("M-13.5 1 Q-11 9 -6 10 Q0 17 6 10 Q11 9 13.5 1 C18 16 10 29 0 35 C-10 29 -18 16 -13.5 1Z", color);
        sketch.Mirrored(() =>
        {
            // The strands are mixed from the beard's own colour, so they follow each suit's
            // costume.
            sketch.Line("M2 17 Q4 23 1.5 30 M6.5 16 Q8 21 5.5 26 M11 13 Q12 17 9.5 22", color.Towards(new SKColor(0xFF9A8F88), 0.6f), 0.6f);
            sketch.Shape("M0 7.4 Q4 6 7.5 8 Q11 9.5 14 6.5 Q12.5 12.5 7 11.3 Q3 10.5 0 9.2Z", color);
        });
    }

    static void Crown(Sketch sketch, Costume costume)
    {
        // The cloth cap is painted first and shows between the gold points; the band then covers
        // the foot of both.
        sketch.Shape("M-14 -20 C-17 -38 17 -38 14 -20Z", costume.Robe);
        sketch.Shape("M-14.5 -12 L-20.5 -31 Q-15 -27 -12 -23.5 L-9.5 -33 Q-6 -28 -4.5 -24 L0 -35.5 " +
            "L4.5 -24 Q6 -28 9.5 -33 L12 -23.5 Q15 -27 20.5 -31 L14.5 -12Z", Palette.Gold);
        sketch.Shape("M-15 -9 Q0 -13 15 -9 L16 -15 Q0 -19 -16 -15Z", costume.Lining);
        sketch.Beads("M-13 -12.4 Q0 -15.6 14 -12.2", Portrait.Pearl, 2.2f, 3.28f);
        sketch.Jewel(0, -22, 2.3f, Illumination.Vermilion);
        sketch.Jewel(0, -36, 1.2f, Portrait.Pearl);
        // These stones sit on the paired points; the middle point has its pearl above, outside the
        // mirror, so that it is not painted twice.
        sketch.Mirrored(() =>
        {
            sketch.Jewel(9.5f, -20, 1.4f, Illumination.Glaze);
            sketch.Jewel(9.5f, -33, 0.9f, Portrait.Pearl);
            sketch.Jewel(20.5f, -31, 0.9f, Portrait.Pearl);
        });
    }

    static void Sceptre(Sketch sketch, Suit suit)
    {
        sketch.Shape("M34.4 -14 H37.6 V40 H34.4Z M31.5 -9 Q36 -13 40.5 -9 Q36 -4 31.5 -9Z M33 8 H39 V11 H33Z", Palette.Gold);
        // Two stars on one centre make a dark rim, 11.5 - 9.8 = 1.7 wide at the tips.
        sketch.Star(36, -22, 11.5f, Brush.Fill(Palette.GoldDark));
        sketch.Star(36, -22, 9.8f, Brush.Fill(Palette.GoldLight));
        suit.Pip(sketch, 36, -21.7f, 12);
    }

    static void Sword(Sketch sketch, Costume costume)
    {
        // The tip at (44, -36) lands at about (52.5, -86.9) on the card, inside the frame's top
        // edge at -92. The guard painted later hides the blade's foot.
        sketch.Shape("M33 20 C31 0 33 -20 44 -36 C40 -18 38.5 0 39.5 20Z", new SKColor(0xFFF1F4F8));
        sketch.Line("M36 18 C35 2 36 -12 39.5 -24", new SKColor(0xFF8D9BB0), 0.8f);
        sketch.Shape("M27 17 Q36 21 45 17 Q47 21 43 22.5 H38 V38 H34 V22.5 H29 Q25 21 27 17Z", Palette.Gold);
        // With its setting the stone ends at y = 20.5 + 1.4 + 1.1 = 23, just above the hand, which
        // starts at 23.5 and would otherwise cover it.
        sketch.Jewel(36, 20.5f, 1.4f, costume.Lining);
    }
}
