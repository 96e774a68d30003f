namespace Talar.Client.Session;

/// <summary>Where a client that the server no longer accepts ends up. There is no way on but the product's site.</summary>
sealed class update : Screen
{
    internal readonly TextButton btn_update = Ui.Primary(T("GETUPDATE"), Icons.Download);

    readonly Wordmark wordmark = new(300);
    readonly UITextGradient title = new UITextGradient(Theme.Title, Palette.GoldLight, Palette.GoldDark).Middle();
    readonly RtlText body = new RtlText(Theme.Body).Middle();

    protected override bool Online => false;

    protected override void Start()
    {
        Show(new Column(64) { wordmark, Ui.Panel(title, body, btn_update) }.Pad(64).Aligned(Align.Stretch, Align.Center));
        Add(
            new UpdateLink(btn_update),
            new StyledTextTranslator(title, "NEWVERSION"),
            new TextTranslator(body, "NEWVERSIONDESC"),
            new ResizeforTablet(wordmark.Emblem, new SKPoint(1.2f, 1.2f)),
            new tablet_move(wordmark.Emblem, left_margin: 0, top_margin: -30));
    }
}
