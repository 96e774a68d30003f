using System.Collections.Concurrent;
using Talar.Client.Platform;

namespace Talar.Rig;

/// <summary>A data folder in memory. Hand the same one to a second client to restart the game.</summary>
sealed class MemoryFiles : IDataFiles
{
    public ConcurrentDictionary<string, byte[]> Contents { get; } = [];

    /// <summary>While set, writes fail as on a full disk.</summary>
    public bool FailWrites { get; set; }

    /// <summary>How many writes were tried, failed ones included.</summary>
    public int Writes { get; private set; }

    public byte[]? Read(string name) => Contents.GetValueOrDefault(name);

    public bool Write(string name, ReadOnlySpan<byte> content)
    {
        Writes++;
        if (!FailWrites)
        {
            Contents[name] = content.ToArray();
        }

        return !FailWrites;
    }

    public void SetAside(string name)
    {
        if (Contents.Remove(name, out var content))
        {
            Contents[name + ".damaged"] = content;
        }
    }
}
