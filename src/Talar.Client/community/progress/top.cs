namespace Talar.Client.Community;

/// <summary>The status bar: the level, the progress inside it and the gems, as the home screen last stored them.</summary>
/// <param name="bar">Placed by the screen's layout.</param>
sealed class top(StatusBar bar) : Component
{
    protected override void Start()
    {
        var (gained, span) = (Settings.GetInt("my_level_get"), Settings.GetInt("level_range"));
        bar.gm_sh.Visible = Settings.GetInt("lm", 1) != 1;
        bar.GEM.Text = Settings.GetInt("gems").ToText();
        bar.level.Text = Settings.GetInt("level").ToText();
        (bar.perks.Text, bar.max_perks.Text) = (gained.ToText(), span.ToText());
        bar.xp_fill_amount.Fill = span > 0 ? (float)gained / span : 0;
    }
}
