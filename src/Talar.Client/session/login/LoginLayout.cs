/*
 * Stacks the login screen's artwork, forms, support link and spinner, and switches between the
 * forms. The tabs and links lead to Open, which compares references to show one form and hide the
 * other two. Signup and password reset call it as well, to bring the player back to the login
 * form.
 */
namespace Talar.Client.Session;

sealed class LoginLayout : Column
{
    public readonly LoginForm login = new();
    public readonly SignupForm signup = new();
    public readonly ResetForm reset = new();
    public readonly OptionBar pages = OptionBar.Tabs(T("LOGIN"), T("SIGNUP"));
    public readonly Button support = Ui.Link(T("CONTACTSUPPORT"));
    public readonly Spinner loading = new();
    /// <summary>
    /// Not added to the column below; the screen shows it as a popup of its own.
    /// </summary>
    public readonly MessagePopup err_msg = new(T("TALAR"));

    public LoginLayout()
    {
        var gate = new Box { new Picture(GameArt.Gate), new Wordmark(216).Aligned(Align.Auto, Align.End).Margin(bottom: 44) };
        this.Pad(32, 40, 32, 16).With(
            gate.Sized(600, 472).Margin(bottom: -4),
            Ui.Panel(pages, login, signup, reset.KeptClear()).Skinned(Theme.Sheet with { Shadow = 10 }).Pad(28),
            new Spacer(),
            new Box { support.Centred(), loading.Aligned(Align.End, Align.Center) });
        pages.Picked += page => Open(page == 0 ? login : signup);
        login.forgot.Tapped += () => Open(reset);
        reset.back.Tapped += () => Open(login);
    }

    /// <summary>Shows one of the three forms, ready to type in.</summary>
    public void Open(AccountForm form)
    {
        (login.Visible, signup.Visible, reset.Visible) = (form == login, form == signup, form == reset);
        pages.Visible = form != reset;
        // The reset form also gives 1 here, but the tabs are hidden then, and opening login sets 0
        // again.
        pages.Chosen = form == login ? 0 : 1;
        form.FocusFirstField();
    }
}
