namespace Talar.Client.Session;

/// <summary>The fanfare for a new level. It takes no taps, so the player need not wait for it.</summary>
sealed class LevelUpBadge : Component
{
    internal readonly Label new_level_txt = new Label(Theme.Display with { Size = 84 }).Colored(Palette.Ivory).Middle().Elided().KeptClear();
    internal readonly Scrim new_level = new Scrim(Palette.Scrim).Untouchable().Hidden();

    readonly Picture rays = new Picture(Ornaments.Burst).Sized(600);
    readonly Box medal = new Box().Sized(300).Centred();
    readonly Particles stars = Particles.Stars(reach: 320, size: 56);
    int celebrations;

    public void Celebrate(string level) => Run(async () =>
    {
        var mine = ++celebrations;
        new_level_txt.Text = level;
        new_level.Show();
        new_level.FadeTo(1, 0.2);
        medal.Pop(from: 0.1f, seconds: 0.5);
        rays.Animate(nameof(Node.Rotation), 3.8, t => rays.Rotation = 45 * t);
        await Wait(0.3);
        Play(Sounds.LevelUp);
        stars.Play(seconds: 1.5);
        await Wait(3.5);

        // Another level may have taken the badge over meanwhile.
        if (mine == celebrations)
        {
            new_level.FadeTo(0, 1, then: new_level.Hide);
        }
    });

    protected override void Start()
    {
        medal.With(new Picture(Ornaments.LevelBadge), new_level_txt.Margin(60, 0, 60));
        new_level.Opacity = 0;
        // The stars burst from behind the medal, so that they never hide the level it shows.
        new_level.Add(new Column
        {
            new Box { rays, stars.Centred(), medal }.Sized(600),
            new Box { new Label(Theme.Display, T("HOMELEVELUP")).Middle() }.Skinned(Theme.Sheet with { Radius = Skin.Round }).Pad(56, 10).Centred().KeptClear(),
        }.Centred().Margin(bottom: 120));
        Screen.Layers.Notices.Add(new_level);
    }
}
