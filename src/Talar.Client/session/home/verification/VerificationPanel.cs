namespace Talar.Client.Session;

/// <summary>A step of the verification. When the server requires it, a notice takes the place of the close button.</summary>
sealed class VerificationPanel : Popup
{
    public readonly Label no_close_restriction = Ui.Caption(T("VERIFYREQUIRED")).Colored(Palette.Rose).Wrapped().Middle().Hidden();

    public VerificationPanel(string title, Drawing icon)
        : base(title, 620) => Body.With(new Halo(icon), no_close_restriction);

    public bool Required
    {
        get => !CloseButton.Visible;
        set => (CloseButton.Visible, no_close_restriction.Visible) = (!value, value);
    }
}
