namespace Talar.Client.Tables;

/// <summary>
/// Announces the first heart of a hand on a ribbon between the top seat and the trick, so that the heart itself stays in
/// view, amid a shower that falls beneath the seats and the scores. It starts hidden.
/// </summary>
sealed class HeartsBrokenBanner : Box
{
    /// <summary>Between the top seat's name and the far card of the trick, on either kind of table.</summary>
    static readonly SKPoint Place = new(360, 356);

    readonly Particles shower = new([Ornaments.Heart], 20, 40, Particles.Radiate);
    readonly Row ribbon;

    public HeartsBrokenBanner()
    {
        var plate = new Skin(Palette.Deep, Skin.Round) { Border = Palette.Gold, BorderWidth = 3, Shadow = 10 };
        var medallion = new Box { new Picture(Ornaments.BrokenHeart).Sized(44) }.Skinned(plate).Sized(60);
        ribbon = new Row(10) { medallion, Ui.Heading(T("HEARTSBROKEN")).Colored(Palette.GoldLight).Shrink() };
        this.Sized(660, 480).At(Place.X, Place.Y).Untouchable().Hidden().With(shower, ribbon.Skinned(plate).Pad(0, 0, 24, 0).Tall(46).Centred());
    }

    public void Play(double seconds)
    {
        shower.Play(seconds);
        ribbon.Pop(0.2f, 0.4);
    }
}
