/*
 * Turns drags and zooming into a CropSelection measured in the picture's own pixels. Setting
 * Source starts again from the largest centred square; a press records a grip, and each drag works
 * out the centre from it. CropSelection keeps the limits, and Paint places the picture from
 * Selection alone.
 */
namespace Talar.Client.Community;

/// <summary>A picture under an oval window. A drag moves the picture and the wheel zooms it.</summary>
sealed class CropView : Control
{
    const float Rim = 48;
    const float ZoomPerNotch = 1.2f;

    (SKPoint Pointer, SKPoint Centre) grip;

    public Photo? Source
    {
        get;
        set
        {
            Set(ref field, value);
            Selection = CropSelection.Of(value?.Size ?? SKSize.Empty);
        }
    }

    public CropSelection Selection { get; private set => Set(ref field, value); }

    public override Cursor Cursor => Cursor.Hand;

    protected override bool KeepsDrags => true;

    protected override bool ShowsState => false;

    /// <summary>
    /// The largest centred square, less the rim on every side: a control of 624 by 624 leaves a
    /// window of 528.
    /// </summary>
    SKRect Window => SKRect.Inflate(Bounds.AspectFit(new SKSize(1, 1)), -Rim, -Rim);

    /// <summary>
    /// Notches multiply, so two inwards give 1.44 times the zoom and two outwards undo it, unless a
    /// limit was met.
    /// </summary>
    public void Zoom(float notches) => Selection = Selection.ZoomedBy(MathF.Pow(ZoomPerNotch, notches));

    protected override void OnPress(SKPoint point) => grip = (point, Selection.Centre);

    protected override void OnDrag(SKPoint point)
    {
        var (moved, pixelsPerUnit) = (point - grip.Pointer, Selection.Side / Window.Width);
        // Subtracted so that the picture follows the pointer: with 1056 picture pixels across a
        // window of 528, dragging 10 to the right moves the centre 20 to the left.
        Selection = Selection.CentredOn(grip.Centre - new SKPoint(moved.X * pixelsPerUnit, moved.Y * pixelsPerUnit));
    }

    protected override bool OnWheel(float notches)
    {
        Zoom(notches);
        return true;
    }

    protected override void Paint(Painter painter)
    {
        var canvas = painter.Canvas;
        using var frame = new SKRoundRect(Bounds, 20);
        using var oval = new SKRoundRect(Window, Window.Width / 2);
        using var rim = Brush.Stroke(Palette.Gold, 6);
        canvas.ClipRoundRect(frame, antialias: true);
        canvas.DrawColor(Palette.Deep);

        // Not through the painter's cache, which would keep a copy of the picture for every step of the zoom.
        Source?.Draw(canvas, Selection.PictureAround(Window));
        // From here on only the outside of the oval is painted, which dims the surroundings and
        // leaves just the outer half of the rim's stroke.
        canvas.ClipRoundRect(oval, SKClipOperation.Difference, antialias: true);
        canvas.DrawColor(Palette.Deep.Faded(0.7f), SKBlendMode.SrcOver);
        canvas.DrawOval(Window, rim);
    }
}
