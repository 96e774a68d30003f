namespace Talar.Client;

/// <summary>Everything outside the game that it depends on. Two clients with their own services share nothing.</summary>
/// <param name="Log">Takes plain debug lines, from any thread.</param>
public sealed record Services(
    ClientConfig Config,
    IDataFiles Files,
    ISecrets Secrets,
    IDevice Device,
    IPushService Push,
    ISocketDialer Dialer,
    HttpMessageHandler Http,
    TimeProvider Time,
    Random Random,
    Action<string> Log);
