namespace Talar.Client.Tables;

/// <summary>Where a player names the trump, with their hand in view below. It starts hidden.</summary>
sealed class TrumpPanel : Column, IOverlay
{
    // Small enough to leave the side seats in view.
    const float CardScale = 0.6f;

    /// <param name="chosen">Takes the tapped card, whose code is the trump's.</param>
    public TrumpPanel(Action<cardScript> chosen)
        : base(Theme.Gap)
    {
        saras_btn = Choices(width: 116, 5, 6, 7).Hidden();
        this.Skinned(Theme.Sheet with { Shadow = 10 }).Pad(20).At(360, 590).Hidden().With(
            new Row(12) { new Picture(Ornaments.Crown).Sized(52, 39), Ui.Heading(T("CHOOSETRUMP")).Colored(Palette.Gold) }.Centred().KeptClear(),
            Choices(width: 84, 1, 2, 3, 4),
            saras_btn);

        Row Choices(float width, params int[] codes) =>
            new Row(14).With(codes.Select(code => cardScript.ForTrump(code, CardScale, chosen).Wide(width))).Centred();
    }

    /// <summary>The three modes without a trump suit, for the rooms that allow them.</summary>
    public Row saras_btn { get; }
}
