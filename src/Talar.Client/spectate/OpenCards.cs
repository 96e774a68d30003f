using Talar.Client.Tables;

namespace Talar.Client.Spectate;

/// <summary>Cards laid face up in rows: the hand of the seat that is watched, or the ground.</summary>
sealed class OpenCards : Box
{
    const float Lift = 40;

    public IEnumerable<cardScript> Cards => Children.Cast<cardScript>();

    /// <summary>Replaces the cards. Empty places close up.</summary>
    public void Lay(int[] places, CardRows rows)
    {
        int[] codes = [.. places.Where(code => code != 0)];
        Replace(codes.Select((code, index) =>
        {
            var centre = rows.CentreOf(index, codes.Length);
            return new cardScript(code.ToText()).Sized(rows.Card.Width, rows.Card.Height).At(centre.X, centre.Y);
        }));
    }

    /// <summary>Marks the cards that are about to be given away.</summary>
    public void Raise(int[] codes)
    {
        foreach (var card in codes.SelectMany(WithCode))
        {
            (card.Offset, card.chossen) = (new SKPoint(0, -Lift), true);
        }
    }

    public void Take(int code) => WithCode(code).ForEach(Remove);

    List<cardScript> WithCode(int code) => [.. Cards.Where(card => card.card_adad == code.ToText())];
}
