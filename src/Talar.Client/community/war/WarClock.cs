namespace Talar.Client.Community;

/// <summary>Counts down the time left in a war, and opens the screen afresh as the last five minutes begin.</summary>
sealed class WarClock(Billboard billboard) : Component
{
    const float LastMinutes = 300;
    const float TooLateToReload = 250;

    float diff;
    float timer_sec;
    bool reload;

    public static string DisplayTime(float seconds)
    {
        var whole = (long)Math.Max(0, seconds);
        return $"{(whole / 3600).ToText("00")}:{(whole / 60 % 60).ToText("00")}:{(whole % 60).ToText("00")}";
    }

    public void Set(float secondsLeft)
    {
        diff = secondsLeft;
        reload |= diff > LastMinutes;
    }

    protected override void Start() => EveryStep(Step);

    void Step()
    {
        if (diff <= 0)
        {
            billboard.timer_container.Hide();
            return;
        }

        timer_sec += 0.02f;
        if (timer_sec <= 1)
        {
            return;
        }

        (diff, timer_sec) = (diff - timer_sec, 0);
        if (reload && diff is > TooLateToReload and < LastMinutes)
        {
            reload = false;
            load_scene("war");
        }

        billboard.timer_text.Text = DisplayTime(diff);
        billboard.timer_container.Show();
    }
}
