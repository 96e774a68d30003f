namespace Talar.Client.Session;

/// <summary>Ends the session when the server no longer accepts it, or when the player taps the exit button.</summary>
sealed class SignOut(Button button) : Component
{
    protected override void Start()
    {
        On("reauth", exit);
        button.Tapped += exit;
    }

    void exit() => App.SignOut();
}
