/*
 * Arranges the profile photo page: a framed picture, a status line and a panel with buttons to
 * pick or capture a photo. The frame stacks the present avatar and a holder for a cropped picture,
 * and ShowCropped makes exactly one of them visible. The cropper is created here but not added to
 * the page; whoever uses the page opens it.
 */
namespace Talar.Client.Community;

sealed class UploadLayout : Page
{
    static readonly Drawing Medallion = Sketch.Of(560, 560, sketch => sketch.At(280, 280, () =>
    {
        // The origin is now the middle of the 560 square, so a radius of 274 leaves 6 units for
        // the outer stroke.
        sketch.Star(0, 0, 274, Brush.Radial(SKPoint.Empty, 274, Palette.Lapis, Palette.PanelBottom), Brush.Stroke(Palette.GoldDark, 4));
        sketch.Star(0, 0, 256, Brush.Stroke(Palette.Edge, 2));
        sketch.Around(8, () => sketch.Star(0, -222, 13, Brush.Fill(Palette.Gold)));
        sketch.Around(16, () =>
            sketch.Path("M0-112Q30-150 0-192Q-30-150 0-112Z", Brush.Fill(Palette.Turquoise.Faded(0.2f)), Brush.Stroke(Palette.Edge, 1.5f)));
    }));

    public readonly Avatar current = new(200);
    public readonly Picture croppedImageHolder = new Picture().Hidden();

    /// <summary>The status line.</summary>
    public readonly Label croppedImageSize = Ui.Strong().Colored(Palette.GoldLight).Wrapped(3).Middle();

    public readonly TextButton pick = Ui.Primary(T("PICKPHOTO"), Icons.Image);
    public readonly TextButton capture = Ui.Secondary(T("CROPSCREEN"), Icons.Camera);
    public readonly Cropper cropper = new();

    public UploadLayout()
        : base(T("PROFILEPHOTO"), back: "avatars")
    {
        this.With(
            new Box { new Picture(Medallion).Sized(560), current, croppedImageHolder }.Grow(),
            croppedImageSize.KeptClear().Tall(120),
            Ui.Panel(Ui.Paragraph(T("PHOTOINTRO")), Ui.Flourish(), pick, capture));
    }

    /// <summary>Puts a cropped picture in the frame; without one the frame holds the player's present picture.</summary>
    public void ShowCropped(Photo? cropped, float side)
    {
        // Without a cropped picture this also empties the holder, so the last one does not linger
        // there while hidden.
        croppedImageHolder.Sized(side).Sprite = cropped;
        (croppedImageHolder.Visible, current.Visible) = (cropped is not null, cropped is null);
        croppedImageHolder.Pop();
    }
}
