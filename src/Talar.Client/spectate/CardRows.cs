using Talar.Client.Tables;

namespace Talar.Client.Spectate;

/// <summary>Where open cards lie on the replay table: the first six in one row, the rest in a second.</summary>
sealed record CardRows(SKPoint Origin, SKSize Card, CardRows.Line First, CardRows.Line? Second = null)
{
    const int W = 720;
    const int FirstRowPlaces = 6;
    const int SecondRowPlaces = 7;

    static readonly SKSize Small = new(W / 7, W / 7 * 3 / 2);

    public static CardRows Wide { get; } = new(new(696, 782), Small, new(-(W / 7) * 6, 50, W / 7), new(-(W / 8) * 6, 200, W / 9));

    public static CardRows Fixed { get; } =
        new(new(380, 806), new(cardScript.CardWidth * 0.85f, cardScript.CardHeight * 0.85f), new(-180, 50, 60), new(-200, 150, 60));

    public static CardRows Ground { get; } = new(new(920, 890), Small, new(-700, -350, 60));

    /// <summary>The centre of a card, counted from 0. A row with more cards than places closes up, so that none leaves the screen.</summary>
    public SKPoint CentreOf(int index, int count) => Origin + (
        Second is null ? First.At(index, count, FirstRowPlaces)
        : index < FirstRowPlaces ? First.At(index, FirstRowPlaces, FirstRowPlaces)
        : Second.At(index - FirstRowPlaces, count - FirstRowPlaces, SecondRowPlaces));

    public sealed record Line(int X, int Y, int Pitch)
    {
        public SKPoint At(int index, int count, int places) => new(X + (index * Pitch * (places - 1f) / (Math.Max(count, places) - 1)), Y);
    }
}
