namespace Talar.Client.Tables;

/// <summary>The geometry of a hand: cards on a circular arc, each turned about a point below its foot.</summary>
/// <param name="RotateAngleing">Degrees between neighbouring places.</param>
/// <param name="Scale">Enlarges the cards and the arc together.</param>
sealed record Fan(float RotateAngleing = 5.4f, float Scale = 1.12f, float Radius = 200)
{
    const int UsualPlaces = 13;

    /// <summary>The point that a card turns about, as a share of its size from its top left.</summary>
    public SKPoint Pivot { get; init; } = new(0.5f, 1.3f);

    /// <summary>The top of the circle that the cards' pivots lie on, in their parent's coordinates.</summary>
    public SKPoint _centre { get; init; } = new(360, 1142);

    /// <summary>The angle, in degrees, of a place counted from 0. More than thirteen places close up to fit the same arc.</summary>
    public float AngleOf(int place, int places) =>
        ((place * (UsualPlaces - 1f) / (Math.Max(places, UsualPlaces) - 1)) + 1 - (90f / UsualPlaces)) * RotateAngleing;

    public void Lay(cardScript card, int place, int places)
    {
        card.Rotation = AngleOf(place, places);
        card.angle = float.DegreesToRadians(card.Rotation);
        card.Pivot = Pivot;
        card.At(_centre.X, _centre.Y - ((Pivot.Y - 0.5f) * cardScript.CardHeight * Scale));
        card.Offset = card.Home = new SKPoint(Radius * Scale * MathF.Sin(card.angle), Radius * Scale * (1 - MathF.Cos(card.angle)));
    }
}
