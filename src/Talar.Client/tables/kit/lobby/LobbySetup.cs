namespace Talar.Client.Tables;

/// <summary>Enters a game's hall and keeps its room list coming.</summary>
/// <param name="kind">The game, as the server names it.</param>
/// <param name="poll">The request that fetches the list; null where the server pushes it.</param>
sealed class LobbySetup(string kind, string? poll = null) : Component
{
    const double PollSeconds = 0.4;

    protected override void Start()
    {
        Send("join-talar", ("kind", kind));
        if (poll is not null)
        {
            Add(new Poll(PollSeconds, () => socket.SendNull(poll)));
        }
    }
}
