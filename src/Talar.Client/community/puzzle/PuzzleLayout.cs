namespace Talar.Client.Community;

sealed class PuzzleLayout : Page
{
    static readonly Drawing Pip = Sketch.Of(32, 32, sketch => sketch.Star(16, 16, 16, Brush.Fill(SKColors.White)));

    public readonly Label coins = Ui.Strong();
    public readonly Label soal = new Label(Theme.Body with { Size = 24 }).Wrapped(5);
    public readonly Picture tasvir = new();
    public readonly Label txtshow = new Label(Theme.Title) { InVisualOrder = true }.Colored(SKColors.Black).Middle();
    public readonly LetterRing base_btns = new();
    public readonly IconButton hint = new(Icons.Bulb, 88, Palette.Gold);
    public readonly IconButton shuffle = new(Icons.Refresh, 88, Palette.Turquoise);
    public readonly Toast no_coins = Toast.Refusal(T("NOCOINS"));
    public readonly Popup WinMenu = new(T("PUZZLEDONE"))
    {
        Ui.Spotlight(new Picture(Ornaments.Trophy).Sized(220)).Tall(340),
        Ui.Paragraph(T("PUZZLEDONEDESC")),
        Ui.Primary(T("PLAYAGAIN"), Icons.Refresh).Opens("puzzle"),
        Ui.Secondary(T("PUZZLELEAVE")).Opens("more_menu"),
    };

    readonly Picture[] pips = [.. Enumerable.Range(0, 5).Select(_ => new Picture(Pip).Sized(28))];
    readonly Column answers = new(8) { Justify = Align.Center };
    readonly Box spelled;
    readonly Label praise = Ui.Title(T("WELLDONE")).Colored(Palette.Turquoise).Middle();

    public PuzzleLayout(int hintPrice)
        : base(T("WORDPUZZLE"), back: "more_menu")
    {
        Subtitle.Show();
        WinMenu.CloseButton.Hide();
        Actions.Add(new Purse(Ornaments.Coin, coins));
        spelled = new Box { txtshow }.Skinned(Theme.Gold).Pad(32, 0).AtLeast(width: 100).Aligned(Align.Center);
        this.With(
            new Row(20) { new Box { tasvir.Sized(100) }.Skinned(Theme.Well).Sized(132), soal.KeptClear().Grow() }.Skinned(Theme.Panel).Pad(20, 10).Tall(190),
            answers.Grow(),
            new Box { new Row(12).With(pips).Centred(), spelled, praise }.Tall(72),
            new Box
            {
                base_btns,
                Tool(shuffle, new Chip(T("SHUFFLE"))).Aligned(Align.Start, Align.End),
                Tool(hint, new Chip(hintPrice.ToText(), new Picture(Ornaments.Coin).Sized(26)).KeptClear()).Aligned(Align.End, Align.End),
            });
    }

    public void ShowSection(int level, int number, PuzzleSection section, IEnumerable<GmMaker> rows)
    {
        Subtitle.Text = $"{T("PUZZLELEVEL")} {level.ToText()}";
        (soal.Text, tasvir.Sprite) = (section.soal, section.image);
        tasvir.Pop();
        answers.Replace(rows);
        for (var i = 0; i < pips.Length; i++)
        {
            pips[i].Tint = i + 1 < number ? Palette.Gold : i + 1 == number ? Palette.Turquoise : Palette.Mist.Faded(0.25f);
        }

        praise.Hide();
        ShowSpelled("");
    }

    /// <summary>The word being spelled, the praise and the level's progress take turns in the strip above the ring.</summary>
    public void ShowSpelled(string shaped)
    {
        txtshow.Text = shaped;
        spelled.Visible = shaped != "" && !praise.Visible;
        pips[0].Parent!.Visible = !spelled.Visible && !praise.Visible;
    }

    public void Praise()
    {
        praise.Show();
        praise.Pop();
        ShowSpelled("");
    }

    static Column Tool(IconButton button, Chip caption) => new(6) { button, caption };
}
