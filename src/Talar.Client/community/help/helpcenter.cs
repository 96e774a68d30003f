namespace Talar.Client.Community;

/// <summary>A card game's tutorial: one page at a time, forwards and back.</summary>
sealed class helpcenter(Tutorial tutorial) : Screen
{
    internal readonly TutorialLayout view = new(tutorial);

    /// <summary>The page on show, from 1.</summary>
    internal int status { get; private set; } = 1;

    protected override void Start()
    {
        Show(view);
        Add(new KeepAlivePing());
        Settings.Set("start_help", 1);
        view.next_btn.Tapped += next;
        view.before_btn.Tapped += before;
    }

    void next()
    {
        if (tutorial.FirstRunKey is { } key)
        {
            Settings.Set(key, 1);
        }

        TurnTo(status + 1);
    }

    void before() => TurnTo(status - 1);

    void TurnTo(int page)
    {
        status = Math.Clamp(page, 1, tutorial.Pages.Count);
        view.ShowPage(status);
    }
}
