namespace Talar.Client.Session;

/// <summary>Sets how often the screen is updated and drawn. Screens without one keep the pacing of the screen before.</summary>
sealed class FramePacing(Pacing pacing) : Component
{
    public static FramePacing ForMenus() => new(new Pacing(30, 1));

    public static FramePacing ForTables() => new(new Pacing(60, 3));

    /// <summary>Draws every second frame until <see cref="limit_fps"/>, for a list that the player may scroll.</summary>
    public void Hold() => Scene.Stage.Pacing = pacing with { DrawEvery = Math.Min(2, pacing.DrawEvery) };

    /// <summary>Draws every second frame for one more second, while a panel slides, then returns to the usual pace.</summary>
    public void limit_fps()
    {
        Hold();
        After(1, Start);
    }

    /// <summary>A panel that opens needs the same second as one that closes.</summary>
    public void open_fps() => limit_fps();

    protected override void Start() => Scene.Stage.Pacing = pacing;
}
