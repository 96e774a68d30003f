/*
 * Checks how Settings keeps values in memory, on disk and in the secret storage. The in-memory
 * files and secrets outlive a Settings object, so calling Start again plays a restart that sees
 * only what was stored. Set changes a value, Tick passes seconds and may write, and Save writes
 * what is still pending. The tests cover kinds and locales, shared writes, retries after failures,
 * damaged files and the token.
 */
using System.Globalization;
using System.Text;
using Talar.Client.Platform;

namespace Talar.Tests.Platform;

public class SettingsTests
{
    readonly MemoryFiles files = new();
    readonly MemorySecrets secrets = new();
    readonly List<string> log = [];

    [Theory]
    [InlineData("fa-IR")]
    [InlineData("de-DE")]
    public void Values_keep_their_kind_across_a_restart_in_another_locale(string locale)
    {
        // Number formats differ by locale: German would write -0.25 with a comma, which must not
        // reach the file.
        CultureInfo.CurrentCulture = new CultureInfo(locale);
        var settings = Start();
        settings.Set("gems", -12);
        settings.Set("scroll", -0.25f);
        // JSON has no number for NaN. The value is not read back; it must merely not spoil the
        // save of the others.
        settings.Set("broken", float.NaN);
        settings.Set("name", "سارا \"7\"\n\ud800");
        settings.Set("room", 5);
        // A key has one kind at a time: the string replaces the integer, so GetInt falls back to
        // the given 9.
        settings.Set("room", "5");
        settings.Set("kick", 1);
        settings.Delete("kick");
        settings.Save();

        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        settings = Start();

        Assert.Equal((-12, -0.25f, "سارا \"7\"\n\ufffd"), (settings.GetInt("gems"), settings.GetFloat("scroll"), settings.GetString("name")));
        Assert.Equal(("5", 9), (settings.GetString("room"), settings.GetInt("room", 9)));
        Assert.False(settings.Has("kick"));
        Assert.Empty(log);
    }

    [Fact]
    public void Changes_share_a_write_that_further_changes_do_not_put_off()
    {
        var settings = Start();
        for (var frame = 1; frame <= 4; frame++)
        {
            settings.Set("gems", frame);
            settings.Tick(0.125);
        }

        // The fourth frame already set 4, so nothing changes here, and neither the long tick nor
        // Save may add a second write. That the only write holds 4 shows that it came no earlier
        // than the fourth change.
        settings.Set("gems", 4);
        settings.Tick(10);
        settings.Save();

        Assert.Equal((1, 4), (files.Writes, Start().GetInt("gems")));
    }

    [Fact]
    public void A_failed_save_is_retried_ever_more_rarely_until_it_works()
    {
        var settings = Start();
        files.FailWrites = true;
        for (var second = 1; second <= 600; second++)
        {
            settings.Set("gems", second);
            settings.Tick(1);
        }

        // Failed attempts count as writes. One attempt a second would make 600, so at most 8 means
        // that the pauses grow.
        Assert.InRange(files.Writes, 2, 8);

        files.FailWrites = false;
        // The unsaved value stays pending without another Set, and 300 seconds must outlast
        // whatever pause has been reached.
        settings.Tick(300);
        Assert.Equal(600, Start().GetInt("gems"));
    }

    /// <summary>
    /// One bad value condemns the whole file: gems is a sound 5 beside the overflowing level, yet
    /// it is not salvaged.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("""{"integers":{"gems":5},"flo""")]
    [InlineData("""{"integers":{"gems":5,"level":1e99},"floats":{},"strings":{}}""")]
    [InlineData("""{"integers":{"gems":5},"floats":{},"strings":{"name":null}}""")]
    public void A_damaged_file_is_set_aside_and_the_player_logs_in_afresh(string content)
    {
        files.Write(Settings.FileName, Encoding.UTF8.GetBytes(content));
        secrets.Write("token", "t0ken");

        var settings = Start();
        settings.Set("level", 2);
        settings.Save();

        Assert.False(settings.Has("gems") || settings.Has("token"));
        Assert.Equal(content, Encoding.UTF8.GetString(files.Contents[Settings.FileName + ".damaged"]));
        Assert.Single(log);
    }

    [Fact]
    public void The_token_lives_in_the_protected_storage_alone_and_its_owner_is_saved_with_it()
    {
        var settings = Start();
        settings.Set("token", "t0ken");
        settings.Set("id", "42");
        // No time passes, so this works only if a new token or id is written without the usual
        // delay.
        settings.Tick(0);

        Assert.Equal(("t0ken", "42"), (Start().GetString("token"), Start().GetString("id")));
        Assert.DoesNotContain("t0ken", Encoding.UTF8.GetString(files.Contents[Settings.FileName]));

        settings.Set("token", "");
        Assert.Null(secrets.Read("token"));
    }

    Settings Start() => new(files, secrets, log.Add);
}
