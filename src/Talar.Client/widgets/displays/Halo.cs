namespace Talar.Client.Widgets;

/// <summary>An icon on an eight-pointed star, at the head of a panel or a note.</summary>
sealed class Halo : Box
{
    static readonly Drawing Star = new(160, 160, canvas =>
    {
        using var fill = Brush.Fill(Palette.Well);
        using var rim = Brush.Stroke(Palette.Gold, 3);
        using var inlay = Brush.Stroke(Palette.Edge, 1.5f);
        canvas.DrawStar(80, 80, 76, fill);
        canvas.DrawStar(80, 80, 76, rim);
        canvas.DrawStar(80, 80, 65, inlay);
    });

    public Halo(Drawing icon, SKColor? color = null) =>
        this.Tall(160).With(new Picture(Star), Ui.Icon(icon, 64, color ?? Palette.Turquoise).Centred());
}
