namespace Talar.Client.Session;

/// <summary>One table of the gallery, with a tick while it is the one in use.</summary>
sealed class TableThumbnail : Button
{
    readonly Box tick = new Box { Ui.Icon(Icons.Check, 28, SKColors.Black) }.Skinned(Theme.Gold with { Shadow = 3 }).Sized(44);

    public TableThumbnail(int background)
    {
        Background = background;
        var face = new Column(2) { new Picture(TableArt.Picture(background)).Grow(), Ui.Small(TableNames.Of(background)).Middle() };
        this.Pad(8).With(face, tick.Aligned(Align.End, Align.Start));
    }

    public int Background { get; }

    public bool Ticked
    {
        get => tick.Visible;
        set => (tick.Visible, Skin) = (value, value ? Theme.Well with { Border = Palette.Gold, BorderWidth = 3 } : Theme.Well);
    }
}
