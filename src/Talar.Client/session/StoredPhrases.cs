namespace Talar.Client.Session;

/// <summary>The copy of the player's quick phrases that the tables read. The server keeps the original.</summary>
static class StoredPhrases
{
    public static void StorePhrases(this Settings settings, IReadOnlyList<string> phrases)
    {
        foreach (var (index, phrase) in phrases.Index())
        {
            settings.Set(KeyOf(index), phrase);
        }

        settings.Set("num-pre-msg", phrases.Count);
    }

    public static IEnumerable<string> Phrases(this Settings settings) =>
        Enumerable.Range(0, Math.Max(0, settings.GetInt("num-pre-msg"))).Select(index => settings.GetString(KeyOf(index)));

    static string KeyOf(int index) => "pre-msg-" + index.ToText();
}
