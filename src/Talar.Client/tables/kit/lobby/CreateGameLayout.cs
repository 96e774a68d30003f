/*
 * Builds the popup's controls but handles no choices itself. CreateGamePanel goes through Bars to
 * set and watch the options, reads the level, and listens to the create button.
 */
namespace Talar.Client.Tables;

/// <summary>The form for a new room: a line for each option, then the minimum level.</summary>
sealed class CreateGameLayout : Popup
{
    public readonly LevelStepper level = new();
    public readonly TextButton create = Ui.Primary(T("OPENTHETABLE"), Icons.Check);

    public CreateGameLayout(IEnumerable<RoomOption> options)
        : base(T("NEWTABLE"), 680)
    {
        // Stored as a finished collection, so the bars placed in the form are the same objects
        // that CreateGamePanel wires. A lazy query would make new bars each time it was read.
        Bars = [.. options.Select(option => (option, new OptionBar(option.Choices.Select(choice => choice.Text))))];
        var lines = Bars.Select(line => Line(line.Option.Icon, line.Option.Caption, line.Bar));
        Body.With(Ui.Flourish(), new Column(12).With([.. lines, Line(Icons.Chart, T("MINIMUMLEVEL"), level)]), create.Margin(top: 8));
    }

    public IReadOnlyList<(RoomOption Option, OptionBar Bar)> Bars { get; }

    static Row Line(Drawing icon, string caption, Node control) => new(12) { Ui.Icon(icon, 34), Ui.Body(caption).Grow(), control.Wide(400) };
}
