/*
 * Holds the four suits as vector symbols with their costumes, and paints a symbol at whatever
 * place, size and tilt a caller asks of Pip. Suits draws its trump pictures through Pip, while
 * Charges takes the bare Symbol and gilds it. The four fields must stay declared above All,
 * because static initialisers run in textual order and the list would otherwise be filled with
 * nulls.
 */
namespace Talar.Client.Art;

/// <summary>A suit's symbol, 100 high about the origin, and the colours that its court wears.</summary>
sealed record Suit(string Symbol, bool IsRed, Costume Costume)
{
    public static readonly Suit Hearts = new(
        "M0 46 C-8 32 -46 8 -46 -19 C-46 -35 -35 -44 -23 -44 C-12 -44 -3 -37 0 -26 " +
        "C3 -37 12 -44 23 -44 C35 -44 46 -35 46 -19 C46 8 8 32 0 46Z",
        IsRed: true,
        new(Robe: new(0xFFBE2233), Lining: new(0xFF178A80), Ground: new(0xFFFBDDD0), Beard: new(0xFF241A1E)));

    public static readonly Suit Spades = new(
        "M0 -48 C8 -33 44 -12 44 12 C44 25 35 33 24 33 C15 33 8 28 4 21 C5 33 9 41 17 48 H-17 " +
        "C-9 41 -5 33 -4 21 C-8 28 -15 33 -24 33 C-35 33 -44 25 -44 12 C-44 -12 -8 -33 0 -48Z",
        IsRed: false,
        new(Robe: new(0xFF1F3F8C), Lining: new(0xFFB5303C), Ground: new(0xFFD3E2F4), Beard: new(0xFFE9E7E4)));

    public static readonly Suit Diamonds = new(
        "M0 -49 Q18 -22 40 0 Q18 22 0 49 Q-18 22 -40 0 Q-18 -22 0 -49Z",
        IsRed: true,
        new(Robe: new(0xFFD9541E), Lining: new(0xFF2B55A6), Ground: new(0xFFFCEAB8), Beard: new(0xFF7A3A1C)));

    public static readonly Suit Clubs = new(
        "M-13 -8 A22 22 0 1 1 13 -8 A22 22 0 1 1 4 19 C5 32 9 41 17 48 H-17 C-9 41 -5 32 -4 19 A22 22 0 1 1 -13 -8Z",
        IsRed: false,
        new(Robe: new(0xFF11664F), Lining: new(0xFF6A3FA0), Ground: new(0xFFD5EBD9), Beard: new(0xFF4A4650)));

    /// <summary>In the order of the card codes.</summary>
    public static IReadOnlyList<Suit> All { get; } = [Hearts, Spades, Diamonds, Clubs];

    public SKColor Color => IsRed ? new SKColor(0xFFC81E2B) : Palette.Ink;

    /// <summary>
    /// Size / 100 is the scale, so a size of 56 draws the symbol at 0.56. The gradient is laid out
    /// in the symbol's own units and therefore shrinks and turns with it.
    /// </summary>
    public void Pip(Sketch sketch, float x, float y, float size, float degrees = 0) =>
        sketch.At(x, y, size / 100, degrees, () => sketch.Path(Symbol, Brush.Linear(new(-30, -50), new(10, 20), Sheen, Color)));

    SKColor Sheen => IsRed ? new SKColor(0xFFE5403F) : new SKColor(0xFF38415C);
}
