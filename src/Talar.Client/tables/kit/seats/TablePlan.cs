namespace Talar.Client.Tables;

/// <summary>Where things lie on the canvas for one kind of table picture. Arrays are by display position, from 0.</summary>
/// <param name="TrickScales">Cards further away are smaller in perspective.</param>
/// <param name="Foreshortening">How much the trick is squashed from top to bottom.</param>
sealed record TablePlan(SKPoint Centre, SKPoint[] Seats, SKPoint[] Trick, float[] TrickScales, float Foreshortening)
{
    /// <summary>The middle of the table's picture.</summary>
    public static readonly SKPoint PictureCentre = new(360, 640);

    static readonly TablePlan Flat = new(
        Centre: new(360, 600),
        Seats: [new(360, 1176), new(644, 570), new(360, 232), new(76, 570)],
        Trick: [new(0, 132), new(128, 0), new(0, -132), new(-128, 0)],
        TrickScales: [0.86f, 0.86f, 0.86f, 0.86f],
        Foreshortening: 1);

    static readonly TablePlan Perspective = new(
        Centre: new(360, 570),
        Seats: [new(360, 1176), new(644, 520), new(360, 232), new(76, 520)],
        Trick: [new(0, 160), new(130, 0), new(0, -140), new(-130, 0)],
        TrickScales: [1, 0.88f, 0.78f, 0.88f],
        Foreshortening: 0.78f);

    /// <summary>Backgrounds below 10 are seen from the player's chair, the others from above.</summary>
    public static TablePlan For(int background) => background < 10 ? Perspective : Flat;
}
