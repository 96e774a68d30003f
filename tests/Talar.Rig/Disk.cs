namespace Talar.Rig;

/// <summary>What one installation keeps between starts.</summary>
sealed class Disk
{
    public MemoryFiles Files { get; } = new();

    public MemorySecrets Secrets { get; } = new();
}
