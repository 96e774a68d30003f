namespace Talar.Client.Session;

/// <summary>The back key shows a hint; pressed again while the hint is up, it quits.</summary>
sealed class DoubleBackExit : Component
{
    const double Window = 1.5;

    internal readonly Toast exit_msg = new(Icons.Exit, T("EXITHINT"));

    protected override void Start()
    {
        Show(exit_msg);
        Scene.Keyboard.BackPressed += () =>
        {
            if (exit_msg.Visible)
            {
                Scene.Stage.Host.Quit();
            }
            else
            {
                ShowFor(Window, exit_msg);
            }
        };
    }
}
