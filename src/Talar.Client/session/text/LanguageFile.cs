namespace Talar.Client.Session;

/// <summary>The language files shipped with the game: one KEY=text a line.</summary>
static class LanguageFile
{
    /// <summary>The file of a language code; empty when there is none.</summary>
    public static string Read(string language)
    {
        using var reader = new StreamReader(typeof(LanguageFile).Assembly.GetManifestResourceStream("Languages/" + language) ?? Stream.Null);
        return reader.ReadToEnd();
    }

    /// <summary>The entries in file order, repeated keys included. Neither key nor text is trimmed.</summary>
    public static IEnumerable<(string Key, string Text)> Parse(string file)
    {
        foreach (var line in file.Split(["\r\n", "\n"], StringSplitOptions.None))
        {
            if (!line.StartsWith('#') && line.Split('=', 2) is [var key, var text])
            {
                yield return (key, text.Replace("\\n", "\n", StringComparison.Ordinal));
            }
        }
    }
}
