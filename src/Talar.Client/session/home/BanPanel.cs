/*
 * Opens a popup on the server's "ban" event and fills it from the reply. Start builds and wires
 * the popup once, so a later ban only rewrites the two labels.
 */
namespace Talar.Client.Session;

/// <summary>Tells a banned player for how long and why. The session goes on.</summary>
sealed class BanPanel(Verification verification) : Component
{
    internal readonly Popup ban_panel = new(T("BANTITLE"), 600);
    internal readonly Label ban_days = new Label(Theme.Display).Colored(Palette.Rose);
    internal readonly Label ban_message = Ui.Paragraph();

    protected override void Start()
    {
        ban_panel.Body.With(
            new Halo(Icons.Ban, Palette.Rose),
            Ui.Stat(ban_days, T("BANDAYS")),
            new ScrollList { ban_message }.Shrink(),
            Ui.Primary(T("OK")).OnTapped(close_ban_panel));
        Show(ban_panel.ClosedBy(close_ban_panel));
        On("ban", ban);
    }

    void ban(Reply reply)
    {
        // The phone panel gives way first, so the two are not up together.
        verification.phone.ph_panel.Hide();
        ban_panel.Show();
        ban_days.Text = reply.Text("days");
        // The language "pr" selects msg_de and any other msg_en; an empty text falls back to the
        // built-in message.
        var reason = reply.Text(Settings.GetString("_language") == "pr" ? "msg_de" : "msg_en");
        ban_message.Text = reason == "" ? T("BANMESSAGE") : reason;
    }

    void close_ban_panel() => ban_panel.Hide();
}
