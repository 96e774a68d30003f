namespace Talar.Client.Tables;

/// <summary>What a table does when the server answers its request to leave with "3".</summary>
enum OnExitRetry
{
    AskAgain,
    Ignore,
    Leave,
}

/// <param name="Lobby">The scene that a player returns to; a spectator returns to the live lobby.</param>
sealed record LeaveOptions(string Lobby)
{
    public OnExitRetry OnRetry { get; init; } = OnExitRetry.AskAgain;

    /// <summary>For a table in landscape: the seconds between turning back to portrait and loading the lobby.</summary>
    public double TurnBackSeconds { get; init; }
}

/// <summary>Leaving the room, of one's own will or not. The table stays as it is until the server agrees.</summary>
sealed class LeaveRoom(TableRoom room, LeaveOptions options) : Component
{
    public void exit() => room.Request("exit_room", ("kind", room.Kind));

    protected override void Start()
    {
        On("exit_accept", exit_accept);
        On("kick", kick);
    }

    void kick()
    {
        Settings.Set("kick", 1);
        exit();
    }

    void exit_accept(Reply reply)
    {
        switch (reply.Text("exit"), options.OnRetry)
        {
            case ("1", _) or ("3", OnExitRetry.Leave):
                Run(exit_co);
                break;
            case ("3", OnExitRetry.AskAgain):
                exit();
                break;
        }
    }

    async Task exit_co()
    {
        if (options.TurnBackSeconds > 0)
        {
            Scene.Root.Hide();
            Scene.Stage.Orientation = Orientation.Portrait;
            await Wait(options.TurnBackSeconds);
        }

        load_scene(room.viewer ? "live" : options.Lobby);
    }
}
