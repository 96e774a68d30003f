namespace Talar.Client.Tables;

/// <summary>The countdown to a clan-war match. It starts hidden.</summary>
sealed class MatchClock : Column
{
    public readonly Label diff_text = new Label(Theme.Display).Middle().Wide(210);

    public MatchClock() => this.Skinned(Theme.Sheet with { Shadow = 8 }).Pad(20, 8).Wide(364).At(360, 92).Untouchable().KeptClear().Hidden().With(
        Ui.Caption(T("MATCHSTARTSIN")).Middle(),
        new Row(4) { Ui.Icon(Icons.Swords, 48), diff_text, Ui.Icon(Icons.Swords, 48) }.Centred());

    /// <summary>Minutes and seconds; whole hours are dropped.</summary>
    public void DisplayTime(double seconds) => diff_text.Text = $"{TwoDigits(seconds % 3600 / 60)}:{TwoDigits(seconds % 60)}";

    static string TwoDigits(double value) => ((int)Math.Floor(value)).ToText("00");
}
