/*
 * Paints the queen from the waist up with the middle of the face at the origin, working from back
 * to front. Veil and long hair lie behind the dress, neck and face; the fringe, side locks and
 * earrings come after the face, and the diadem over them. The flower is painted before the hand,
 * which closes over its stem near x = 36.
 */
namespace Talar.Client.Art;

/// <summary>The bibi: a veil over long hair, a diadem, pearls and a flower.</summary>
static class Queen
{
    static readonly SKColor Leaf = new(0xFF2F8F4E);

    public static void Paint(Sketch sketch, Suit suit)
    {
        var costume = suit.Costume;
        sketch.Shape("M0 -23 C20 -23 22 -6 24 6 C26 20 38 30 44 47 H-44 C-38 30 -26 20 -24 6 C-22 -6 -20 -23 0 -23Z", Portrait.Pearl);
        sketch.Mirrored(() => sketch.Beads("M18 -10 C21 0 21 8 24 15 C28 25 36 32 41 47", costume.Robe, 1.5f, 3.2f));
        // The ends of this hair, at y = 24, are covered by the dress painted next.
        sketch.Fill("M0 -20 C22 -20 17 6 20 24 H-20 C-17 6 -22 -20 0 -20Z", Portrait.Hair);
        sketch.Brocade("M-35 47 C-33 28 -26 23 -9 19.5 H9 C26 23 33 28 35 47Z", costume.Robe);
        sketch.Shape("M-12 20 H12 Q13 36 7 47 H-7 Q-13 36 -12 20Z", costume.Lining);
        sketch.Neck();
        sketch.Beads("M-6 19 Q0 26 6.5 18.5", Palette.GoldDark, 1.8f, 2.1f);
        sketch.Beads("M-10 22 Q0 39 10.4 21.5", Portrait.Pearl, 2.2f, 2.6f);
        sketch.Face();
        sketch.Mirrored(() =>
        {
            // This trim follows the edge of the front panel painted above, so the two curves must
            // change together.
            sketch.Line("M12 20.5 Q13 36 7 47", Palette.Gold, 2);
            // Each half of the fringe starts at x = 0, and the mirror makes the parting.
            sketch.Fill("M0 -13 Q5 -7.5 12.5 -6.5 Q14 0 13 7 Q20 -8 12 -17 L0 -19Z", Portrait.Hair);
            sketch.Fill("M14 12 C12 22 19 26 15 34 Q14 39 19 40 Q17 37 20 33 C24 26 19 20 19.5 12Z", Portrait.Hair);
            sketch.Line("M14.5 5 V10", Palette.Gold, 0.9f);
            sketch.Jewel(14.5f, 11, 1.3f, Illumination.Glaze);
        });
        Diadem(sketch, costume);
        Flower(sketch, suit);
        sketch.Hand(costume.Lining);
    }

    static void Diadem(Sketch sketch, Costume costume)
    {
        sketch.Shape("M-16 -11 Q-20 -17 -18 -23 Q-13 -22 -11.5 -19.5 Q-12 -26 -8.5 -28 Q-6 -26 -5.5 -24 Q-7 -30 0 -36 " +
            "Q7 -30 5.5 -24 Q6 -26 8.5 -28 Q12 -26 11.5 -19.5 Q13 -22 18 -23 Q20 -17 16 -11 Q0 -21 -16 -11Z", Palette.Gold);
        // The path ends at 16, not 15, to leave room for the last bead: twelve steps of 2.62 from
        // the left end stop near x = 14.8, opposite the first.
        sketch.Beads("M-15 -11.5 Q0 -20.5 16 -11", Portrait.Pearl, 2.2f, 2.62f);
        sketch.Shape("M0 -31 Q5.5 -24 0 -20 Q-5.5 -24 0 -31Z", costume.Robe);
        // Hangs below the diadem, whose lower edge is at y = -16 here, and covers the point where
        // the fringe parts at -13.
        sketch.Jewel(0, -11.5f, 1.1f, Illumination.Vermilion);
        sketch.Mirrored(() => sketch.Jewel(8.4f, -21.5f, 1.2f, costume.Lining));
    }

    static void Flower(Sketch sketch, Suit suit)
    {
        sketch.Line("M36 38 Q34 12 38 -12", Leaf, 1.5f);
        sketch.Shape("M35.6 16 Q37 5 47 2 Q46 13 35.6 16Z M36 6 Q28 3 27.5 -6 Q35 -3 36 6Z", Leaf);
        // The origin moves to the middle of the blossom, 7 above the stem's end at y = -12, so
        // petals turn about it and hide that end.
        sketch.At(38, -19, () =>
        {
            if (suit.IsRed)
            {
                // Five petals stand 72 degrees apart, and the three paler ones on top, 120 apart,
                // start pointing down rather than up.
                sketch.Around(5, () => sketch.Shape("M0 0 L-5.5 -5 C-7 -12 7 -12 5.5 -5Z", Illumination.Vermilion));
                sketch.Around(3, () => sketch.Shape("M0 0 L-4 2 C-5 8 5 8 4 2Z", new SKColor(0xFFF0757A)));
                sketch.Jewel(0, 0, 1.2f, Palette.GoldLight);
            }
            else
            {
                // The back petal goes first; the mirrored pair then folds over it and meets at y =
                // 8, which is -11 in the figure, just past the stem's end.
                sketch.Shape("M0 -13 Q9 -2 0 8 Q-9 -2 0 -13Z", Palette.Gold);
                sketch.Mirrored(() => sketch.Shape("M0 8 C-2 -1 3 -7 9.5 -10 C6 -3 11 8 0 8Z", suit.Costume.Lining));
            }
        });
    }
}
