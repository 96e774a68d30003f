/*
 * Paints the jack from the waist up with the middle of the face at the origin; CourtCard runs
 * Paint once for each of the two heads. Clothes and neck go down first, then the suit's colour
 * picks Page or Lancer, which adds the face, the headgear and the thing held. Both stand that
 * thing at x = 36, because the hand painted last closes there.
 */
namespace Talar.Client.Art;

/// <summary>The sarbaz: a turbaned page with a lute in the red suits, a helmeted lancer in the black.</summary>
static class Jack
{
    static readonly SKColor Steel = new(0xFFCBD4E0);
    static readonly SKColor DarkSteel = new(0xFF66748C);

    public static void Paint(Sketch sketch, Suit suit)
    {
        var costume = suit.Costume;
        // The hem must pass the card's middle line, where CourtCard clips the figure: y = 47 lands
        // at 47 × 1.08 - 48 = 2.8, so no gap shows.
        sketch.Brocade("M-41 47 C-40 27 -30 22 -9 18 H9 C30 22 40 27 41 47Z", costume.Lining);
        sketch.Shape("M-25 47 Q-22 32 -26 22.5 L-9 18 H9 L26 22.5 Q22 32 25 47Z", costume.Robe);
        // The neck covers the robe's collar and the gold strips then cross the neck, so these
        // steps keep their order.
        sketch.Neck();
        sketch.Shape("M-7 17 L14 42 L9 45 L-12 20Z", Palette.Gold);
        sketch.Shape("M7 17 L-18 47 H-11 L12 20Z", Palette.Gold);
        sketch.Beads("M9 19.5 L-14 47", costume.Robe, 1.6f, 4);
        if (suit.IsRed)
        {
            Page(sketch, costume);
        }
        else
        {
            Lancer(sketch, costume);
        }

        sketch.Hand(costume.Robe);
    }

    static void Page(Sketch sketch, Costume costume)
    {
        sketch.Mirrored(() => sketch.Fill("M12 -10 Q19 -2 16.5 6 Q16 10 20 10 Q14 16 10 8Z", Portrait.Hair));
        sketch.Face();
        // The foot of this peak, at y = -24, disappears under the turban, which rises to -30 and
        // is painted next.
        sketch.Shape("M-4 -24 L-2 -38 H2 L4 -24Z", costume.Robe);
        sketch.Shape("M-14 -5 C-27 -12 -20 -30 0 -30 C20 -30 27 -12 14 -5 Q8 -10 0 -13 Q-8 -10 -14 -5Z", Portrait.Pearl);
        sketch.Line("M0 -13 Q8 -22 15 -25 M5 -11 Q13 -17 19.5 -19 M10 -8 Q16 -11 20 -14", costume.Robe, 1.2f);
        sketch.Line("M0 -13 Q-10 -16 -20 -14 M4 -17.5 Q-8 -23 -18.5 -20.5 M9 -22 Q-2 -28 -13 -26.5", Palette.GoldDark, 1.1f);
        sketch.Shape("M0 -18 C-2 -30 -12 -39 -26 -34 C-19 -33 -20 -30 -15 -30 C-12 -25 -6 -25 0 -18Z", costume.Lining);
        sketch.Jewel(0, -17.5f, 2.2f, costume.Robe);

        sketch.Shape("M34.2 -26 H37.8 V6 H34.2Z M33 -36 H39 V-26 H33Z", Palette.Walnut);
        sketch.Shape("M36 -3 C38 4 46 8 46 16 C46 28 26 28 26 16 C26 8 34 4 36 -3Z", new SKColor(0xFFD49548));
        sketch.Star(36, 13, 3.4f, Brush.Fill(Portrait.Hair));
        sketch.Line("M30 -33 H42 M30 -29 H42 M32.5 20 H39.5", Portrait.Hair, 1.2f);
        sketch.Line("M35.2 -30 V20 M36.8 -30 V20", Portrait.Pearl, 0.4f);
    }

    static void Lancer(Sketch sketch, Costume costume)
    {
        sketch.Mirrored(() =>
        {
            const string Mail = "M10 -12 H16 Q18 6 24 19 Q16 23 8 18Z";
            sketch.Shape(Mail, DarkSteel);
            sketch.Tiled(Mail, 3, () => sketch.Dot(0, 0, 0.9f, Steel));
        });
        sketch.Face();
        sketch.Mirrored(() => sketch.Fill("M0 7.6 Q4 6.6 6.5 8 Q9 8.6 10.5 6.5 Q9 11 5.5 9.8 Q2.5 9 0 8.8Z", Portrait.Hair));
        // The plume goes before the helmet, which hides its root at (0, -31).
        sketch.Shape("M0 -31 C-5 -41 -20 -40 -26 -26 C-20 -31 -18 -28 -15 -31 C-10 -34 -6 -31 0 -31Z", costume.Lining);
        sketch.Shape("M-16 -11 C-17 -25 -4 -26 0 -37 C4 -26 17 -25 16 -11Z", Steel);
        sketch.Mirrored(() => sketch.Line("M0 -33 Q3 -24 3.5 -13 M2 -29 Q11 -22 10.5 -13", DarkSteel, 0.6f));
        sketch.Shape("M-16.5 -8 Q0 -12 16.5 -8 V-13.5 Q0 -17.5 -16.5 -13.5Z", Palette.Gold);
        // Counted from the left end, a pitch of 3.55 puts the ninth bead near x = 14, opposite the
        // first; the path runs on to 15 to leave room for it.
        sketch.Beads("M-14 -11.2 Q0 -14.4 15 -11", costume.Robe, 1.7f, 3.55f);
        sketch.Jewel(0, -14, 2.2f, costume.Lining);

        sketch.Shape("M34.7 -20 H37.3 V42 H34.7Z", Palette.Walnut);
        sketch.Shape("M37.3 -16 Q44 -18 51 -13 L45 -9 L50 -2 Q44 -6 37.3 -4Z", costume.Lining);
        sketch.Shape("M36 -38 Q43 -26 36 -20 Q29 -26 36 -38Z", Steel);
        sketch.Jewel(36, -19, 1.3f, Palette.GoldLight);
        // The medallion is shrunk to a shield of radius 53 × 0.33 = 17.5. Its foot, at y = 53.5,
        // falls below CourtCard's clip, which cuts the figure at 48 / 1.08 = 44.4.
        sketch.At(-29, 36, 0.33f, 0, () =>
        {
            sketch.Dot(0, 0, 53, Portrait.Hair);
            sketch.Shamseh(costume.Robe, costume.Lining);
            sketch.Star(0, 0, 20, Illumination.Gilt(20));
        });
    }
}
