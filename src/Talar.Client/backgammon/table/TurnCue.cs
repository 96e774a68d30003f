namespace Talar.Client.Backgammon;

/// <summary>Says whose turn it is, on gold when it is the player's.</summary>
sealed class TurnCue : Box
{
    readonly Label words = new Label(Theme.Strong with { Size = 22 }).Middle();

    public TurnCue() => this.Sized(170, 48).Pad(8, 0).Hidden().Add(words);

    public void Say(string text, bool mine)
    {
        if (mine && text != words.Text)
        {
            this.Pop();
        }

        (words.Text, words.Color, Skin, Visible) = (text, mine ? SKColors.Black : Palette.Mist, mine ? Theme.Gold : Theme.EdgedPill, text != "");
    }
}
