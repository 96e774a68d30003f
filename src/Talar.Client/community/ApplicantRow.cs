namespace Talar.Client.Community;

/// <summary>A player who waits for a yes or a no. The row stays until the server says otherwise.</summary>
class ApplicantRow : Row
{
    protected ApplicantRow(string username)
        : base(14) =>
            this.Skinned(Theme.Panel).Pad(18, 14).With(new Avatar(72, username), Ui.Strong(username).Elided().KeptClear().Grow(), accept_btn, decline_btn);

    public TextButton accept_btn { get; } = Ui.Primary(T("ACCEPT"), Icons.Check).Compact();

    public IconButton decline_btn { get; } = new(Icons.Close, Theme.Touch, Palette.Rose);
}
