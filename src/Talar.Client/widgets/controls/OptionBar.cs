namespace Talar.Client.Widgets;

/// <summary>
/// A few choices side by side: the chosen one on gold, the others in yellow on the dark track. The captions share one size:
/// where one must shrink to fit, all do.
/// </summary>
sealed class OptionBar : Row
{
    readonly Label[] captions;

    public OptionBar(params IEnumerable<string> options)
    {
        captions = [.. options.Select(text => new Label(Theme.Strong with { Size = 24 }, text).Middle())];
        Buttons = [.. captions.Select((caption, index) =>
            new Button { VeilRadius = Skin.Round }.With(caption).Pad(10, 0).Tall(Theme.Touch).Grow().OnTapped(() => Picked?.Invoke(index)))];
        this.Skinned(Theme.EdgedPill).Pad(5).With(Buttons);
        Chosen = 0;
    }

    /// <summary>A button was tapped. The bar shows the choice only once <see cref="Chosen"/> is set.</summary>
    public event Action<int>? Picked;

    public IReadOnlyList<Button> Buttons { get; }

    /// <summary>The index of the chosen option; any other number shows none as chosen.</summary>
    public int Chosen
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < captions.Length; i++)
            {
                Buttons[i].Skin = i == value ? Theme.Gold : null;
                captions[i].Color = i == value ? ChosenInk : Palette.OptionYellow;
            }
        }
    }

    public SKColor ChosenInk { get; init; } = SKColors.Black;

    protected override SKSize MeasureContent(SKSize available)
    {
        foreach (var caption in captions)
        {
            caption.SizeLimit = null;
        }

        var size = base.MeasureContent(available);
        var shown = captions.Where(caption => caption.Parent!.Visible).ToList();
        var shared = shown.Select(caption => caption.DrawnSize).DefaultIfEmpty().Min();
        if (shown.Any(caption => caption.DrawnSize > shared))
        {
            foreach (var caption in shown)
            {
                caption.SizeLimit = shared;
            }

            size = base.MeasureContent(available);
        }

        return size;
    }

    /// <summary>A bar that switches between lists; its chosen caption is dark red.</summary>
    public static OptionBar Tabs(params IEnumerable<string> tabs) => new(tabs) { ChosenInk = Palette.TabRed, Chosen = 0 };
}
