namespace Talar.Client.Tables;

/// <summary>
/// The ground's cards under the instructions, with room above them to rise, and the button that lays the chosen ones aside.
/// It starts hidden.
/// </summary>
sealed class GroundPanel : Column, IOverlay
{
    /// <summary>How far a chosen card rises, in the panel and in the hand.</summary>
    public const float Lift = 64;

    const float CardScale = 0.7f;
    const float Spacing = 50;
    const float Inner = 384;

    public readonly TextButton send = Ui.Primary(T("LAYASIDE")).Tall(Theme.Touch).Pad(8, 0);

    internal readonly Label count = Ui.Heading().Middle();

    /// <summary>A refusal takes the place of the instructions for a while.</summary>
    readonly Label hint = Ui.Caption(T("GROUNDHINT")).Wrapped(2).Middle();

    readonly Box back_card_container = new Box().Sized(Inner, (cardScript.CardHeight * CardScale) + Lift).Unmirrored();

    public GroundPanel()
        : base(10)
    {
        this.Skinned(Theme.Sheet with { Shadow = 10 }).Pad(16).KeptClear().Hidden().With(
            new Row(12) { new Picture(Ornaments.Crown).Sized(48, 36), Ui.Heading(T("GROUNDISYOURS")).Colored(Palette.Gold) }.Centred(),
            hint.Wide(Inner),
            back_card_container,
            new Row(10) { new Box { count }.Skinned(Theme.Pill).Sized(116, Theme.Touch), send.Grow() });
    }

    public IEnumerable<cardScript> Array_cards_ground_btn => back_card_container.Children.Cast<cardScript>();

    public void Lay(IEnumerable<string> codes, Action<cardScript> tapped)
    {
        var cards = codes.Select(code => new cardScript(code, CardScale, tapped)).ToList();
        var rest = back_card_container.Placement.Height!.Value - (cardScript.CardHeight * CardScale / 2);
        back_card_container.With(cards.Select((card, n) => card.At((Inner / 2) + (Spacing * (n - ((cards.Count - 1) / 2f))), rest)));
    }

    /// <summary>The button turns golden once the choice is complete.</summary>
    public void ShowCount(int picked, int wanted)
    {
        var complete = picked == wanted;
        (count.Text, count.Color) = ($"{picked.ToText()}/{wanted.ToText()}", complete ? Palette.Turquoise : Palette.Ivory);
        (send.Skin, send.Caption.Color) = complete ? (Theme.Gold, SKColors.Black) : (Theme.Outlined, Palette.Mist);
    }

    /// <summary>The server refused the choice: the instructions say so, in red, until <see cref="ShowHint"/>.</summary>
    public void ShowRefusal() => (hint.Text, hint.Color) = (T("GROUNDREFUSED"), Palette.Rose);

    public void ShowHint() => (hint.Text, hint.Color) = (T("GROUNDHINT"), Theme.Caption.Color);

    public void PutAway()
    {
        if (Visible)
        {
            this.Hide();
            back_card_container.Clear();
        }
    }
}
