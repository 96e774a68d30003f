namespace Talar.Net;

/// <summary>The pace of the connect loop and the heartbeat. What the server announces in its greeting is ignored.</summary>
public sealed record ConnectionTimings
{
    /// <summary>The pause after each heartbeat.</summary>
    public TimeSpan PingInterval { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>How long a ping may go unanswered before the link is given up.</summary>
    public TimeSpan PingTimeout { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>The heartbeat's wait while the link is down.</summary>
    public TimeSpan ReconnectDelay { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>The connect loop's pause between two looks at the link.</summary>
    public TimeSpan ConnectLoopInterval { get; init; } = TimeSpan.FromSeconds(2);

    /// <summary>How often the heartbeat looks for its pong.</summary>
    public TimeSpan PongPoll { get; init; } = TimeSpan.FromMilliseconds(200);
}
