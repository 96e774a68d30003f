namespace Talar.Client.Widgets;

/// <summary>A pill with a caption and perhaps an icon.</summary>
sealed class TextButton : Button
{
    public TextButton(string text, Skin skin, SKColor ink, Drawing? icon = null)
    {
        Caption = new Label(Theme.Strong with { Size = 28 }, text).Colored(ink);
        var face = new Row(12) { Justify = Align.Center };
        if (icon is not null)
        {
            face.Add(Ui.Icon(icon, 34, ink));
        }

        this.Skinned(skin).Tall(80).AtLeast(width: Theme.Touch).Pad(24, 0).Add(face.With(Caption.Shrink()));
    }

    public Label Caption { get; }

    /// <summary>The smaller form, for list rows.</summary>
    public TextButton Compact()
    {
        Caption.Style = Caption.Style with { Size = 22 };
        return this.Tall(Theme.Touch).Pad(20, 0);
    }
}
