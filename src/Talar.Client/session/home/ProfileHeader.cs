/*
 * Lays out the header and leaves its values to others: UserData writes the name, the gems and the
 * boost chip, and LevelProgress counts the level, the XP and the bar. Only the ways to the avatars
 * and levels screens are wired here.
 */
namespace Talar.Client.Session;

/// <summary>The top of the home screen: who the player is, how far into their level, and their gems.</summary>
sealed class ProfileHeader : Row
{
    public readonly Avatar profile = new(112);
    public readonly Label name = Ui.Heading().Elided();
    public readonly Label level = new Label(Theme.Strong with { Size = 22 }).Middle().Elided();
    public readonly Label my_level_get = Ui.Small().Colored(Palette.Ivory).Elided();
    public readonly Label level_range = Ui.Small().Elided();
    public readonly BarFill xp_fill_amount = Ui.Progress(18);
    public readonly Particles anim_start = Particles.Stars(reach: 70, size: 30);
    public readonly GemButton gems = new();
    public readonly Label check_connection = Ui.Small().Colored(Palette.Turquoise).Trailing().Elided();
    /// <summary>
    /// Hidden until a get_user_data reply carries a boost_num above zero.
    /// </summary>
    public readonly Chip b_active = new Chip(T("HOMEBOOSTON"), Ui.Icon(Icons.Bolt, 22, Palette.Turquoise)).Hidden();

    public ProfileHeader()
        : base(8)
    {
        // The medal is 68 wide, so 34, 34 starts the stars at its centre.
        var medal = new Box { new Picture(Ornaments.LevelBadge), level.Margin(12, 0, 12), anim_start.At(34, 34) }.Sized(68);
        // Unmirrored keeps the order of shown XP, slash, span and unit when the rest of the layout
        // is mirrored for a right-to-left language.
        var xp = new Row(6) { my_level_get.Shrink(), Ui.Small("/"), level_range.Shrink(), Ui.Small("XP") }.Unmirrored().Aligned(Align.Start);
        var progress = new Row(8) { medal.KeptClear(), new Column(2) { xp_fill_amount, xp.KeptClear() }.Margin(top: 14).Grow() };
        this.With(
            new Button { VeilRadius = Skin.Round }.With(profile).Pad(4).Opens("avatars"),
            new Column
            {
                new Row(8) { name.Margin(start: 6).KeptClear().Grow(), check_connection.AtMost(width: 190), gems }.Tall(Theme.Touch),
                new Row(12) { new Button { progress }.Pad(0, 0, 6, 0).Grow().Opens("levels"), b_active },
            }.Grow());
    }
}
