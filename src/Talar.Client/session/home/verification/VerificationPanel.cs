namespace Talar.Client.Session;

/// <summary>A step of the verification. When the server requires it, a notice tells why the close button is gone.</summary>
sealed class VerificationPanel : Popup
{
    public readonly Label no_close_restriction = Ui.Caption(T("VERIFYREQUIRED")).Colored(Palette.Rose).Wrapped().Middle().Hidden();

    public VerificationPanel(string title, Drawing icon)
        : base(title, 620) => Body.With(new Halo(icon), no_close_restriction);

    /// <summary>Closable exactly where the choice of a way is, with its notice exactly where that has one.</summary>
    public void TakeTermsOf(VerificationPanel choice) =>
        (CloseButton.Visible, no_close_restriction.Visible) = (choice.CloseButton.Visible, choice.no_close_restriction.Visible);

    /// <summary>The player may close the step, so the notice has nothing left to explain.</summary>
    public void Release() => (CloseButton.Visible, no_close_restriction.Visible) = (true, false);
}
