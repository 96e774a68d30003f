/*
 * Keeps secrets in memory, only while this object lives.
 */
using Talar.Client.Platform;

namespace Talar.Rig;

sealed class MemorySecrets : ISecrets
{
    readonly Dictionary<string, string?> entries = [];

    public string? Read(string entry) => entries.GetValueOrDefault(entry);

    /// <summary>
    /// A stored null reads back like a missing entry.
    /// </summary>
    public void Write(string entry, string? secret) => entries[entry] = secret;
}
