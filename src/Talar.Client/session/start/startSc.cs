namespace Talar.Client.Session;

/// <summary>The first screen: a loading bar, while the server is asked about maintenance, new versions and the language.</summary>
sealed class startSc : Screen
{
    /// <summary>The bar has thirteen looks: the share that each shows, and the progress up to which it is shown.</summary>
    static readonly (float UpTo, float Shown)[] BarPictures =
    [
        (0, 0), (0.09f, 0.05f), (0.17f, 0.15f), (0.25f, 0.2f), (0.32f, 0.3f), (0.39f, 0.35f), (0.5f, 0.45f),
        (0.57f, 0.5f), (0.67f, 0.6f), (0.77f, 0.7f), (0.87f, 0.8f), (0.99f, 0.9f), (1.5f, 1),
    ];

    internal readonly StartLayout view = new();
    float fill_amount;
    bool stop;
    int hint;

    protected override bool Online => false;

    protected override void Start()
    {
        Settings.Set("jevApp", Config.jevApp ? 1 : 0);
        Show(view);
        Add(new DoubleBackExit(), new UpdateLink(view.btn_update));
        hint = App.Services.Random.Next();
        view.ShowTexts(hint);
        Run(CheckStatus);
        Every(0.4, Advance, first: 1);
    }

    void Advance()
    {
        var step = float.Lerp(0.09f, 0.35f, App.Services.Random.NextSingle());
        fill_amount = Math.Min(1, fill_amount + (stop ? 0 : step));
        view.filling.Fill = BarPictures.First(picture => fill_amount <= picture.UpTo).Shown;
        view.darsad.Text = $"{Math.Round(fill_amount * 100.0).ToText()} %";
        if (fill_amount >= 1)
        {
            load_scene("login-signup");
        }
    }

    async Task CheckStatus()
    {
        if (await Post(Config.status_url, "{}") is not { Status: not 400 } answer)
        {
            return;
        }

        var status = Reply.Parse(answer.Text);
        var outdated = status.Child("version").Number("$numberDecimal") > App.Version;
        var underMaintenance = status.Int("construction") == 1;
        var time = status.Text("construction_time");
        stop = outdated || underMaintenance;

        // The language comes first, so that the notice is in it.
        if (status.Has("version_control"))
        {
            App.SetLanguage(persian: status.Text("version_control") == "is newest");
            view.ShowTexts(hint);
        }

        if (underMaintenance)
        {
            view.ShowNotice(Icons.Wrench, T("UPDATINGSERVER"), T("GAMEISUPDATING"));
            view.time.Text = time;
            view.time.Show();
        }

        if (outdated)
        {
            view.ShowNotice(Icons.Download, T("NEWVERSION"), T("NEWVERSIONDESC"));
            view.btn_update.Show();
        }
    }
}
