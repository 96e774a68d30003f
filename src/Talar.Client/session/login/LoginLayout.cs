namespace Talar.Client.Session;

sealed class LoginLayout : Column
{
    public readonly LoginForm login = new();
    public readonly SignupForm signup = new();
    public readonly ResetForm reset = new();
    public readonly OptionBar pages = OptionBar.Tabs(T("LOGIN"), T("SIGNUP"));
    public readonly Button support = Ui.Link(T("CONTACTSUPPORT"));
    public readonly Spinner loading = new();
    public readonly MessagePopup err_msg = new(T("TALAR"));

    public LoginLayout()
        : base(Theme.Gap)
    {
        this.Pad(48, 40, 48, 24).With(
            new Wordmark(200),
            Ui.Panel(pages, login, signup, reset).Margin(top: 16),
            loading,
            new Spacer(),
            support.Centred());
        pages.Picked += page => Open(page == 0 ? login : signup);
        login.forgot.Tapped += () => Open(reset);
        reset.back.Tapped += () => Open(login);
    }

    /// <summary>Shows one of the three forms, ready to type in.</summary>
    public void Open(AccountForm form)
    {
        (login.Visible, signup.Visible, reset.Visible) = (form == login, form == signup, form == reset);
        pages.Visible = form != reset;
        pages.Chosen = form == login ? 0 : 1;
        form.FocusFirstField();
    }
}
