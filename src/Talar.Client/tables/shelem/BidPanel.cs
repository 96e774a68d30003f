namespace Talar.Client.Tables;

/// <summary>Where a player bids or passes, with their hand in view below. It fits between the side seats and starts hidden.</summary>
sealed class BidPanel : Column, IOverlay
{
    static readonly Skin Open = new(SKColors.White, Palette.Ivory, 14) { Border = Palette.GoldDark };

    internal readonly TextButton shelem_with_joker_btn;
    internal readonly TextButton shelem_without_joker_btn;

    readonly Dictionary<int, TextButton> steps;
    readonly Label standing = Ui.Caption().Middle();

    public BidPanel(Action<int> points_set)
        : base(10)
    {
        steps = Bids.BelowShelem(joker: true).ToDictionary(bid => bid, bid => Calls(bid, new TextButton(bid.ToText(), Open, Palette.Ink).Pad(0)));
        shelem_with_joker_btn = AllTricks(Bids.Shelem(joker: true));
        shelem_without_joker_btn = AllTricks(Bids.Shelem(joker: false));
        var pass = Calls(Bids.Pass, Ui.Danger(T("BIDPASS")).Pad(8, 0));
        this.Skinned(Theme.Sheet with { Shadow = 10 }).Pad(16).Wide(416).Hidden().With(
            new Column { Ui.Heading(T("YOURBID")).Colored(Palette.Gold).Middle(), standing }.KeptClear(),
            new Grid(5, 6).With(steps.Values),
            new Row(10) { pass.Wide(150), shelem_with_joker_btn.Grow(), shelem_without_joker_btn.Grow() }.Margin(top: 4));

        TextButton AllTricks(int bid) => Calls(bid, Ui.Primary($"{T("SHELEM")} {bid.ToText()}").Pad(8, 0));

        TextButton Calls(int call, TextButton button) => button.Tall(Theme.Touch).OnTapped(() => points_set(call));
    }

    /// <summary>
    /// Opens the panel with the bids that fit the room. Those that do not beat the highest so far are dimmed, but can still be
    /// called: the server judges, and the calls on show may be left over from the hand before.
    /// </summary>
    public void show_hokm_cards(bool joker, int highest)
    {
        foreach (var (bid, button) in steps)
        {
            button.Visible = bid < Bids.Shelem(joker);
            (button.Skin, button.Caption.Color) = bid > highest ? (Open, Palette.Ink) : (Theme.Well, Palette.Mist);
        }

        (shelem_with_joker_btn.Visible, shelem_without_joker_btn.Visible) = (joker, !joker);
        standing.Text = highest > 0 ? $"{T("HIGHESTBID")} {highest.ToText()}" : T("NOBIDYET");
        this.Show();
    }
}
