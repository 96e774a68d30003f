/*
 * Checks the folder that keeps the player's files: replacing, access rights, failed writes,
 * damaged files and the device id. xUnit creates the class anew for each test, so each has its own
 * temporary folder and log, and Dispose removes the folder. Open makes a new DataFolder over the
 * same path, which stands for another run of the program.
 */
using Talar.Desktop;

namespace Talar.Tests.Desktop;

public sealed class DataFolderTests : IDisposable
{
    readonly TempFolder temp = new();
    readonly List<string> log = [];

    public void Dispose() => temp.Dispose();

    [Fact]
    public void A_write_replaces_the_file_without_touching_the_old_content()
    {
        var folder = Open();
        Assert.Null(folder.Read("avatar.png"));
        folder.Write("avatar.png", [1, 1]);
        // This handle stays open across the second write. If it still reads the old 1, the write
        // put a new file under the name instead of overwriting the old one in place. Sharing
        // deletion is what lets Windows replace a file that is open.
        using var old = new FileStream(
            temp.PathOf("data", "avatar.png"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);

        Assert.True(folder.Write("avatar.png", [2]));

        Assert.Equal(1, old.ReadByte());
        Assert.Equal([2], folder.Read("avatar.png"));
        Assert.Single(Directory.GetFiles(temp.PathOf("data")));
        Assert.Empty(log);
    }

    [Fact]
    public void The_folder_and_its_files_are_for_their_owner_alone_but_a_shared_folder_is_not_locked()
    {
        if (OperatingSystem.IsWindows())
        {
            Assert.Skip("Windows has no file modes.");
            return;
        }

        const UnixFileMode readWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        const UnixFileMode shared = readWrite | UnixFileMode.UserExecute | UnixFileMode.OtherExecute;
        Open().Write("a", [1]);
        // The folder exists with its own mode before DataFolder gets to it, and must keep it; only
        // a folder that DataFolder creates is closed to others.
        File.SetUnixFileMode(temp.PathOf(), shared);
        new DataFolder(temp.PathOf(), log.Add).Write("b", [1]);

        Assert.Equal(readWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(temp.PathOf("data")));
        Assert.Equal(readWrite, File.GetUnixFileMode(temp.PathOf("data", "a")));
        Assert.Equal(shared, File.GetUnixFileMode(temp.PathOf()));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_and_no_litter()
    {
        // One name leaves no room for its draft's longer name; the other's place is taken by a folder.
        var longName = new string('n', 250);
        Directory.CreateDirectory(temp.PathOf("data", "taken"));
        File.WriteAllBytes(temp.PathOf("data", longName), [1]);
        var folder = Open();

        Assert.False(folder.Write(longName, [2]));
        Assert.False(folder.Write("taken", [2]));

        Assert.Equal([1], folder.Read(longName));
        Assert.Single(Directory.GetFiles(temp.PathOf("data")));
        // One line for each failed write.
        Assert.Equal(2, log.Count);
    }

    [Fact]
    public void What_is_set_aside_is_never_overwritten_and_frees_its_name()
    {
        var folder = Open();
        // There is nothing to set aside yet; this must neither fail nor use up a number, since the
        // next one becomes damaged-1.
        folder.SetAside("settings");
        folder.Write("settings", [1]);
        folder.SetAside("settings");
        // A folder under the file's name reads as absent, and it can be set aside too, after which
        // the name is free to be written.
        Directory.CreateDirectory(temp.PathOf("data", "settings"));
        Assert.Null(folder.Read("settings"));
        folder.SetAside("settings");

        Assert.True(folder.Write("settings", [3]));
        Assert.Equal([1], folder.Read("settings.damaged-1"));
    }

    [Fact]
    public void The_device_id_belongs_to_the_folder_and_lasts_the_run_when_it_cannot_be_kept()
    {
        var unwritable = new DataFolder(temp.Unwritable(), log.Add);

        // Two objects over one path agree because the id is stored there. Without a writable
        // folder only the same object can repeat its id.
        Assert.Equal(Open().DeviceId, Open().DeviceId);
        Assert.Equal(unwritable.DeviceId, unwritable.DeviceId);
        Assert.NotEqual(Open().DeviceId, unwritable.DeviceId);
    }

    DataFolder Open() => new(temp.PathOf("data"), log.Add);
}
