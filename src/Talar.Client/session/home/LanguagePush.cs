namespace Talar.Client.Session;

/// <summary>Follows the server's choice of language, and shows the parts of the home that are for Persian players only.</summary>
sealed class LanguagePush(HomeLayout view, WorldMessagePopup world) : Component
{
    string builtIn = "";

    /// <summary>
    /// Reopening the home now would take nothing from the player: no panel or question is up, nothing is under way, no
    /// other screen is due.
    /// </summary>
    bool AtRest =>
        Scene is { Pending: 0, Stage.IsLeaving: false } && !world.messageWorld.Visible && !view.question.Visible &&
        !Screen.Layers.Popups.Children.Any(popup => popup.Visible);

    protected override void Start()
    {
        builtIn = App.Translations.Language;
        view.ShowPersianOnly(Settings.GetInt("lm", 1) != 1);
        On("LANG", LANG);

        // A screen gets its texts and its direction when it opens.
        Watch(_ =>
        {
            if (App.Translations.Language != builtIn && AtRest)
            {
                load_scene("online");
            }

            return Stage.Whenever;
        });
    }

    void LANG(Reply reply)
    {
        var status = reply.Text("status");
        var persian = status == "pr";
        Settings.Set("lm", persian ? 0 : 1);
        if (status is "pr" or "en")
        {
            App.SetLanguage(persian);
            view.ShowPersianOnly(persian);
        }
    }
}
