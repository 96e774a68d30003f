namespace Talar.Client.Session;

/// <summary>Where a client that the server no longer accepts ends up. There is no way on but the product's site.</summary>
sealed class update : Screen
{
    internal readonly TextButton btn_update = Ui.Primary(T("GETUPDATE"), Icons.Download);

    protected override bool Online => false;

    protected override void Start() => Show(new Column(64)
    {
        new Wordmark(300),
        Ui.Panel(
            Ui.Heading(T("NEWVERSION")).Colored(Palette.Gold).Middle(),
            Ui.Paragraph(T("NEWVERSIONDESC")),
            btn_update.OnTapped(open_link)),
    }.Pad(64).Aligned(Align.Stretch, Align.Center));

    void open_link() => App.Links.Open(Config.site_url);
}
