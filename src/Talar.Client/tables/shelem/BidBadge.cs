namespace Talar.Client.Tables;

/// <summary>A seat's latest call, just above the player's picture. The bid to beat is golden. It starts hidden.</summary>
sealed class BidBadge : Box
{
    public readonly Label points_read = Ui.Strong().Middle().Elided();

    public BidBadge() => this.Sized(88, 44).Untouchable().KeptClear().Hidden().Add(points_read);

    /// <summary>A seat that has not called yet does not show its badge, nor hide it.</summary>
    public void Announce(int call, int highest)
    {
        var text = call == Bids.Pass ? "پاس" : call.ToText();
        if (call > 0 && text != points_read.Text)
        {
            this.Show();
            this.Pop();
        }

        var leads = call > 0 && call == highest;
        Skin = (leads ? Theme.Gold : Theme.EdgedPill) with { Shadow = 4 };
        (points_read.Text, points_read.Color) = (text, leads ? SKColors.Black : call == Bids.Pass ? Palette.Rose : Palette.Ivory);
    }

    public void Reset() => (Visible, points_read.Text) = (false, "");
}
