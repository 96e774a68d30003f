/*
 * Draws one fixed picture in two versions that differ only in the vertical scale given to the
 * trick. Laid places the trick first and the fanned hand after it, and both go through Lay, which
 * draws a card around its own centre under the matrix it is given.
 */
namespace Talar.Client.Session;

/// <summary>A trick and a hand to lay over a table's picture, so that a player can judge how cards read on it.</summary>
static class SampleDeal
{
    static readonly (int Code, float X, float Y, float Degrees)[] Trick = [(13, 0, -120, -4), (4, -150, 20, -10), (10, 150, 20, 8)];
    static readonly int[] Hand = [34, 32, 29, 53, 47, 71, 14];

    public static Drawing FromAbove { get; } = Laid(foreshortening: 1);

    public static Drawing FromChair { get; } = Laid(foreshortening: 0.76f);

    static Drawing Laid(float foreshortening) => new(720, 940, canvas =>
    {
        canvas.Save();
        canvas.Translate(360, 420);
        canvas.Scale(0.92f, 0.92f * foreshortening);
        foreach (var (code, x, y, degrees) in Trick)
        {
            Lay(canvas, code, SKMatrix.CreateRotationDegrees(degrees).PostConcat(SKMatrix.CreateTranslation(x, y)));
        }

        // Undoes the trick's move and scale, so that the hand is placed in plain canvas units and
        // is not foreshortened.
        canvas.Restore();
        for (var i = 0; i < Hand.Length; i++)
        {
            // Seven cards give turns from -21 to 21 degrees in steps of 7, about a point 340 below
            // the card's centre.
            var fanned = SKMatrix.CreateRotationDegrees((i - (Hand.Length / 2)) * 7, 0, 340);
            Lay(canvas, Hand[i], fanned.PostConcat(SKMatrix.CreateTranslation(360, 785)));
        }
    });

    static void Lay(SKCanvas canvas, int code, SKMatrix place)
    {
        var card = new SKRect(-70, -100, 70, 100);
        using var shadow = Brush.Soft(SKColors.Black.Faded(0.5f), 6);
        canvas.Save();
        canvas.Concat(place);
        canvas.DrawRoundRect(card, 11, 11, shadow);
        Deck.Picture(code)!.Draw(canvas, card);
        canvas.Restore();
    }
}
