/*
 * Shows one pack as a tappable card, tinted towards the pack's colour and badged with its factor.
 * The card keeps only its number and name, which the shop uses to open and title the pack popup.
 */
namespace Talar.Client.Community;

/// <summary>A pack on the shelf.</summary>
sealed class PackCard : Button
{
    public PackCard(int number, string name)
    {
        (Number, Name) = (number, name);
        // Throws for a number outside 1 to 8.
        var pack = BoostPack.Of(number);
        var factor = new Box { Ui.Strong(pack.num_bb).Colored(Palette.Ink).Middle() }.Skinned(Theme.Gold).Pad(14, 0).Tall(44);
        this.Skinned(Theme.Panel with { Top = Palette.PanelTop.Towards(pack.Color, 0.22f) }).Pad(14).With(
            new Column(6)
            {
                new Picture(pack.Picture).Tall(160),
                Ui.Strong(name).Middle().KeptClear(),
                Ui.Amount(Ornaments.Gem, Ui.Strong(pack.num_gm)).Aligned(Align.Center),
            },
            factor.Aligned(Align.Start, Align.Start).Untouchable());
    }

    public int Number { get; }

    public string Name { get; }
}
