using System.Text;
using Talar.Desktop;
using Talar.Rig;

namespace Talar.Tests.Desktop;

public sealed class LogFileTests : IDisposable
{
    /// <summary>A configuration whose servers are at a port where nobody listens.</summary>
    const string Unanswered = """
        {
          "connect_url": "127.0.0.1:9/new-v2",
          "web_host": "https://127.0.0.1:9",
          "status_url": "https://127.0.0.1:9/status",
          "baseUrl": "https://127.0.0.1:9",
          "login_str": "/login", "signup_str": "/signup", "rem_str": "/reset"
        }
        """;

    readonly TempFolder temp = new();

    string Data => temp.PathOf("data");

    public void Dispose() => temp.Dispose();

    [Fact]
    public async Task Each_run_starts_a_log_of_its_own_and_keeps_the_one_before_for_its_owner_alone()
    {
        foreach (var run in new[] { "first", "second", "third" })
        {
            await Run(Data, run, "وصل شد");
        }

        Assert.Equal(["third", "وصل شد"], Lines(LogFile.Name));
        Assert.Equal(["second", "وصل شد"], Lines(LogFile.PreviousName));
        Assert.Equal(2, Directory.GetFiles(Data).Length);
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(Data));
            foreach (var file in Directory.GetFiles(Data))
            {
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
            }
        }
    }

    [Fact]
    public async Task A_log_that_reaches_its_cap_starts_again_and_the_last_lines_are_all_kept()
    {
        var filler = new string('x', 1000);
        var lines = Enumerable.Range(0, (int)(3 * LogFile.MaxBytes / filler.Length)).Select(number => $"{number} {filler}").ToArray();

        await Run(Data, lines);

        Assert.All([LogFile.Name, LogFile.PreviousName], name => Assert.InRange(new FileInfo(temp.PathOf("data", name)).Length, 1, LogFile.MaxBytes));

        // Only a line that would not fit starts the log again, so the one before is full to within a line.
        var longest = "00:00:00.000 \n".Length + lines.Max(line => line.Length);
        Assert.InRange(new FileInfo(temp.PathOf("data", LogFile.PreviousName)).Length, LogFile.MaxBytes - longest, LogFile.MaxBytes);
        var kept = Lines(LogFile.PreviousName).Concat(Lines(LogFile.Name)).ToList();
        Assert.Equal(lines[^kept.Count..], kept);
    }

    /// <summary>The runs before left their logs; a run whose disk fails loses its own lines, and leaves all else as it was.</summary>
    [Theory]
    [InlineData("a path through a plain file")]
    [InlineData("a folder in the log's place")]
    [InlineData("a folder in the previous log's place")]
    public async Task A_disk_that_fails_costs_only_the_lines(string fault)
    {
        await Run(Data, "the run before last");
        await Run(Data, "the run before");
        var folder = Data;
        switch (fault)
        {
            case "a path through a plain file":
                folder = temp.Unwritable();
                break;
            case "a folder in the log's place":
                File.Delete(temp.PathOf("data", LogFile.Name));
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(temp.PathOf("data", LogFile.Name)).FullName, "notes.txt"), "a player's");
                break;
            default:
                File.Delete(temp.PathOf("data", LogFile.PreviousName));
                Directory.CreateDirectory(temp.PathOf("data", LogFile.PreviousName));
                break;
        }

        var before = Everything();

        await Run(folder, "lost");

        Assert.Equal(before, Everything());
    }

    [Fact]
    public async Task A_second_window_on_the_same_folder_leaves_the_first_ones_log_alone()
    {
        // The first window is the game itself, on a server that never answers; it stays open and holds its log. The second
        // is a log of this process: once its lines are written or lost, its writer has tried the folder.
        var config = temp.PathOf("config.json");
        await File.WriteAllTextAsync(config, Unanswered, TestContext.Current.CancellationToken);
        using var display = await VirtualDisplay.Start();
        using var first = new ChildProcess(Path.Combine(AppContext.BaseDirectory, "Talar.Desktop"), display.Name, "--config", config, "--data-dir", Data);
        var log = temp.PathOf("data", LogFile.Name);
        await first.Until(() => File.Exists(log) && new FileInfo(log).Length > 0, "the first window's log");
        var written = await File.ReadAllBytesAsync(log, TestContext.Current.CancellationToken);

        await Run(Data, "the second window");

        var kept = await File.ReadAllBytesAsync(log, TestContext.Current.CancellationToken);
        Assert.False(first.HasExited, string.Join('\n', first.Errors));
        Assert.True(kept.AsSpan().StartsWith(written), $"The first window's log became:\n{Encoding.UTF8.GetString(kept)}");
        Assert.DoesNotContain("the second window", Encoding.UTF8.GetString(kept), StringComparison.Ordinal);
        Assert.False(File.Exists(temp.PathOf("data", LogFile.PreviousName)));
    }

    static async Task Run(string folder, params string[] lines)
    {
        var log = new LogFile(folder);
        Array.ForEach(lines, log.Write);
        log.Dispose();
        await log.Written;
    }

    /// <summary>Every file and folder in the test's folder, with what each file holds.</summary>
    SortedDictionary<string, string> Everything() => new(Directory.EnumerateFileSystemEntries(temp.PathOf(), "*", SearchOption.AllDirectories)
        .ToDictionary(path => path, path => Directory.Exists(path) ? "a folder" : File.ReadAllText(path)));

    /// <summary>The lines without the time that starts each.</summary>
    IEnumerable<string> Lines(string name) => File.ReadLines(temp.PathOf("data", name)).Select(line => line[(line.IndexOf(' ') + 1)..]);
}
