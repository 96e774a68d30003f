namespace Talar.Tests.Desktop;

/// <summary>A folder on the real disk that lasts as long as one test.</summary>
sealed class TempFolder : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("talar-").FullName;

    public string PathOf(params string[] parts) => Path.Combine([root, .. parts]);

    /// <summary>A path at which nothing can be written, not even by root: it leads through a plain file.</summary>
    public string Unwritable()
    {
        File.WriteAllText(PathOf("plain-file"), "");
        return PathOf("plain-file", "data");
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
