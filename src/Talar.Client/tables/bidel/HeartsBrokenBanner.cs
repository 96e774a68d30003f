namespace Talar.Client.Tables;

/// <summary>Announces the first heart of a hand across the cloth, beneath the trick so that the heart itself stays in view. It starts hidden.</summary>
sealed class HeartsBrokenBanner : Box
{
    readonly Particles shower = new([Ornaments.Heart], 20, 40, Particles.Radiate);
    /// <summary>Clear of the side seats' pictures; the ribbon passes beneath their names.</summary>
    const float MostWidth = 440;

    readonly Row ribbon;

    public HeartsBrokenBanner()
    {
        var plate = new Skin(Palette.Deep, Skin.Round) { Border = Palette.Gold, BorderWidth = 3, Shadow = 10 };
        var medallion = new Box { new Picture(Ornaments.BrokenHeart).Sized(124) }.Skinned(plate).Sized(164);
        ribbon = new Row(Theme.Gap)
        {
            new Box { new Picture(Ornaments.Burst).Sized(300).At(62, 44), medallion.At(62, 44) }.Sized(150, 88),
            Ui.Title(T("HEARTSBROKEN")).Colored(Palette.GoldLight).Wrapped(2).Shrink(),
        };
        this.Sized(660, 480).Untouchable().Hidden().With(shower, ribbon.Skinned(plate).Pad(12, 10, 40, 10).AtMost(width: MostWidth).Centred());
    }

    public void Play(double seconds)
    {
        shower.Play(seconds);
        ribbon.Pop(0.2f, 0.4);
    }
}
