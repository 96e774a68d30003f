/*
 * Checks what the data folder holds after a write is cut short, and how the client fares when
 * writes are refused. KillWhileWriting runs a separate saver process on the folder and ends it
 * while a draft exists, after which the test reads the folder with the client's own classes. A
 * draft is named after its file, with a unique part and .tmp added.
 */
using Talar.Client.Platform;
using Talar.Client.Session;
using Talar.Client.Tables;
using Talar.Desktop;
using Talar.Net;
using Talar.Tests.Desktop;

namespace Talar.Tests.Robustness;

public sealed class DiskTests : IDisposable
{
    readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public async Task A_client_killed_in_the_middle_of_a_write_loses_nothing_that_it_had_saved()
    {
        var path = temp.PathOf("data");
        List<int> saved = [];
        foreach (var file in (string[])[Settings.FileName, MuteList.FileName, OwnPicture.FileName])
        {
            saved.AddRange(await KillWhileWriting(path, file));

            List<string> log = [];
            var folder = new DataFolder(path, log.Add);
            var mutes = new MuteList(folder, log.Add);
            // The kill may fall after a round was written but before it was reported, so the file
            // may be one round ahead.
            Assert.InRange(new Settings(folder, new MemorySecrets(), log.Add).GetInt("round"), saved[^1], saved[^1] + 1);
            // The mute list grows with the rounds, so each reported round must still be in it, not
            // just the last.
            Assert.All(saved, round => Assert.True(mutes.Contains($"pest{round.ToText()}")));
            // The width tells the round: after round 3 it must be 3 or 4. From round 512 on, the
            // lower bound stays at 512.
            Assert.InRange(Photo.Decode(folder.Read(OwnPicture.FileName)!, 512)!.Size.Width, Math.Min(saved[^1], 512), saved[^1] + 1);
            Assert.Empty(log);
        }
    }

    [Fact]
    public void The_drafts_of_a_killed_client_are_swept_up_but_not_one_that_another_window_is_writing()
    {
        // Both are two days old, but only the first has the name of a draft; notes.tmp must stay
        // although it ends in .tmp.
        string[] old = [$"avatar.png.{Guid.NewGuid():N}.tmp", "notes.tmp"];
        var fresh = $"settings.json.{Guid.NewGuid():N}.tmp";
        File.WriteAllText(temp.PathOf(fresh), "");
        foreach (var name in old)
        {
            File.WriteAllText(temp.PathOf(name), "");
            File.SetLastWriteTimeUtc(temp.PathOf(name), DateTime.UtcNow.AddDays(-2));
        }

        // Assert.Fail serves as the log, so a single log line fails the test.
        new DataFolder(temp.PathOf(), Assert.Fail).SweepDrafts();

        Assert.Equal(["notes.tmp", fresh], Directory.GetFiles(temp.PathOf()).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_client_whose_folder_takes_no_write_logs_it_and_is_played_all_the_same()
    {
        var path = temp.Unwritable();
        using var player = new Lab().Launch(adapt: services =>
        {
            var folder = new DataFolder(path, services.Log);
            return services with { Files = folder, Secrets = new ProtectedSecrets(folder, services.Log) };
        }).LogIn();

        player.App.Mutes.Save("pest");
        player.EnterLobby(1).CreateRoom().SitAndStart();

        // The mute holds in memory although its file could not be written.
        Assert.True(player.App.Mutes.Contains("pest"));
        Assert.All([Settings.FileName, MuteList.FileName, OwnPicture.FileName],
            file => Assert.Contains(player.Log, line => line.StartsWith($"could not write {file}", StringComparison.Ordinal)));
    }

    /// <summary>Starts and kills the saver until a draft of the file, left behind, proves a kill in mid-write. Returns the rounds saved.</summary>
    static async Task<List<int>> KillWhileWriting(string path, string file)
    {
        List<int> saved = [];
        var before = Drafts();
        // Ends once a killed saver has left one more draft than there was before. Old drafts stay
        // in the folder, hence the comparison with a count.
        for (var attempt = 0; Drafts() == before; attempt++)
        {
            Assert.True(attempt < 100, $"No kill ever came while {file} was being written.");
            var saver = new ChildProcess(Path.Combine(AppContext.BaseDirectory, "Talar.Saver"), display: null, path);
            using (saver)
            {
                // Ensures that every attempt adds reported rounds, so the caller's saved[^1]
                // exists.
                await saver.Until(() => saver.Output.Count >= 2, "two rounds saved");
                while (Drafts() == before && !saver.HasExited && saver.Output.Count < 100)
                {
                    // A draft exists only briefly, so this polls without sleeping. After 100
                    // rounds without a sighting, a new saver is started.
                    Thread.Yield();
                }
            }

            Assert.Empty(saver.Errors);
            saved.AddRange(saver.Output.Select(line => line.ToInt()));
        }

        return saved;

        int Drafts() => Directory.Exists(path) ? Directory.GetFiles(path, $"{file}.*.tmp").Length : 0;
    }
}
