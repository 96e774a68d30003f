namespace Talar.Client.Session;

/// <summary>A button that starts a mail to support.</summary>
sealed class SupportMail(Button button) : Component
{
    protected override void Start() => button.Tapped += send_email;

    void send_email() => App.Links.Open($"mailto:{Config.support_email}");
}
