using Talar.Desktop;
using Talar.Rig;

namespace Talar.Tests.Desktop;

public sealed class LogFileTests : IDisposable
{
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
        var kept = Lines(LogFile.PreviousName).Concat(Lines(LogFile.Name)).ToList();
        Assert.Equal(lines[^kept.Count..], kept);
    }

    [Theory]
    [InlineData("a path through a plain file")]
    [InlineData("a folder in the log's place")]
    public async Task A_disk_that_fails_costs_only_the_lines(string fault)
    {
        var folder = fault == "a path through a plain file" ? temp.Unwritable() : Directory.CreateDirectory(temp.PathOf("data", LogFile.Name)).Parent!.FullName;

        await Run(folder, "lost");

        Assert.False(File.Exists(Path.Combine(folder, LogFile.PreviousName)));
    }

    [Fact]
    public async Task A_second_window_on_the_same_folder_leaves_the_first_ones_log_alone()
    {
        var log = new LogFile(Data);
        log.Write("first window");
        using (var second = new ChildProcess(Path.Combine(AppContext.BaseDirectory, "Talar.Desktop"), null, "--config", "none.json", "--data-dir", Data))
        {
            Assert.NotEqual(0, await second.ExitCode());
        }

        log.Write("still the first window");
        log.Dispose();
        await log.Written;

        Assert.Equal(["first window", "still the first window"], Lines(LogFile.Name));
        Assert.False(File.Exists(temp.PathOf("data", LogFile.PreviousName)));
    }

    static async Task Run(string folder, params string[] lines)
    {
        var log = new LogFile(folder);
        Array.ForEach(lines, log.Write);
        log.Dispose();
        await log.Written;
    }

    /// <summary>The lines without the time that starts each.</summary>
    IEnumerable<string> Lines(string name) => File.ReadLines(temp.PathOf("data", name)).Select(line => line[(line.IndexOf(' ') + 1)..]);
}
