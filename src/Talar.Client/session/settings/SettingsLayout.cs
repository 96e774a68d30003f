/*
 * Builds the settings page but neither reads nor stores a setting: the screen that shows it passes
 * the stored values to ShowSet and Tick, and listens to its controls. Both galleries are built
 * once, and ShowSet only switches which of them is visible. A tap on a thumbnail just raises
 * TablePicked; the tick moves when the listener calls Tick in return.
 */
namespace Talar.Client.Session;

sealed class SettingsLayout : Page
{
    public readonly GemButton gems = new();
    public readonly Avatar avatar = new(132);
    public readonly Label name = Ui.Heading().Elided();
    public readonly TextButton rename = Ui.Secondary(T("CHANGEUSERNAME")).Compact();
    public readonly TextButton delete = new TextButton(T("DELETEACCOUNT"), Theme.Pill, Palette.Rose).Compact();
    public readonly Label languageCaption = Ui.Strong();
    public readonly Dropdown language = LanguageChoice.CreateDropdown();
    public readonly TableSetBar sets = new();
    public readonly Label log = Ui.Small().Hidden();
    public readonly Grid threed_panel;
    public readonly Row twod_panel;

    public SettingsLayout()
        : base(T("SETTINGS"), back: "more_menu")
    {
        threed_panel = new Grid(3, 12).With(TableArt.Perspective.Select(table => Thumbnail(table).Tall(248)));
        // The height of 508 equals two grid rows of 248 and one gap of 12. Only the first two flat
        // tables get a thumbnail here.
        twod_panel = new Row(12).With(TableArt.Flat.Take(2).Select(table => Thumbnail(table).Tall(508).Grow()));
        Actions.Add(gems);
        this.With(
            Ui.Panel(new Row(20) { avatar, new Column(12) { name.KeptClear(), new Row(10) { rename.Grow(), delete.Shrink() } }.Grow() }).Pad(20),
            Ui.Panel(new Row(Theme.Gap) { Ui.Icon(Icons.Globe), languageCaption.Grow(), language.Wide(300) }).Pad(Theme.Gutter, 16),
            Ui.Panel(
                new Row(Theme.Gap) { Ui.Icon(Icons.Table), Ui.Strong(T("YOURTABLE")).Grow(), sets.Wide(300) },
                threed_panel,
                twod_panel,
                Ui.Primary(T("ALLTABLES"), Icons.Eye).Compact().Opens("BackgroundSett")).Pad(Theme.Gutter, 20),
            log);
    }

    public event Action<int>? TablePicked;

    public void ShowSet(bool flat) => (sets.Flat, twod_panel.Visible, threed_panel.Visible) = (flat, flat, !flat);

    /// <summary>Ticks one table, or none when the one in use is not among those shown here.</summary>
    public void Tick(int background)
    {
        // Rewrites each thumbnail found, so the earlier tick is cleared in the same pass that sets
        // the new one.
        foreach (var thumbnail in SelfAndDescendants().OfType<TableThumbnail>())
        {
            thumbnail.Ticked = thumbnail.Background == background;
        }
    }

    TableThumbnail Thumbnail(int table) => new TableThumbnail(table).OnTapped(() => TablePicked?.Invoke(table));
}
