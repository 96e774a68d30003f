/*
 * Runs one award from push to collection. user_xps fills and opens the popup, a tap on the collect
 * button sends the award's id, and user_xp_updated passes the new totals to LevelProgress and
 * closes the popup. The popup therefore stays up after the tap until the server answers.
 */
namespace Talar.Client.Session;

/// <summary>Presents an achievement, and lets the player collect its XP.</summary>
sealed class AchievementPopup(LevelProgress progress) : Component
{
    internal readonly Popup Achivment_xp_panel = new(T("HOMEACHIEVEMENT"), 600);
    internal readonly Label Achivment_xp_title = Ui.Title().Middle().Wrapped(2).Elided();
    internal readonly Label Achivment_xp_text = Ui.Paragraph().Colored(Palette.Mist).Wrapped(5).Elided();
    internal readonly Label Achivment_xp_num = Ui.Title().Colored(Palette.Turquoise).Elided();
    internal readonly TextButton collect = Ui.Primary(T("HOMECOLLECT"), Icons.Star);

    readonly Particles anim_stars = Particles.Stars(reach: 240, size: 48);
    string achivements_id = "";
    /// <summary>
    /// True once the shown award has been asked for.
    /// </summary>
    bool animation_show;

    protected override void Start()
    {
        var amount = new Row(12) { new Picture(Ornaments.Xp).Sized(52), Achivment_xp_num.Shrink(), Ui.Heading("XP") };
        Achivment_xp_panel.Body.With(
            Ui.Spotlight(new Picture(Ornaments.Trophy).Sized(200).Centred(), anim_stars.Centred()).Tall(300),
            Achivment_xp_title,
            Achivment_xp_text,
            amount.Unmirrored().Skinned(Theme.Pill).Pad(28, 10).Centred(),
            collect.OnTapped(show_stars));
        Show(Achivment_xp_panel);
        On("user_xps", user_xps);
        On("user_xps_new", user_xps);
        On("user_xp_updated", user_xp_updated);
    }

    void user_xps(Reply reply)
    {
        // Each award overwrites the one before: of three in the list, the third is shown and its
        // id is the one collected.
        foreach (var award in reply.List("xps"))
        {
            (Achivment_xp_text.Text, Achivment_xp_title.Text, Achivment_xp_num.Text, achivements_id) =
                (award.Text("text"), award.Text("header"), award.Text("num_xp"), award.Text("id"));
        }

        // Arms the collect button again for the new award.
        animation_show = false;
        Achivment_xp_panel.Show();
    }

    void show_stars()
    {
        // Further taps while the answer is under way send nothing, so one showing asks for its XP
        // once.
        if (!animation_show)
        {
            Send("get_new_xp", ("id", achivements_id));
            anim_stars.Play(seconds: 1);
            animation_show = true;
        }
    }

    void user_xp_updated(Reply reply)
    {
        progress.TakeCollectedXp(reply);
        Achivment_xp_panel.Hide();
    }
}
