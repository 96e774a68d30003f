namespace Talar.Client.Session;

/// <summary>Stores the language picked in a dropdown and loads a scene, whose texts are then read afresh.</summary>
abstract class LanguageChoice(Dropdown drp, string sceneToLoad) : Component
{
    /// <summary>By the option numbers that "_language_index" holds.</summary>
    static readonly Dictionary<int, string> myLangs = new() { [0] = "en", [3] = "pr" };

    /// <summary>Each language is named in itself, so that a player lost in the other one finds theirs.</summary>
    public static Dropdown CreateDropdown() => new(Theme.Dropdown, new Dictionary<int, string> { [0] = "English", [3] = "فارسی" });

    protected override void Start()
    {
        drp.Value = Settings.GetInt("_language_index");
        drp.Changed += index =>
        {
            Settings.Set("_language_index", index);
            if (myLangs.TryGetValue(index, out var code))
            {
                Settings.Set("_language", code);
                ApplyLanguageChanges();
            }
        };
    }

    void ApplyLanguageChanges() => load_scene(sceneToLoad);
}

/// <summary>Reopens the settings in the language picked.</summary>
sealed class LangDropDown(Dropdown drp) : LanguageChoice(drp, "settings1");

/// <summary>Starts over in the language picked, which lasts unless the server's status names one.</summary>
sealed class StyledLangDropDown(Dropdown drp) : LanguageChoice(drp, "startSc");
