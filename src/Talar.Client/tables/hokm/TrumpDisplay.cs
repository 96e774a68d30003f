/*
 * Turns the trump number of each Hokm snapshot into a picture, a caption and a short announcement.
 * roomConnection calls Show with every complete snapshot, and the remembered number lets repeats
 * pass without effect.
 */
namespace Talar.Client.Tables;

/// <summary>Shows the trump in the score panel, and announces it on the table whenever it changes.</summary>
sealed class TrumpDisplay(CardTable table, TeamScores panel) : Component
{
    const double FanfareSeconds = 3;

    /// <summary>
    /// Starts at 0, so snapshots before the first trump is named change nothing.
    /// </summary>
    int shown;

    public void Show(int hokm)
    {
        if (hokm == shown)
        {
            return;
        }

        shown = hokm;
        panel.hokm_show_image.Sprite = Trumps.Emblem(hokm);
        panel.caption.Visible = Trumps.IsMode(hokm);
        panel.caption.Label.Text = Trumps.IsMode(hokm) ? Trumps.Name(hokm) : "";
        // TrumpFanfare needs an emblem, so a number without one, as after a reset, only updates
        // the panel.
        if (Trumps.Emblem(hokm) is not null)
        {
            show_break_heart(hokm);
        }
    }

    protected override void Start() => panel.caption.Hide();

    void show_break_heart(int hokm)
    {
        var fanfare = new TrumpFanfare(hokm).At(table.view.Plan.Centre.X, table.view.Plan.Centre.Y);
        table.view.cloth.Add(fanfare);
        fanfare.Play(FanfareSeconds);
        // Each announcement is a new node on the cloth; without this removal they would pile up
        // over a match.
        After(FanfareSeconds, fanfare.Remove);
    }
}
