/*
 * Lays out the player's level, progress and gems in one row; the top component fills it from
 * stored settings when it starts.
 */
namespace Talar.Client.Community;

sealed class StatusBar : Row
{
    public readonly Label level = Ui.Heading().Colored(Palette.GoldLight).Middle().Elided();
    /// <summary>
    /// Takes a fraction: top divides the points gained by the level's span, so 30 of 120 gives
    /// 0.25, and sets 0 when the span is not positive.
    /// </summary>
    public readonly BarFill xp_fill_amount = Ui.Progress();
    public readonly Label perks = Ui.Caption().Colored(Palette.Gold).Elided();
    public readonly Label max_perks = Ui.Caption().Elided();
    public readonly Label GEM = Ui.Strong().Elided();

    /// <summary>A shortcut to the boost shop, whose packs are described in Persian only.</summary>
    public readonly IconButton gm_sh = new IconButton(Icons.Bolt, Theme.Touch, Palette.Gold).Opens("bashe");

    public StatusBar()
        : base(12) => this.Skinned(Theme.Panel).Pad(12, 8, 16, 8).With(
            new Box { new Picture(Ornaments.LevelBadge), level.Wide(54) }.Sized(92).KeptClear(),
            new Column(4) { new Row(8) { perks.Shrink(), Ui.Caption(T("OUTOF")), max_perks.Shrink() }.KeptClear(), xp_fill_amount }.Grow(),
            Ui.Amount(Ornaments.Gem, GEM),
            gm_sh);
}
