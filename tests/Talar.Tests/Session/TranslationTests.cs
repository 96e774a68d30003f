/*
 * Checks the language file parser, the lookups of GameMultiLang, and the "en" and "pr" files
 * against each other and the source code. Lookups are static and go to the table activated last,
 * so a test must activate the one it means to ask. Entries and Keys parse a language file afresh
 * for each check.
 */
using System.Text.RegularExpressions;
using Talar.Client.Platform;
using Talar.Client.Session;

namespace Talar.Tests.Session;

public class TranslationTests
{
    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void A_file_is_read_line_by_line_and_nothing_is_trimmed(string lineEnd)
    {
        var file = string.Join(lineEnd, "# A=comment", "", "no entry", "SUM=1+1=2", "EMPTY=", @"TWO=one\ntwo\t", "WIDE = text ", "=nameless");

        // Comments, blank lines and lines without an equals sign are skipped. The rest split at
        // the first one, so SUM keeps "1+1=2"; \n becomes a line feed but \t stays as written, and
        // a key may be empty.
        Assert.Equal(
            [("SUM", "1+1=2"), ("EMPTY", ""), ("TWO", "one\ntwo\\t"), ("WIDE ", " text "), ("", "nameless")],
            LanguageFile.Parse(file));
    }

    [Fact]
    public void Lookups_follow_the_active_client_and_the_language_it_loaded_last()
    {
        var settings = new Settings(new MemoryFiles(), new MemorySecrets(), _ => { });
        var (first, second) = (new GameMultiLang(settings), new GameMultiLang(settings));
        first.LoadLanguage();
        // The default of -1 shows that loading with nothing stored writes index 0 itself.
        Assert.Equal(0, settings.GetInt("_language_index", -1));

        settings.Set("_language", "pr");
        settings.Set("_language_index", 3);
        second.LoadLanguage();
        Assert.Equal(("en", "pr", 3), (first.Language, second.Language, settings.GetInt("_language_index")));
        foreach (var table in new[] { first, second })
        {
            table.Activate();
            Assert.All(Entries(table.Language), entry => Assert.Equal(entry.Text, GameMultiLang.T(entry.Key)));
        }

        var missed = new List<string>();
        second.MissingKey += missed.Add;
        // No such language exists, so the table ends up empty instead of keeping its "pr" texts.
        // The second table is still active from the loop, so each lookup gives null and reports
        // its key in order.
        settings.Set("_language", "xx");
        second.LoadLanguage();
        string[] keys = ["NOSUCHKEY", .. Keys("pr")];
        Assert.All(keys, key => Assert.Null(GameMultiLang.GetTraduction(key)));
        Assert.Equal(keys, missed);
    }

    [Theory]
    [InlineData("en", "pr")]
    [InlineData("pr", "en")]
    public void A_language_holds_each_key_of_the_other_once_and_with_a_text(string language, string other)
    {
        Assert.NotEmpty(LanguageFile.Read(language));
        // Run in both directions, so the two files must hold the same keys.
        AssertNone("missing", Keys(other).Except(Keys(language)));
        AssertNone("repeated", Keys(language).CountBy(key => key).Where(count => count.Value > 1).Select(count => count.Key));
        AssertNone("empty", Entries(language).Where(entry => string.IsNullOrWhiteSpace(entry.Text)).Select(entry => entry.Key));
    }

    [Fact]
    public void The_files_hold_every_key_the_code_asks_for_and_no_other()
    {
        // Comment lines are dropped, so a key that is only mentioned in one does not count as
        // used.
        var code = string.Join('\n', Directory.EnumerateFiles(Repository.PathOf("src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(File.ReadLines)
            .Where(line => !line.TrimStart().StartsWith("//", StringComparison.Ordinal)));
        var asked = Regex.Matches(code, """\b(?:T|GetTraduction)\("([^"]*)"\)""").Select(call => call.Groups[1].Value);

        AssertNone("not translated", asked.Except(Keys("en")));
        // Looser than the search above: the quoted key may stand anywhere in the code, since some
        // keys reach the lookup through a variable or a table.
        AssertNone("unused", Keys("en").Where(key => !code.Contains($"\"{key}\"", StringComparison.Ordinal)));
    }

    static IEnumerable<(string Key, string Text)> Entries(string language) => LanguageFile.Parse(LanguageFile.Read(language));

    static IEnumerable<string> Keys(string language) => Entries(language).Select(entry => entry.Key);

    // Assert.Empty would name only the first five.
    static void AssertNone(string fault, IEnumerable<string> keys) => Assert.False(keys.Any(), $"Keys {fault}: {string.Join(", ", keys)}");
}
