namespace Talar.Client.Session;

/// <summary>A button that asks for the gem purchase page; the answer comes to the screen's <see cref="UrlOpener"/>.</summary>
/// <param name="byStoreVariant">False on the screens that ask for the same page in every store variant.</param>
sealed class GemPurchase(Button button, bool byStoreVariant = true) : Component
{
    protected override void Start()
    {
        button.Tapped += get_panel_pp;
        (button as GemButton)?.gems.Text = Settings.GetInt("gems").ToText();
    }

    void get_panel_pp() => Send(byStoreVariant && Settings.GetInt("jevApp") != 0 ? "request_pp_gm_jev" : "request_pp_gm");
}
