/*
 * Lays out the table chooser: a preview between two arrows, with the table's name, a row of dots
 * and the save button below. The screen owns the choice and passes it to ShowTable, which brings
 * picture, name, cards and dots into line with it. The pictures, name and dots start out blank, so
 * the screen has to call ShowTable once at the start.
 */
namespace Talar.Client.Session;

sealed class BackgroundLayout : Page
{
    static readonly Skin Dot = new(Palette.Mist.Faded(0.35f), Skin.Round);

    public readonly TableSetBar sets = new();
    public readonly Box preview = [];
    public readonly Box nameplate = new() { Scale = new(0.9f, 0.9f) };
    public readonly Picture background_holder = new();
    public readonly IconButton previous = new(Icons.Back, Theme.Touch, Palette.Gold);
    public readonly IconButton next = new(Icons.Forward, Theme.Touch, Palette.Gold);
    public readonly TextButton save = Ui.Primary(T("USETHISTABLE"), Icons.Check);
    public readonly MessagePopup panel_ok = new(T("YOURTABLE"), T("TABLESAVED"));

    readonly Picture cards = new();
    readonly Label name = new UITextGradient(Theme.Heading, SKColors.White, Palette.Gold).Middle();
    readonly Row dots = new(12) { Justify = Align.Center };

    public BackgroundLayout()
        : base(T("CHOOSETABLE"), back: "settings1")
    {
        var shade = new Gradient { GradientType = Gradient.Axis.Vertical, EffectGradient = [(0, SKColors.Gray), (1, SKColors.White)] };
        var ribbon = new SkewedImage(Palette.Ruby) { diff = -22, Effect = shade };
        this.With(
            sets,
            new Row { previous, new Box { preview.With(background_holder, cards).Centred() }.Grow(), next }.Grow(),
            nameplate.With(ribbon, name.Margin(start: 32, end: 32).KeptClear()).Sized(400, 58),
            dots.Tall(14),
            save.Wide(480));
    }

    /// <summary>A number that names no table leaves the preview as it is.</summary>
    public void ShowTable(int background, IReadOnlyList<int> set)
    {
        // Makes one dot for each table of the set, with the current one wide and gold: table 4 in
        // a set of 3, 4, 5 gives widths 14, 40, 14. A table outside the set gets no wide dot.
        dots.Replace(set.Select(table => new Box().Sized(table == background ? 40 : 14, 14).Skinned(table == background ? Theme.Gold : Dot)));
        if (TableArt.Picture(background) is { } picture)
        {
            (background_holder.Sprite, name.Text) = (picture, TableNames.Of(background));
            // The sample cards have to be drawn from the same angle as the table beneath them.
            cards.Sprite = TableArt.Flat.Contains(background) ? SampleDeal.FromAbove : SampleDeal.FromChair;
        }
    }
}
