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

sealed class StatusBar : Row
{
    public readonly Label level = Ui.Heading().Colored(Palette.GoldLight).Middle().Elided();
    public readonly BarFill xp_fill_amount = Ui.Progress();
    public readonly Label perks = Ui.Caption().Colored(Palette.Gold).Elided();
    public readonly Label max_perks = Ui.Caption().Elided();
    public readonly Label GEM = Ui.Strong().Elided();

    /// <summary>A shortcut to the boost shop, whose packs are described in Persian only.</summary>
    public readonly IconButton gm_sh = new IconButton(Icons.Bolt, Theme.Touch, Palette.Gold).Opens("bashe");

    public StatusBar()
        : base(12) => this.Skinned(Theme.Panel).Pad(12, 8, 16, 8).With(
            new Box { new Picture(Ornaments.LevelBadge), level.Wide(54) }.Sized(92),
            new Column(4) { new Row(8) { perks.Shrink(), Ui.Caption(T("OUTOF")), max_perks.Shrink() }, xp_fill_amount }.Grow(),
            new Row(8) { new Picture(Ornaments.Gem).Sized(36), GEM.Shrink() }.Skinned(Theme.Pill).Pad(14, 0, 20, 0).Tall(56).AtMost(width: 190),
            gm_sh);
}
