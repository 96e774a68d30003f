namespace Talar.Client.Art;

/// <summary>A double-headed portrait in a frame that steps round the two indices.</summary>
static class CourtCard
{
    const string Frame = "M-27 -92 H56 Q62 -92 62 -86 V22 Q62 28 56 28 H41 Q33 28 33 36 V86 Q33 92 27 92 " +
        "H-56 Q-62 92 -62 86 V-22 Q-62 -28 -56 -28 H-41 Q-33 -28 -33 -36 V-86 Q-33 -92 -27 -92Z";

    /// <summary><paramref name="figure"/> paints from the waist up, with the middle of the face at the origin.</summary>
    public static void Paint(Sketch sketch, Suit suit, Action<Sketch, Suit> figure)
    {
        var costume = suit.Costume;
        sketch.Fill(Frame, costume.Ground);
        sketch.Tiled(Frame, 13, () => sketch.Star(0, 0, 2.6f, Brush.Fill(costume.Robe.Faded(0.16f))));
        sketch.Inside(Frame, () =>
        {
            sketch.Around(2, () => sketch.Inside("M-70 -100 H70 V0 H-70Z", () => sketch.At(5, -48, 1.08f, 0, () => figure(sketch, suit))));
            sketch.Shape("M-70 -4.5 H70 V4.5 H-70Z", Palette.Gold);
            sketch.Beads("M-60 0 H64", costume.Robe, 3, 6);
        });
        sketch.Line(Frame, Palette.GoldDark, 1.6f);
        sketch.Star(0, 0, 14.5f, Brush.Fill(Palette.Ivory));
        sketch.Star(0, 0, 14.5f, Brush.Stroke(Palette.GoldDark, 1.5f));
        suit.Pip(sketch, 0, 0, 16);
    }
}
