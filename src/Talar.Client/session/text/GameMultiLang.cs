namespace Talar.Client.Session;

/// <summary>The translation table of one client. It outlives every screen.</summary>
sealed class GameMultiLang(Settings settings)
{
    const string defaultLang = "en";

    readonly Dictionary<string, string> Fields = [];

    /// <summary>Raised for each lookup of a key that the table lacks.</summary>
    public event Action<string>? MissingKey;

    /// <summary>The table that lookups on this thread read. Several clients can share a process, so each activates its own.</summary>
    [field: ThreadStatic]
    public static GameMultiLang? Instance { get; private set; }

    /// <summary>The code of the language loaded last: "en" or "pr".</summary>
    public string Language { get; private set; } = defaultLang;

    /// <summary>The translated text, or null when there is none.</summary>
    public static string? GetTraduction(string key) => Instance?.Find(key);

    /// <summary>The translated text, or an empty one. Pass the key as a literal, so that the tests can check it.</summary>
    public static string T(string key) => GetTraduction(key) ?? "";

    public void Activate() => Instance = this;

    /// <summary>Refills the table in the stored language. A code without a file leaves it empty.</summary>
    public void LoadLanguage()
    {
        Language = settings.GetString("_language", defaultLang);
        if (settings.GetInt("_language_index", -1) == -1)
        {
            settings.Set("_language_index", 0);
        }

        Fields.Clear();
        foreach (var (key, text) in LanguageFile.Parse(LanguageFile.Read(Language)))
        {
            Fields.TryAdd(key, text);
        }
    }

    string? Find(string key)
    {
        if (!Fields.TryGetValue(key, out var text))
        {
            MissingKey?.Invoke(key);
        }

        return text;
    }
}
