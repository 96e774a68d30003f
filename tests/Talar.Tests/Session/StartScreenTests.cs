/*
 * Checks how the start screen acts on the server's status: it stops with a notice, or fills its
 * bar and goes on to the login. A Lab launches the client with a scripted reply from Answering,
 * and Wait, Step and UntilOn move its time forward. Status builds the reply body.
 */
using System.Globalization;
using Talar.Client.Session;

namespace Talar.Tests.Session;

public class StartScreenTests
{
    /// <summary>
    /// Versions compare as decimal numbers, so 3.15 is older than 3.2 and 3.21 is newer. Under
    /// de-DE the point groups thousands, and 3.15 read that way would be 315 and stop the start. In
    /// the last row a newer version outranks maintenance.
    /// </summary>
    [Theory]
    [InlineData("3.2", 0, null, "")]
    [InlineData("3.15", 0, null, "de-DE")]
    [InlineData("3.15", 0, null, "fa-IR")]
    [InlineData("3.21", 0, "NEWVERSION", "de-DE")]
    [InlineData("3.21", 0, "NEWVERSION", "fa-IR")]
    [InlineData("3.20", 1, "UPDATINGSERVER", "")]
    [InlineData("10", 1, "NEWVERSION", "")]
    public void Maintenance_or_a_newer_version_stops_the_start_in_any_culture(string version, int construction, string? notice, string culture)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        using var player = new Lab().Launch().Answering(200, Status(version, construction, """, "version_control": "is newest" """));
        player.Wait(6);

        Assert.Equal(new SentRequest("POST", "https://localhost/status", "{}"), Assert.Single(player.Wire.Requests));
        Assert.Equal(notice is null ? "login-signup" : "startSc", player.SceneName);
        Assert.Equal(("pr", 3), (player.App.Translations.Language, player.Settings.GetInt("_language_index")));
        if (notice is not null)
        {
            Assert.True(player.Sees(player.T(notice)) && player.Sees("0 %"));
            // The end time shows whenever construction is 1, even under the notice of a new
            // version; the update button goes with that notice alone.
            Assert.Equal((construction == 1, notice == "NEWVERSION"), (player.Sees("21:30"), player.Get<startSc>().view.btn_update.IsShown));
        }
    }

    /// <summary>
    /// The second body would stop the start if it were read, but it comes with code 400. The last
    /// has code 200 but lacks a version.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(400, """{"version":{"$numberDecimal":"99"},"construction":1,"construction_time":"","version_control":"is newest"}""")]
    [InlineData(502, "<html>Bad gateway</html>")]
    [InlineData(200, """{"construction":1}""")]
    public void Without_a_usable_status_the_bar_fills_and_the_login_follows(int status, string body)
    {
        using var player = new Lab().Launch().Answering(status, body);
        player.ToleratesBadReplies = true;
        // An unusable reply does not cut the bar short: the start screen is still up after 1.7
        // seconds.
        player.Wait(1.7);
        Assert.Equal("startSc", player.SceneName);

        player.UntilOn("login-signup", within: 4);
        Assert.Equal("en", player.App.Translations.Language);
    }

    [Theory]
    [InlineData("", "pr")]
    [InlineData(""", "version_control": null """, "pr")]
    [InlineData(""", "version_control": "is old" """, "en")]
    public void The_notice_shows_whether_or_not_the_status_names_a_language(string more, string language)
    {
        using var player = new Lab().Launch().Answering(200, Status("1", 1, more));
        // Set before the status is handled, so the rows that expect "pr" show that a missing or
        // null version_control leaves the language alone.
        player.App.SetLanguage(persian: true);
        player.Wait(1);

        Assert.Equal(language, player.App.Translations.Language);
        Assert.True(player.Sees(player.T("GAMEISUPDATING")));
    }

    [Fact]
    public async Task A_status_that_comes_after_the_bar_has_filled_is_never_read()
    {
        using var player = new Lab().Launch().Answering(200, Status("99", 1, """, "version_control": "is newest" """));
        var answered = new TaskCompletionSource();
        player.Wire.Delay = answered.Task;
        // Without this the host would wait for the held reply, and the bar could not fill before
        // it came.
        player.Host.AwaitsBackground = false;
        player.Lab.Step();
        var request = Assert.Single(player.Scene.BackgroundWork);
        player.UntilOn("login-signup");

        answered.SetResult();
        // Lets the late reply run to its end first; otherwise the check could pass simply because
        // nothing had arrived yet.
        await request;
        player.Wait(2);

        Assert.Equal(("login-signup", "en"), (player.SceneName, player.App.Translations.Language));
    }

    [Fact]
    public void The_back_key_quits_only_when_pressed_again_while_its_hint_shows()
    {
        // Maintenance keeps the start screen up, so the login cannot replace it between the key
        // presses.
        using var player = new Lab().Launch().Answering(200, Status("1", 1, ""));
        player.Lab.Step();
        player.Press(Key.Back);
        // By now the hint has gone, so the next press counts as a first one again and only the
        // third quits.
        player.Wait(1.6);
        player.Press(Key.Back);
        Assert.False(player.Host.HasQuit);

        player.Press(Key.Back);
        Assert.True(player.Host.HasQuit);
    }

    /// <summary>
    /// With two dollar signs, single braces are literal JSON and double ones insert a value. The
    /// extra text must bring its own leading comma.
    /// </summary>
    static string Status(string version, int construction, string more) =>
        $$"""{ "version": { "$numberDecimal": "{{version}}" }, "construction": {{construction}}, "construction_time": "21:30" {{more}} }""";
}
