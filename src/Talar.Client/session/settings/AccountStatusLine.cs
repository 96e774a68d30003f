namespace Talar.Client.Session;

/// <summary>How a request went. It takes no room until it has something to say.</summary>
sealed class AccountStatusLine : Label
{
    public AccountStatusLine()
        : base(Theme.Strong) => this.Wrapped().Middle().Hidden();

    public void Say(string text, SKColor color) => (Text, Color, Visible) = (text, color, true);
}
