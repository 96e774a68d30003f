/*
 * Turns its star a quarter turn at a time, starting another whenever one ends, until Spin finds it
 * hidden.
 */
namespace Talar.Client.Widgets;

/// <summary>A turning star that says "wait". While hidden it costs nothing.</summary>
sealed class Spinner : Picture
{
    static readonly Drawing Outline = new(64, 64, canvas =>
    {
        using var stroke = Brush.Stroke(Palette.Gold, 4);
        canvas.DrawStar(32, 32, 28, stroke);
    });

    public Spinner(float size = 56)
        : base(Outline) => this.Sized(size).Hidden();

    protected override void OnVisibilityChanged() => Spin();

    void Spin()
    {
        if (Visible)
        {
            // The jump from 90 degrees back to 0 goes unseen, since an eight-pointed star repeats
            // every 45.
            this.Animate(nameof(Rotation), 0.5, t => Rotation = 90 * t, Motion.Linear, then: Spin);
        }
    }
}
