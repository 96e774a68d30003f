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
        view.next_btn.Tapped += tutorial.Game switch { 2 => next_shelem, 3 => next_bidel, _ => next };
        view.before_btn.Tapped += tutorial.Game switch { 2 => before_shelem, 3 => before_bidel, _ => before };
    }

    void next() => TurnTo(status + 1);

    void next_shelem() => LeaveFirstVisit("start_help_shelem");

    void next_bidel() => LeaveFirstVisit("start_help_bidel");

    // The game's lobby sends every visitor here until a forward step has set its key.
    void LeaveFirstVisit(string key)
    {
        Settings.Set(key, 1);
        next();
    }

    void before() => TurnTo(status - 1);

    void before_shelem() => before();

    void before_bidel() => before();

    void TurnTo(int page)
    {
        status = Math.Clamp(page, 1, tutorial.Pages.Count);
        view.ShowPage(status);
    }
}
