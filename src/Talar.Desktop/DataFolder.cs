using System.Text;
using Talar.Client.Platform;
using Talar.Net;

namespace Talar.Desktop;

/// <summary>The player's private folder on disk. The game stays playable when it is full, read-only or gone.</summary>
sealed class DataFolder(string path, Action<string> log) : IDataFiles
{
    const string DeviceIdFile = "device-id";
    const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    const UnixFileMode OwnerFolder = OwnerFile | UnixFileMode.UserExecute;

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Talar");

    /// <summary>A random identifier, made on first use, that says nothing about the machine.</summary>
    public string DeviceId => field ??= LoadDeviceId();

    public byte[]? Read(string name)
    {
        byte[]? content = null;
        if (Path.Exists(PathOf(name)))
        {
            Try($"read {name}", () => content = File.ReadAllBytes(PathOf(name)));
        }

        return content;
    }

    public bool Write(string name, ReadOnlySpan<byte> content)
    {
        // A name of its own, because two windows may share the folder.
        var draft = $"{name}.{Guid.NewGuid():N}.tmp";
        try
        {
            Directory.CreateDirectory(path);
            Try("make the data folder private", () => MakePrivate(path));
            using (var file = OpenPrivate(PathOf(draft), FileMode.CreateNew, FileAccess.Write, bufferSize: 0))
            {
                file.Write(content);

                // Otherwise a power cut could keep the rename and lose the content.
                file.Flush(flushToDisk: true);
            }

            File.Move(PathOf(draft), PathOf(name), overwrite: true);
            return true;
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            log($"could not write {name}: {error.Message}");
            Delete(draft);
            return false;
        }
    }

    public void SetAside(string name)
    {
        if (!Path.Exists(PathOf(name)))
        {
            return;
        }

        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged-{n.ToText()}").First(free => !Path.Exists(PathOf(free)));

        // Directory.Move takes a file as well as a folder that sits in the file's place.
        Try($"set {name} aside", () =>
        {
            Directory.Move(PathOf(name), PathOf(aside));
            log($"kept the unusable {name} as {aside}");
        });
    }

    public void Delete(string name)
    {
        if (File.Exists(PathOf(name)))
        {
            Try($"delete {name}", () => File.Delete(PathOf(name)));
        }
    }

    /// <summary>Deletes the drafts of writes that a kill or a power cut interrupted. A recent one may be another window's.</summary>
    public void SweepDrafts()
    {
        if (Directory.Exists(path))
        {
            Try("sweep the data folder", () => new DirectoryInfo(path).GetFiles("*.tmp")
                .Where(file => Guid.TryParseExact(file.Name.Split('.')[^2], "N", out _) && file.LastWriteTimeUtc < DateTime.UtcNow.AddHours(-1))
                .ToList()
                .ForEach(file => file.Delete()));
        }
    }

    string LoadDeviceId()
    {
        if (!Guid.TryParse(Read(DeviceIdFile), out var id))
        {
            id = Guid.NewGuid();
            Write(DeviceIdFile, Encoding.ASCII.GetBytes(id.ToString("N")));
        }

        return id.ToString("N");
    }

    internal static void MakePrivate(string path)
    {
        // On Windows the user's profile is private already. A folder that holds other things is not ours to lock.
        if (!OperatingSystem.IsWindows() && !Directory.EnumerateFileSystemEntries(path).Any())
        {
            File.SetUnixFileMode(path, OwnerFolder);
        }
    }

    /// <summary>Opens a file that, if it has to be made, only its owner can read.</summary>
    internal static FileStream OpenPrivate(string path, FileMode mode, FileAccess access, int bufferSize = 4096)
    {
        var options = new FileStreamOptions { Mode = mode, Access = access, BufferSize = bufferSize };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = OwnerFile;
        }

        return new FileStream(path, options);
    }

    string PathOf(string name) => Path.Combine(path, name);

    void Try(string what, Action action)
    {
        try
        {
            action();
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            log($"could not {what}: {error.Message}");
        }
    }

    static bool IsDiskFault(Exception error) => error is IOException or UnauthorizedAccessException;
}
