using System.Collections.Concurrent;

namespace Talar.Client.Art;

/// <summary>The pictures of the playing cards, 140 by 200.</summary>
static class Deck
{
    const int CodesPerSuit = 20;

    static readonly Drawing joker_balck = Card(sketch => JokerCard.Paint(sketch, coloured: false));
    static readonly Drawing joker_color = Card(sketch => JokerCard.Paint(sketch, coloured: true));
    static readonly Drawing not_show = Card(CardBack.Paint);
    static readonly ConcurrentDictionary<int, Drawing> Faces = new();

    /// <summary>The picture of a card code (suit × 20 + rank, a joker or a face-down card); null when the code is no card.</summary>
    public static Drawing? Picture(int code) => code switch
    {
        91 => joker_balck,
        92 => joker_color,
        250 => not_show,
        < 4 * CodesPerSuit when code % CodesPerSuit is >= 2 and <= 14 => Faces.GetOrAdd(code, Face),
        _ => null,
    };

    static Drawing Face(int code) => Card(sketch => CardFace.Paint(sketch, Suit.All[code / CodesPerSuit], code % CodesPerSuit));

    static Drawing Card(Action<Sketch> print) => Sketch.Centred(140, 200, sketch =>
    {
        var card = new SKRect(-69.4f, -99.4f, 69.4f, 99.4f);
        sketch.Box(card, 11, Brush.Vertical(card, new SKColor(0xFFFFFEFA), Palette.Ivory));
        sketch.Box(card, 11, Brush.Stroke(new SKColor(0xFF9C917A), 1.2f));
        print(sketch);
    });
}
