namespace Talar.Client.Session;

/// <summary>The account, the language and the look of the card table.</summary>
/// <param name="settings_num">The variant of the page; only variant 0 hears the answer to a change of name.</param>
sealed class settings(int settings_num = 0) : Screen
{
    internal readonly SettingsLayout view = new();

    protected override void Start()
    {
        Show(view);
        Add(
            new NavigationBar(Tab.More),
            new KeepAlivePing(),
            new NotificationToast(),
            new UrlOpener(view.log),
            new GemPurchase(view.gems, byStoreVariant: false),
            new ProfilePicture(view.avatar),
            new LangDropDown(view.language),
            new TextTranslator(view.languageCaption, "LANGUAGE"),
            new AccountOperations(view.rename, view.delete, hearsNameChange: settings_num == 0));

        view.name.Text = view.avatar.Name = Settings.GetString("name");
        view.ShowSet(flat: Settings.GetInt("2d") != 0);
        view.Tick(Settings.GetInt("background", TableArt.Default));
        view.sets.Switched += change_diminsion;
        view.TablePicked += change_back;
    }

    void change_diminsion()
    {
        var flat = Settings.GetInt("2d") == 0;
        Settings.Set("2d", flat ? 1 : 0);
        view.ShowSet(flat);
    }

    void change_back(int background)
    {
        Settings.Set("background", background);
        view.Tick(background);
    }
}
