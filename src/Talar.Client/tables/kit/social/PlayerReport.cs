/*
 * Collects a reason for reporting a player or a chat message, sends it and confirms the server's
 * receipt. A caller starts with open_report_panel, which stores whom and what the report is about;
 * send_report reads those fields later, when the player submits. The input popup stays open until
 * the "reported" reply closes it and opens the confirmation.
 */
namespace Talar.Client.Tables;

/// <summary>Reporting a player, or one of their chat messages.</summary>
sealed class PlayerReport : Component
{
    /// <summary>The confirmation that some screens show in both languages.</summary>
    public const string PersianConfirmation =
        ".گزارش شما با موفقیت ثبت شد. از ارسال گزارش تکراری خودداری کنید در غیر این صورت قابلیت گزارش شما بسته خواهد شد.";

    internal readonly TextField report_text = Ui.Field(T("REPORTREASON"));
    internal readonly Popup report_panel = new(T("REPORT"));
    internal readonly MessagePopup report_status = new(T("REPORT"));

    readonly Label subject = Ui.Strong().Elided();
    readonly Label quote = Ui.Caption().Wrapped(3).Elided();
    /// <summary>
    /// These three hold the target from opening to sending, so each opening must set them together.
    /// </summary>
    string report_username = "";
    string report_message = "";
    string report_id = "";

    /// <summary>What is shown when the server confirms without words of its own.</summary>
    public string Confirmation { get; init; } = T("REPORTED");

    /// <summary>The message's text and id are sent even when they are empty.</summary>
    public bool AlwaysNamesMessage { get; init; }

    /// <summary>
    /// For a report on the player alone, pass empty message and id, as ProfilePopup does; the quote
    /// is then hidden.
    /// </summary>
    public void open_report_panel(string username_r, string message_r, string id_r)
    {
        (report_username, report_message, report_id) = (username_r, message_r, id_r);
        (subject.Text, quote.Text, quote.Visible) = (username_r, message_r, message_r != "");
        report_panel.Show();
    }

    protected override void Start()
    {
        // Submitting the field and tapping the button below both lead to send_report.
        report_text.Submitted += send_report;
        report_panel.Holding(
            new Column(4) { subject, quote }.Skinned(Theme.Well).Pad(20, 14),
            report_text,
            Ui.Danger(T("SENDREPORT"), Icons.Flag).OnTapped(send_report));
        Show(report_panel.ClosedBy(close_report_panel), report_status.ClosedBy(close_report_status));
        On("reported", reported);
    }

    void send_report()
    {
        (string, string)[] about = AlwaysNamesMessage || report_id != "" ? [("message_text", report_message), ("id", report_id)] : [];
        // A report with an empty id carries only "text" and "username", unless AlwaysNamesMessage
        // adds "message_text" and "id".
        Send("send_report", [("text", report_text.Text), ("username", report_username), .. about]);
    }

    void reported(Reply reply)
    {
        close_report_panel();
        // The server's own words win; an empty message falls back to Confirmation.
        report_status.Show(reply.Text("message") is { Length: > 0 } message ? message : Confirmation);
    }

    void close_report_panel() => report_panel.Hide();

    void close_report_status() => report_status.Hide();
}
