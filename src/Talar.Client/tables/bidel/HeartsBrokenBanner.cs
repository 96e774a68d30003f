namespace Talar.Client.Tables;

/// <summary>Announces the first heart of a hand, above the trick so that the heart itself stays in view. It starts hidden.</summary>
sealed class HeartsBrokenBanner : Box
{
    readonly Particles shower = new([Ornaments.Heart], 20, 40, Particles.Radiate);
    readonly Row ribbon;

    public HeartsBrokenBanner()
    {
        ribbon = new Row(Theme.Gap)
        {
            new Box { new Picture(Ornaments.Burst).Sized(280).At(70, 44), new Picture(Ornaments.BrokenHeart).Sized(160).At(70, 44) }.Sized(150, 88),
            Ui.Title(T("HEARTSBROKEN")).Colored(Palette.GoldLight),
        };
        var plate = new Skin(Palette.Deep.Faded(0.95f), Skin.Round) { Border = Palette.Gold, BorderWidth = 3, Shadow = 10 };
        this.Sized(660, 480).At(360, 300).Untouchable().Hidden().With(shower, ribbon.Skinned(plate).Pad(12, 10, 40, 10).Centred());
    }

    public void Play(double seconds)
    {
        shower.Play(seconds);
        ribbon.Pop(0.2f, 0.4);
    }
}
