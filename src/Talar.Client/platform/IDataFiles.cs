namespace Talar.Client.Platform;

/// <summary>The player's private data folder. Nothing here throws: a full or read-only disk costs a log line.</summary>
public interface IDataFiles
{
    /// <summary>The file's content, or null when it is absent or cannot be read.</summary>
    byte[]? Read(string name);

    /// <summary>Replaces the file in one step, so a kill at any moment leaves the old content or the new.</summary>
    bool Write(string name, ReadOnlySpan<byte> content);

    /// <summary>Moves a file that cannot be used out of the way without losing it. An absent file is left absent.</summary>
    void SetAside(string name);
}
