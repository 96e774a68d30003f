/*
 * Keeps three counters, the stored values and the XP bar in step. Start restores the last visit's
 * values; TakeUserData brings the full state, and TakeCollectedXp the state after an award. Both
 * store the new values at once but let the display catch up by counting, and FillBar redraws the
 * bar after each XP step and spots a new level.
 */
namespace Talar.Client.Session;

/// <summary>The level and the XP bar: counts them to each new value, and celebrates every new level once.</summary>
sealed class LevelProgress(ProfileHeader header) : Component
{
    readonly Counter my_level_get = new(header.my_level_get);
    readonly Counter level_range = new(header.level_range);
    readonly Counter level = new(header.level);
    readonly LevelUpBadge badge = new();
    /// <summary>
    /// The highest level already celebrated, at first the stored one.
    /// </summary>
    int my_level_first;
    int my_level_first_range;
    /// <summary>
    /// Length of the latest XP count, reused so that span and level count at the same pace.
    /// </summary>
    double Duration = 1;

    /// <summary>Without a span from an earlier visit there is nothing to compare with, so nothing is a gain.</summary>
    bool Celebrates => my_level_first_range != 0;

    public void TakeUserData(Reply reply)
    {
        var (newLevel, span, xp) = (reply.Int("level"), reply.Int("level_range"), reply.Int("Level_stage_num"));
        Store(newLevel, span, xp);
        level_range.Set(span);
        if (Celebrates && my_level_get.Value < xp)
        {
            header.anim_start.Play(seconds: 1.5 / 1.3);
        }

        // Compares with the level on display, which stays the old one until the delayed step
        // below.
        CountXp(xp, levelUp: newLevel > level.Value, span);
        After(1, () =>
        {
            level.Set(newLevel);
            FillBar();
        });
    }

    public void TakeCollectedXp(Reply reply)
    {
        var (xp, newLevel, span) = (reply.Int("Level_stage_num"), reply.Int("level"), reply.Int("level_range"));
        // Must come before Store, as it reads the old level and span. With 900 of 1000 shown and a
        // new level at 200 XP, it counts to 1000, then from 0 to 200, in steps of 10.
        CountXp(xp, levelUp: newLevel > Settings.GetInt("level"), Settings.GetInt("level_range"));
        Store(newLevel, span, xp);
        Run(() => level_range.Count(Counting.Of(level_range.Value, span, Duration)));
        Run(async () =>
        {
            await Wait(2);
            // Reads the target after the wait, so a level stored in those two seconds is the one
            // counted to.
            await level.Count(Counting.Of(level.Value, Settings.GetInt("level"), Duration));
            FillBar();
        });
    }

    protected override void Start()
    {
        Add(my_level_get, level_range, level, badge);
        (my_level_first, my_level_first_range) = (Settings.GetInt("level"), Settings.GetInt("level_range"));
        level.Set(my_level_first);
        level_range.Set(my_level_first_range);
        my_level_get.Set(Settings.GetInt("my_level_get"));
        FillBar();
    }

    void Store(int newLevel, int span, int xp)
    {
        Settings.Set("level", newLevel);
        Settings.Set("level_range", span);
        Settings.Set("my_level_get", xp);
    }

    void CountXp(int target, bool levelUp, int span)
    {
        var counting = Counting.OfXp(my_level_get.Value, target, levelUp, span);
        Duration = counting.Duration;
        Run(() => my_level_get.Count(counting, FillBar));
    }

    void FillBar()
    {
        // 250 of 1000 fills a quarter; a span of zero leaves the bar empty instead of dividing by
        // it.
        header.xp_fill_amount.Fill = level_range.Value > 0 ? (float)my_level_get.Value / level_range.Value : 0;
        if (Celebrates && level.Value > my_level_first)
        {
            // Raised before the fanfare, because FillBar runs on every XP step and would otherwise
            // celebrate the same level again.
            my_level_first = level.Value;
            badge.Celebrate(header.level.Text);
        }
    }
}
