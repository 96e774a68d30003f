namespace Talar.Client.Tables;

/// <summary>The ground's cards, with room above them to rise and the button that lays the chosen ones aside. It starts hidden.</summary>
sealed class GroundPanel : Column, IOverlay
{
    const float CardScale = 0.86f;
    const float Spacing = 50;
    const float Inner = 384;

    public readonly TextButton send = Ui.Primary(T("LAYASIDE")).Tall(Theme.Touch).Pad(8, 0);

    internal readonly Label count = Ui.Heading().Middle();

    readonly Label hint = Ui.Caption(T("GROUNDHINT")).Wrapped().Middle().Aligned(Align.Auto, Align.Start).Margin(top: 8);
    readonly Box back_card_container = new Box().Sized(Inner, 274).Unmirrored();

    public GroundPanel()
        : base(10)
    {
        this.Skinned(Theme.Sheet with { Shadow = 10 }).Pad(16).Hidden().With(
            new Row(12) { new Picture(Ornaments.Crown).Sized(48, 36), Ui.Heading(T("GROUNDISYOURS")).Colored(Palette.Gold) }.Centred(),
            new Box { hint, back_card_container }.Wide(Inner),
            new Row(10) { new Box { count }.Skinned(Theme.Pill).Sized(116, Theme.Touch), send.Grow() });
    }

    public IEnumerable<cardScript> Array_cards_ground_btn => back_card_container.Children.Cast<cardScript>();

    public void Lay(IEnumerable<string> codes, Action<cardScript> tapped)
    {
        var cards = codes.Select(code => new cardScript(code, CardScale, tapped)).ToList();
        back_card_container.With(cards.Select((card, n) => card.At((Inner / 2) + (Spacing * (n - ((cards.Count - 1) / 2f))), 186)));
    }

    /// <summary>The hint makes way for a card that rises, and the button turns golden once the choice is complete.</summary>
    public void ShowCount(int picked, int wanted)
    {
        hint.Visible = !Array_cards_ground_btn.Any(card => card.chossen);
        var complete = picked == wanted;
        (count.Text, count.Color) = ($"{picked.ToText()}/{wanted.ToText()}", complete ? Palette.Turquoise : Palette.Ivory);
        (send.Skin, send.Caption.Color) = complete ? (Theme.Gold, SKColors.Black) : (Theme.Outlined, Palette.Mist);
    }

    public void PutAway()
    {
        if (Visible)
        {
            this.Hide();
            back_card_container.Clear();
        }
    }
}
